/*
 * Pins down what a reactive system gathers and when it passes it on. Each test hands a callback to
 * a Probe, changes entities of the toy context, executes and looks at what the callback saw. xUnit
 * makes a new instance for every test, so no context is shared between them.
 */
namespace Mosslight.Entities.Tests;

public sealed class ReactiveSystemTests
{
    private readonly ToyContext _context = new();

    [Fact]
    public void It_gets_each_live_accepted_entity_once_since_its_construction()
    {
        List<int[]> runs = [];
        Spawn(1);
        var system = new Probe(_context, entities => runs.Add([.. entities.Select(entity => entity.health.Points)]));
        // Adding and replacing touch this entity twice, yet the run holds it once, with the final
        // 3. The second Execute must not call back, or runs would hold another list.
        Spawn(2).ReplaceHealth(3);
        Spawn(4).Destroy();
        Spawn(5).isFrozen = true;

        system.Execute();
        system.Execute();

        Assert.Equal([[3]], runs);
    }

    [Fact]
    public void An_entity_destroyed_in_a_run_is_reused_only_after_it_even_when_the_run_fails()
    {
        var system = new Probe(_context, entities =>
        {
            entities[0].Destroy();
            Assert.NotSame(entities[0], _context.CreateEntity());
            throw new InvalidOperationException();
        });
        var entity = Spawn(1);

        Assert.Throws<InvalidOperationException>(system.Execute);
        // The failed run has used up its entity: were it still gathered, the callback would throw
        // again here and end the test.
        system.Execute();

        Assert.Same(entity, _context.CreateEntity());
    }

    [Fact]
    public void It_gathers_nothing_while_deactivated()
    {
        var count = 0;
        var feature = new Feature().Add(new Probe(_context, entities => count += entities.Count));
        Spawn(1);
        feature.DeactivateReactiveSystems();
        Spawn(2);
        feature.ActivateReactiveSystems();
        Spawn(3);

        feature.Execute();

        // Had the first entity outlived the deactivation beside the last one, the sum would be 2.
        Assert.Equal(1, count);
    }

    [Fact]
    public void One_that_watches_removals_runs_when_a_unique_flag_is_cleared_but_gets_no_destroyed_entity()
    {
        List<int> runs = [];
        _context.isGameOver = true;
        var system = new Probe(_context, entities => runs.Add(entities.Count), ToyMatcher.GameOver.AddedOrRemoved());

        _context.isGameOver = false;
        system.Execute();

        // The callback does run, with an empty list.
        Assert.Equal([0], runs);
    }

    private ToyEntity Spawn(int health)
    {
        var entity = _context.CreateEntity();
        entity.AddHealth(health);
        return entity;
    }

    private sealed class Probe(ToyContext context, Action<List<ToyEntity>> run, Trigger<ToyEntity>? trigger = null)
        : ReactiveSystem<ToyEntity>(context.Collect(trigger ?? ToyMatcher.Health.Added()))
    {
        protected override bool Filter(ToyEntity entity) => !entity.isFrozen;

        protected override void Execute(List<ToyEntity> entities) => run(entities);
    }
}
