/*
 * Checks the entity contexts beneath the game: component numbering, entity ids, links from visuals
 * to game entities, input actions and the equality of boosters. The constructor initialises a
 * fresh pair of game and visuals contexts for each test. A visual refers to its game entity by id,
 * and lookups go from the game entity to its visuals through that link.
 */
using Ecs.Components.Game.Boosters;

namespace Mosslight.Game.Tests.EcsWorld;

public sealed class ContextTests
{
    private readonly GameContext _game;
    private readonly VisualsContext _visuals;

    public ContextTests()
    {
        var contexts = new EcsContexts();
        contexts.InitializeGameContexts();
        (_game, _visuals) = (contexts.GameContext, contexts.VisualsContext);
    }

    [Fact]
    public void Components_are_numbered_by_full_name_regardless_of_case()
    {
        Assert.Equal(
            ["Cleanup", "DragOnGame", "EditorTouch", "GroundTap", "TapOnGame", "TapOnHelicopter"],
            InputComponentsLookup.componentNames);
        // Case decides this order: ignoring it, "EventChannelsS" comes before "EventChannelSt",
        // whereas by character code the capital S of "State" would come first.
        Assert.Equal(GameComponentsLookup.EventChannelsSpawnTimeout + 1, GameComponentsLookup.EventChannelState);
    }

    [Fact]
    public void An_id_is_never_given_again_even_to_the_same_object()
    {
        var first = _game.CreateEntity();
        first.Destroy();
        var second = _game.CreateEntity();

        // The object is reused but its id is not: it had 0 and now has 1, so a stale id finds
        // nothing. The visuals context counts from 0 by itself.
        Assert.Same(first, second);
        Assert.Null(_game.FindEntityWithId(0));
        Assert.Same(second, _game.FindEntityWithId(1));
        Assert.Equal(0, _visuals.CreateEntity().id.Value);
        // Input entities carry no id component, so no registry can be built over them.
        Assert.Throws<KeyNotFoundException>(() => new EcsEntityRegistry<InputEntity>(new InputContext()));
    }

    [Fact]
    public void Views_are_found_through_the_link_until_their_game_entity_is_to_go()
    {
        var building = _game.CreateEntity();
        // Linked to another entity, so its 0.1 must not turn up among the building's views.
        _visuals.CreateLinkedEntity(_game.CreateEntity()).AddSplinePosition(0.1f);
        _visuals.CreateLinkedEntity(building);
        _visuals.CreateLinkedEntity(building).AddSplinePosition(0.2f);

        var views = _visuals.EnumerateViewsFor(building, e => e.hasSplinePosition, e => e.splinePosition);
        Assert.Equal([0.2f], views);

        // A lookup tests the entity when it is enumerated, not when it is asked for.
        building.isCleanup = true;
        var askedWhileFlagged = _visuals.EnumerateVisualsFor(building);
        Assert.Empty(views);

        building.isCleanup = false;
        Assert.Equal(2, askedWhileFlagged.Count());
    }

    [Fact]
    public void Input_actions_reach_those_who_subscribed_after_the_registration()
    {
        var visual = _visuals.CreateLinkedEntity(42);
        List<string> calls = [];
        EcsInputAction first = (_, gameId, _) => calls.Add($"first {gameId}");
        EcsInputAction second = (_, gameId, _) => calls.Add($"second {gameId}");

        visual.SubscribeInputAction("Tap", (_, _, _) => calls.Add("too early"));
        visual.RegisterInputAction("Tap");
        visual.SubscribeInputAction("Tap", first);
        visual.SubscribeInputAction("Tap", second);
        // Registering a second time keeps the subscribers that are already there.
        visual.RegisterInputAction("Tap");
        visual.InvokeInputAction("Tap");
        visual.UnsubscribeInputAction("Tap", first);
        visual.RemoveGameEntityRef();
        visual.InvokeInputAction("Tap");
        visual.UnsubscribeInputAction("Tap", second);
        visual.InvokeInputAction("Tap");

        // The handler added before the registration is never called. Once the link is removed the
        // id is passed as -1, and after the last handler leaves, the final call reaches nobody and
        // the registry is gone.
        Assert.Equal(["first 42", "second 42", "second -1"], calls);
        Assert.False(visual.hasInputActionRegistry || visual.needCheckCleanup);
    }

    /// <summary>
    /// Zero and minus zero differ in their bits, and NaN is unequal to itself under ==, yet both
    /// pairs must be equal here and share a hash code.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, true)]
    [InlineData(0f, -0f, true)]
    [InlineData(float.NaN, float.NaN, true)]
    [InlineData(2f, 3f, false)]
    public void Boosters_compare_by_value_whatever_their_way_of_combining(float left, float right, bool areEqual)
    {
        var adding = new BoosterComponent { ViewId = "x", Value = left };
        var multiplying = new BoosterComponent { ViewId = "x", Value = right, IsMultiply = true };

        Assert.Equal(areEqual, adding.Equals(multiplying));
        Assert.Equal(areEqual, adding.GetHashCode() == multiplying.GetHashCode());
    }
}
