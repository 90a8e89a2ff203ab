/*
 * Checks random rolls whose chance depends on earlier misses, the saving of that history, and the
 * random source behind them. A fixed source makes single outcomes predictable, while a seeded one
 * gives repeatable rates over many rolls. The last test looks at which assemblies a type scan
 * covers.
 */
using EngineSupport.DependentRandom.Implementations;
using EngineSupport.DependentRandom.Infrastructure;
using LibCore.Reflection;
using Generator = EngineSupport.DependentRandom.DependentRandom;

namespace EngineSupport.Tests;

public sealed class DependentRandomTests
{
    private readonly CachedDependentChanceProvider _table = new();

    [Fact]
    public void Each_miss_raises_the_chance_until_a_hit_resets_it()
    {
        var random = new Generator(new Constant(0.3f), new RollHistorySerializerMock(), _table);

        // The source always gives 0.3, above the asked 0.25. The raised chance passes it on the
        // fourth roll, and the hit starts the count again, so the pattern repeats.
        var rolls = Enumerable.Range(0, 8).Select(_ => random.Roll("key", 0.25f) ? 'X' : '.');

        Assert.Equal("...X...X", string.Concat(rolls));
    }

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.375f)]
    [InlineData(0.82f)]
    public void Hits_come_at_about_the_asked_rate(float chance)
    {
        var random = new Generator(new SystemRandom(1), new RollHistorySerializerMock(), _table);

        var hits = Enumerable.Range(0, 50_000).Count(_ => random.Roll("key", chance));

        // For 0.375 this allows 0.35625 to 0.3825, with more room below the asked rate than above
        // it.
        Assert.InRange(hits / 50_000f, chance * 0.95f, chance * 1.02f);
    }

    [Fact]
    public void A_choice_counts_the_misses_of_the_others_and_the_history_survives_a_restart()
    {
        using var engine = new TestEngine();
        // The folder does not exist yet, so saving has to create it.
        var path = Path.Combine(engine.DataPath, "new folder", "rolls");
        var file = new BinaryRollHistorySerializer(path);

        // The generator is disposed before the file is read back. An empty list gives -1, and
        // weights that are all zero share evenly, so 0.9 falls in the second half.
        using (var random = new Generator(new Constant(0.9f), file, _table))
            Assert.Equal((2, -1, 1), (random.Roll("a", [1, 1, 2]), random.Roll("b", []), random.Roll("c", [0, 0])));

        Assert.Equal(new() { ["a"] = [1, 1, 0], ["b"] = [], ["c"] = [1, 0] }, file.Deserialize().HistoryStorage);

        // Cutting off the last byte makes the file unreadable; that yields an empty history and
        // one logged error.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]);
        Assert.Empty(file.Deserialize().HistoryStorage);
        Assert.Single(engine.Log.TakeErrors());
    }

    [Fact]
    public void Its_own_rolls_leave_the_shared_chance_alone_and_repeat_with_it()
    {
        var (rolled, sharedAfterRolls) = Run(rolls: 100);
        var (_, sharedWithoutRolls) = Run(rolls: 0);

        // Equal shared values after 100 rolls and after none show that the rolls drew nothing from
        // the shared sequence.
        Assert.Equal(sharedWithoutRolls, sharedAfterRolls);
        Assert.Equal(rolled, Run(rolls: 100).Rolled);
        Assert.Equal(100, rolled.Distinct().Count());

        static (float[] Rolled, float[] Shared) Run(int rolls)
        {
            using var engine = new TestEngine(host => host with { Random = new Random(7) });
            var random = new SystemRandom();
            // Made into an array at once, so the rolls are done before the shared values are
            // drawn.
            var rolled = Enumerable.Range(0, rolls).SelectToArray(_ => random.GetValue());
            return (rolled, Enumerable.Range(0, 5).SelectToArray(_ => Rng.Value));
        }
    }

    [Fact]
    public void The_scan_of_our_own_libraries_leaves_it_out_but_takes_the_state_machines_in()
    {
        var scanned = AppDomain.CurrentDomain.GetAllTypes(assemblyFilter: AssemblyUtils.OwnAssemblies)
            .Select(type => type.Assembly).Distinct().ToList();

        Assert.DoesNotContain(typeof(Generator).Assembly, scanned);
        Assert.Contains(typeof(States.IStateMachine<>).Assembly, scanned);
        Assert.Contains(typeof(EngineSupport.Pool.ObjectPool).Assembly, scanned);
    }

    private sealed class Constant(float value) : IRandom
    {
        public float GetValue() => value;
    }
}
