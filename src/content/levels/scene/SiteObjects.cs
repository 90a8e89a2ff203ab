using Mosslight.Content.Buildings;
using Mosslight.Content.Modelling;
using Mosslight.Content.Overlays;

namespace Mosslight.Content.Levels;

/// <summary>The scene objects that the game binds its buildings, quarters and spawn point to.</summary>
public static class SiteObjects
{
    // Overlays sit on the roof and not above it, where they would cover the name plate of the building behind.
    private const float AnchorShare = 0.7f;
    private const float HighestAnchor = 4.2f;

    // A name plate overlaps the front of its plot, so that it cannot be taken for that of the building before it.
    private const float PlateReach = 0.72f;

    // A tap on the top of a tower is more likely meant for the building behind it.
    private const float HighestTap = 3.8f;

    // The share of its colours that a building has back once work on it has begun.
    private const float SiteColor = 0.6f;

    // A name plate seems to lie at its building's foot, but is held this far up to the camera so that no tree can cover it.
    private const float PlateLift = 12;

    public static BuildingViewBinding Building(Stage stage, SceneObject parent, Plot plot)
    {
        var model = Model.Draw(BuildingKinds.All[plot.Kind], stage.Season, plot.Number);
        var root = Stage.ObjectAt(plot.Kind, parent, plot.At.Lifted());
        AddStages(stage, root, model, plot.Pose);

        var height = model.Height;
        var tapped = new Vector3(3.8f, Math.Clamp(height * 0.85f, 2, HighestTap), 3.2f) * plot.Scale;
        root.Add(new BoxCollider { Center = Maths.Up * tapped.Y / 2, Size = tapped });
        root.Add<BuildingButtonView>();

        var anchor = Stage.ObjectAt("Anchor", root, Maths.Up * Math.Min(height * AnchorShare, HighestAnchor) * plot.Scale);
        root.Add(new RefPointTransform(anchor.Transform));
        AddDoor(root, plot);
        root.Add(new SceneEcsObject());

        var foot = Stage.ObjectAt("Plate", root, new Vector3(0, 0, -plot.Radius * PlateReach) - stage.ViewDirection * PlateLift);
        var binding = root.Add(new BuildingViewBinding(plot.Number) { AdditionalViews = [NamePlate.Create(foot)] });
        binding.FixNaming();
        return binding;
    }

    /// <summary>
    /// A quarter is offered above the first of its buildings, which lies next to the land that is open by then.
    /// </summary>
    public static QuarterView Quarter(SceneObject parent, IGrouping<int, Plot> plots) =>
        Stage.ObjectAt($"Quarter {plots.Key}", parent, plots.MinBy(plot => plot.Number)!.At.Lifted(1))
            .Add(new QuarterView(plots.Key));

    public static SpawnView Spawn(Stage stage, SceneObject parent, Site site)
    {
        var root = Stage.ObjectAt("Spawn", parent, site.At.Lifted());
        stage.Perform("Stump", root, Model.Draw(Landmarks.HomeStump, stage.Season), site.Pose, stage.Materials.Building);
        AddDoor(root, site);
        root.Add(new SceneEcsObject());
        return root.Add(new SpawnView());
    }

    public static PathGraphData Paths(SceneObject parent, WalkPlan walks)
    {
        var root = new SceneObject("Paths", parent);
        return root.Add(new PathGraphData(walks.Tiles, walks.Grid)
        {
            Step = WalkPlan.Step,
            Links = [.. walks.Gates.Select(Link)],
            IdleNodes = [.. walks.IdleSpots.Select(Idle)],
        });

        GraphLinkObject Link(Gate gate)
        {
            var from = Stage.ObjectAt("Gate", root, gate.From.Lifted());
            var link = from.Add(new NodeLink(from.Transform, Stage.ObjectAt("Beyond", root, gate.To.Lifted()).Transform));
            return from.Add(new GraphLinkObject(PathLinkIds.Quarter(gate.Quarter), link));
        }

        RandomIdleNodeObject Idle(IdleSpot spot) => Stage.ObjectAt("Idle", root, spot.At.Lifted()).Add(spot.Building is { } number
            ? new RandomIdleNodeObject(PathLinkIds.Quarter(spot.Quarter), PathLinkIds.Building(number))
            : new RandomIdleNodeObject(PathLinkIds.Quarter(spot.Quarter)));
    }

    private static void AddStages(Stage stage, SceneObject root, Model model, Matrix4x4 pose)
    {
        var materials = stage.Materials;
        var ruin = Stage.Show("Ruin", root, stage.Bake(() => BuildingStages.Ruin(model), pose), materials.BuildingClosed);
        var site = Stage.Show("Site", root, stage.Bake(() => BuildingStages.Site(model), pose), materials.BuildingClosed);
        var opened = stage.Perform("Opened", root, model, pose, materials.Building);
        site.Properties.SetFloat(RenderConst.AnimationParams, SiteColor);
        foreach (var later in new[] { site.Object, opened.Object })
        {
            later.SetActive(false);
            later.Add<SpringUp>();
        }

        root.Add(new BuildingInfectedFx(ruin));
        root.Add(new BuildingStateView
        {
            MainView = opened,
            OpenedMaterial = materials.Building,
            ClosedMaterial = materials.BuildingClosed,
            StateClosed = [ruin.Object],
            StateReadyToOpen = [ruin.Object],
            StateOpening = [site.Object],
            StateOpened = [opened.Object],
        });
    }

    // To the game a building is where its door is, because that is where mosslings walk to.
    private static void AddDoor(SceneObject root, Site site) =>
        root.Add(new EcsTransform(Stage.ObjectAt("Door", root, (site.Door - site.At).Lifted()).Transform));
}
