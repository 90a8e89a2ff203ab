/*
 * Checks timers, cleanup and the base classes for systems on a bare GameContext, without a whole
 * game. The constructor chains the systems in a fixed order: tick, timers, removal of finished
 * timers, cleanup of entities and, last, global timers. The engine supplies a frame time of 0.25
 * seconds, so each Execute takes that much off a running timer. The two private systems at the end
 * only record which entities their base classes hand to them.
 */
using Ecs.Systems.Game.Infrastructure;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.EcsWorld;

public sealed class InfrastructureSystemTests : IDisposable
{
    private readonly TestEngine _engine = new() { FrameTime = 0.25f };
    private readonly GameContext _game = new();
    private readonly Feature _systems = new();

    public InfrastructureSystemTests()
    {
        _game.InitEntityMap();
        _systems.Add(new TickSystem(_game)).Add(new TimerSystem(_game)).Add(new TimerCleanupSystem(_game))
            .Add(new GameCleanupSystem(_game)).Add(new GlobalTimerSystem(_game));
        // One engine step before any system runs, so that the frame time of 0.25 is in force at
        // the first Execute.
        _engine.Step();
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// 1 - 0.25 leaves 0.75, while 0.25 - 0.25 leaves nothing and the timer is removed. NaN never
    /// compares as above or below zero, yet it must go too.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.75f)]
    [InlineData(0.25f, null)]
    [InlineData(float.NaN, null)]
    public void A_timer_counts_down_and_goes_when_nothing_is_left(float seconds, float? left)
    {
        var entity = Building(seconds);

        _systems.Execute();

        // The start value stays as it was.
        (float, float)? expected = left is { } current ? (current, seconds) : null;
        (float, float)? timer = entity.hasTimer ? (entity.timer.Current, entity.timer.Max) : null;
        (float, float)? globalTimer = entity.hasGlobalTimer ? (entity.globalTimer.Current, entity.globalTimer.Max) : null;
        Assert.Equal((expected, expected), (timer, globalTimer));
    }

    [Fact]
    public void Pausing_an_entity_stops_its_timer_and_pausing_the_context_stops_all()
    {
        var entity = Building(1);
        entity.isPaused = true;
        _systems.Execute();

        entity.isPaused = false;
        _game.isPause = true;
        _systems.Execute();

        // The first pass stops only the ordinary timer, so the global one falls to 0.75. The
        // second pass, with the whole context paused, moves neither.
        Assert.Equal((1f, 0.75f), (entity.timer.Current, entity.globalTimer.Current));
    }

    [Fact]
    public void An_entity_left_with_only_timers_is_destroyed_in_the_same_pass()
    {
        var entity = Building(5);
        _systems.Execute();
        Assert.True(entity.IsEnabled);

        // Opened is what kept the entity alive; both timers still have well over 4 seconds left
        // and do not save it.
        entity.isOpened = false;
        _systems.Execute();
        Assert.False(entity.IsEnabled);
    }

    [Fact]
    public void A_simple_reactive_system_sees_earlier_members_once_when_it_initialises()
    {
        Building(1);
        var system = new Counter(_game);

        system.Initialize();
        system.Execute();
        // The building existed before the system did, so it is counted once over Initialize and
        // Execute together, not once in each.
        Assert.Equal(1, system.Count);

        Building(1);
        system.Execute();
        Assert.Equal(2, system.Count);
    }

    [Fact]
    public void A_group_system_skips_members_that_an_earlier_turn_destroyed_or_changed()
    {
        var (first, destroyed, paused, last) = (Building(1), Building(1), Building(1), Building(1));
        List<GameEntity> visited = [];

        new UnpausedVisitor(_game, entity =>
        {
            visited.Add(entity);
            if (entity != first)
                return;
            // Both changes happen during the first entity's turn, so the filter has to be tested
            // again just before each later turn and not once for the whole pass.
            destroyed.Destroy();
            paused.isPaused = true;
        }).Initialize();

        Assert.Equal([first, last], visited);
    }

    /// <summary>
    /// The Opened flag puts the entity into the group that both test systems watch and keeps the
    /// cleanup from destroying it.
    /// </summary>
    private GameEntity Building(float seconds)
    {
        var entity = _game.CreateEntity();
        entity.isOpened = true;
        entity.AddTimer(seconds, seconds);
        entity.AddGlobalTimer(seconds, seconds);
        return entity;
    }

    private sealed class UnpausedVisitor(GameContext game, Action<GameEntity> visit)
        : ExecuteSystem<GameEntity>(game, GameMatcher.Opened)
    {
        protected override bool Filter(GameEntity entity) => !entity.isPaused;

        protected override void ProcessEntity(GameEntity entity) => visit(entity);
    }

    private sealed class Counter(GameContext game) : SimpleReactiveSystem<GameEntity>(game, GameMatcher.Opened)
    {
        public int Count { get; private set; }

        protected override void ProcessEntity(GameEntity entity) => Count++;
    }
}
