/*
 * Checks how scene objects are bound to visual entities and when those entities are removed. The
 * tests share a game context, a visuals context and a chain of cleanup systems, built anew for
 * each test. A test changes a view or a game entity, calls Pass to let the systems react, and then
 * looks at what is left of the visual.
 */
using Ecs.Systems.Visuals.Infrastructure;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class ViewBindingTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly GameContext _game = new();
    private readonly VisualsContext _visuals = new();
    private readonly Feature _systems = new();

    public ViewBindingTests()
    {
        _game.InitEntityMap();
        _visuals.InitEntityMap();
        _systems.Add(new VisualsGameEntityCleanupSystem(_visuals, _game))
            .Add(new VisualsCheckCleanupSystem(_visuals))
            .Add(new VisualsCleanupSystem(_visuals));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Each_bound_object_gets_an_entity_of_its_own_with_the_views_of_inactive_children()
    {
        var root = new SceneObject();
        root.Add(new SceneEcsObject());
        root.Add(new EcsTransform());
        var extra = new SceneObject("Extra", root).Add(new SceneEcsObject { IncludeChildren = true });
        var anchor = new SceneObject("Anchor", extra.Object);
        anchor.Add(new RefPointTransform(anchor.Transform));
        anchor.SetActive(false);
        var building = _game.CreateEntity();

        root.Add(new BuildingViewBinding { AdditionalViews = [extra] }).Bind(building, _visuals);

        // The root brings a transform and the extra object none, so the flags show two separate
        // entities instead of one merged from both.
        Assert.Equal([true, false], _visuals.EnumerateVisualsFor(building).Select(visual => visual.hasTransform));
        Assert.Same(anchor.Transform, _visuals.FindAnchorFor(building));
    }

    [Fact]
    public void A_visual_goes_with_its_last_view()
    {
        var visual = _visuals.CreateLinkedEntity(_game.CreateEntity());
        visual.RegisterInputAction("Tap");
        visual.AddSplinePosition(0);
        visual.isLandscapeView = true;

        visual.RemoveSplinePosition();
        Pass();
        // The landscape flag is still a view, so losing the spline position alone must not remove
        // the visual.
        Assert.True(visual.IsEnabled);

        visual.isLandscapeView = false;
        Pass();
        // The input action is still registered at this point, which shows that an action alone
        // does not keep a visual alive.
        Assert.False(visual.IsEnabled);
    }

    [Fact]
    public void A_visual_goes_with_its_game_entity_and_its_actions_never_reach_a_successor()
    {
        var building = _game.CreateEntity();
        var visual = _visuals.CreateLinkedEntity(building);
        var action = new SceneObject().Add(new InputAction("Tap"));
        action.AddToEntity(visual);

        building.Destroy();
        Pass();
        Pass();

        // The context hands out the same instance again. Without that reuse, a stale link from the
        // old action could not reach the new entity and the check below would prove nothing.
        Assert.Same(visual, _visuals.CreateEntity());
        visual.RegisterInputAction("Tap");
        visual.SubscribeInputAction("Tap", (_, _, _) => Assert.Fail("The old view raised its action on the new entity."));
        action.Invoke();
    }

    private void Pass()
    {
        _systems.Execute();
        _systems.Cleanup();
    }
}
