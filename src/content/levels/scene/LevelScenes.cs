/*
 * Registers a scene for each level layout and assembles that scene when it is asked for. Register
 * reads just the scene names up front; a layout is parsed in full on first use and then shared by
 * the scene and its mask. Build goes from the camera rig to the stage, the ground, the scenery and
 * the sites, and hands all the parts to a LevelInstaller. Without a picture the scenery, the depth
 * texture and the weather are left out, while buildings, paths and spawn are still made.
 */
using Mosslight.Content.Looks;

namespace Mosslight.Content.Levels;

/// <summary>Builds a district's scene from its layout.</summary>
public static class LevelScenes
{
    private const int DepthTexelsPerUnit = 3;

    /// <summary>Adds a scene for every layout file, and the mask of whichever of them is loaded.</summary>
    public static void Register(AssetCatalog catalog)
    {
        // Two files with the same scene name make ToDictionary throw here, at registration.
        var layouts =
            LevelLayout.Files.ToDictionary(LevelLayout.ReadScene, file => new Lazy<LevelLayout>(() => LevelLayout.Read(file)));
        foreach (var (name, layout) in layouts)
            SceneManager.Register(name, scene => SceneScope.Install(scene, Build(new LevelPlan(layout.Value))));

        // The mask is looked up by the active scene's name, so it has to be requested while a
        // level registered above is active.
        catalog.AddUnshared(LandscapeMaskModel.AssetName, () =>
            new TextAsset(
                FastSerializer.SerializeStatic(MaskPlan.Build(new LevelPlan(layouts[SceneManager.ActiveScene.Name].Value)))));
    }

    public static LevelInstaller Build(LevelPlan plan)
    {
        var layout = plan.Layout;
        var root = new SceneObject(layout.Scene);
        var first = layout.Plots.MinBy(plot => plot.Number)!;
        // The camera starts a little past halfway from the stump to the lowest-numbered building:
        // with these at (0, 0) and (10, 0), at (5.4, 1).
        var start = Vector2.Lerp(layout.Spawn.At, first.At, 0.54f) + new Vector2(0, 1);
        var rig = CameraRig.Build(root, plan.CameraBounds, tutorialBounds: plan.Town, start);

        var materials = new WorldMaterials();
        materials.SetWaterColors(layout.Landscape.Shallows, layout.Landscape.Deeps);
        // The stage needs the direction of the camera, so the rig has to be built first.
        var stage = new Stage(materials, layout.Landscape.Season, rig.Camera.Transform.Forward);

        var ground = Stage.ObjectAt("Ground", root, Vector3.Zero);
        ground.Add(new BoxCollider { Center = plan.Area.Center.Lifted(-0.5f), Size = plan.Area.Size.Lifted(1) });

        // No rule of the game depends on the scenery, and it is most of the work.
        var survey = Rendering.HasPicture ? new Survey(plan) : null;
        var props = survey is null ? [] : new SceneryObjects(stage, ground, survey).Build();
        var rendering = LevelRendering.Build(root, materials, plan.MaskArea, survey is null ? null : PaintDepth(survey));

        if (Rendering.HasPicture && layout.Landscape.Weather is { } weather)
            stage.Luxury(weather.Start(rig.View.Object), bestOnly: true);

        new SceneObject("Character debug", root).Add<CharacterDebugRenderController>();
        var spawn = SiteObjects.Spawn(stage, root, layout.Spawn);
        // Kept as an array because it is gone through twice below; a lazy query would build the
        // buildings a second time for InfectedEffects.
        BuildingViewBinding[] buildings = [.. layout.Plots.Select(plot => SiteObjects.Building(stage, root, plot))];
        // The stage's Luxuries are read here, after the scenery and the weather have registered
        // theirs.
        return new LevelInstaller
        {
            WorldCamera = rig.Camera,
            FxOverlayCamera = rig.FxOverlayCamera,
            CameraSpec = rig.Spec,
            CameraView = rig.View,
            GroundPlane = rig.Plane,
            Landscape = ground.Add<LandscapeView>(),
            Fog = rendering.Fog,
            MaskRenderer = rendering.Mask,
            RenderGlobals = rendering.Globals,
            CharactersRoot = new SceneObject("Characters", root).Add<CharactersRootView>(),
            QualityViews = stage.Luxuries,
            PathGraph = SiteObjects.Paths(root, new WalkPlan(plan)),
            Spawns = [spawn],
            Quarters = [.. layout.Plots.GroupBy(plot => plot.Quarter).Select(plots => SiteObjects.Quarter(root, plots))],
            Buildings = buildings,
            InfectedEffects = [.. buildings.Select(building => building.Object.Get<BuildingInfectedFx>()!)],
            Props = props,
            TapFx = Effects.Tap(),
        };
    }

    private static Texture PaintDepth(Survey survey)
    {
        var area = survey.Plan.MaskArea;
        // A mask area 40 wide gives 120 texels a side. Its side is a whole number, so the cast
        // drops nothing.
        var side = (int)area.Width * DepthTexelsPerUnit;
        return Texture.Paint(side, side, uv => new Color(survey.DepthAt(area.Min + uv * area.Size), 0, 0));
    }
}
