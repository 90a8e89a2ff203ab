/*
 * Checks the order in which an EcsRunner drives its groups of systems, and when it drives them at
 * all. Two groups of probes write each call into one shared list, which the tests compare as a
 * whole. A new runner is off: Tick does nothing until SetAvailable(true).
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.EcsWorld;

public sealed class RunnerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];
    private readonly EcsRunner _runner;

    public RunnerTests() => _runner = new EcsRunner(new()
    {
        ["Logic"] = [new Probe("a", _calls), new Probe("b", _calls)],
        ["Render"] = [new Probe("c", _calls)],
    });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Each_group_executes_and_cleans_up_before_the_next()
    {
        _runner.SetAvailable(true);
        _runner.Tick();

        Assert.Equal(["a", "b", "clean a", "clean b", "c", "clean c"], _calls);
    }

    [Fact]
    public void While_off_only_a_group_stepped_by_hand_runs()
    {
        _runner.Tick();
        // Update on a group does not ask whether the runner is on.
        _runner.GetSystems("Render")!.Update();

        Assert.Equal(["c", "clean c"], _calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Disposal_tears_down_once_whether_on_or_off_and_is_final(bool isOn)
    {
        _runner.SetAvailable(isOn);

        _runner.Dispose();
        // After disposal, switching on and ticking must have no effect, and a second Dispose must
        // not tear down again.
        _runner.SetAvailable(true);
        _runner.Tick();
        _runner.Dispose();

        Assert.Equal(["down a", "down b", "down c"], _calls);
    }

    private sealed class Probe(string name, List<string> calls) : IExecuteSystem, ICleanupSystem, ITearDownSystem
    {
        public void Execute() => calls.Add(name);

        public void Cleanup() => calls.Add($"clean {name}");

        public void TearDown() => calls.Add($"down {name}");
    }
}
