using Mosslight.Content.Buildings;
using Mosslight.Content.Characters;
using Mosslight.Content.Levels;
using Mosslight.Content.Looks;
using Mosslight.Content.Modelling;

namespace Mosslight.Gallery;

/// <summary>The districts and their models by themselves, without a game running in them.</summary>
public static class WorldPages
{
    private const int SheetColumns = 4, SheetRows = 2;

    [Page("district")]
    public static void Districts(Studio studio)
    {
        string[] files;
        using (studio.StartEngine())
            files = [.. LevelLayout.Files];

        foreach (var file in files)
        {
            using var engine = studio.StartEngine();
            var (name, plan) = (Path.GetFileNameWithoutExtension(file), new LevelPlan(LevelLayout.Read(file)));
            var level = BuildLevel(engine, plan);
            var plots = plan.Layout.Plots;
            foreach (var (stage, opened) in (ReadOnlySpan<(string, int)>)[("start", 0), ("half", plots.Length / 2), ("finished", plots.Length)])
            {
                Restore(level, plan, opened);
                if (opened > 0)
                    level.CameraView.TargetNode.Position = (opened < plots.Length ? plots[opened].At : plan.Town.Center).Lifted();
                Shoot($"{stage}-portrait", Studio.Portrait, level.CameraSpec.Zoom.DefaultZoom);
                Shoot($"{stage}-landscape", Studio.Landscape, level.CameraSpec.Zoom.DefaultZoom);
            }

            Shoot("map", Studio.Landscape, plan.Town.Height * 0.34f + 7);

            void Shoot(string view, Vector2Int size, float zoom)
            {
                engine.Runtime.Resize(size);
                level.WorldCamera.OrthographicSize = zoom;
                engine.Run(0.5f);
                studio.Save($"{name}-{view}");
            }
        }
    }

    [Page("models")]
    public static void Models(Studio studio)
    {
        foreach (var (i, kinds) in BuildingKinds.All.Values.Chunk(SheetColumns * SheetRows).Index())
            Sheet(studio, $"{i + 1}", 6.6f, [.. kinds.Select(kind => Model.Draw(kind, Season.Summer))]);

        var samples = new[] { "bakery", "windmill" }.Select(kind => BuildingKinds.All[kind]).SelectMany(kind =>
        {
            var model = Model.Draw(kind, Season.Summer);
            return new[] { Of(BuildingStages.Ruin(model)), Of(BuildingStages.Site(model)), model, Model.Draw(kind, Season.Summer with { Snow = true }) };
        });
        Sheet(studio, "stages", 6.6f, [.. samples]);

        Action<Pen>[] walkers = [Mosslings.Simple, Mosslings.Power];
        Sheet(studio, "mosslings", 1.3f,
            [.. walkers.SelectMany(walker => new[] { -24, 20, 70, 160 }.Select(turn => Model.Draw(pen => walker(pen.Turn(turn)), Season.Summer)))]);

        static Model Of(Geometry geometry) => Model.Draw(pen => pen.Target.Append(geometry), Season.Summer);
    }

    private static LevelInstaller BuildLevel(TestEngine engine, LevelPlan plan)
    {
        LevelInstaller? level = null;
        new Template("Level", () => (level = LevelScenes.Build(plan)).Landscape.Object.Parent!).InstantiateObject();
        engine.Run(0.1f);
        return level!;
    }

    // The first buildings stand open, the next is being built and the one after that is on offer.
    private static void Restore(LevelInstaller level, LevelPlan plan, int opened)
    {
        var available = opened == 0 ? 1 : opened + 2;
        var mask = new LandscapeMask(MaskPlan.Build(plan));
        foreach (var (layer, last) in (ReadOnlySpan<(int, int)>)[(LandscapeMaskModel.LayerBuildings, opened), (LandscapeMaskModel.LayerBuildingsFOW, available)])
            for (var i = 0; i < mask.Layers[layer].Data.Length; i++)
                if (mask.ModelLayers[layer].Data[i] <= last)
                    mask.Layers[layer].Data[i] = LandscapeMask.Open;

        var config = level.RenderGlobals.Config;
        config.MaskConfig.AdjustGeneratorCamera(level.MaskRenderer.Camera);
        level.RenderGlobals.SetMaskTexture(level.MaskRenderer.RenderToTexture(mask, plan.Area));
        level.Fog.SetHeight(config.FogConfig.CloudsHeight);

        foreach (var prop in level.Props)
            if (mask.WorldToCell(prop.Transform.Position, out var cell) && mask.Get(LandscapeMaskModel.LayerBuildings, cell) == LandscapeMask.Open)
                prop.SetState(isInfected: false, instant: true);
        foreach (var building in level.Buildings)
        {
            var state = building.BuildingNumber <= opened ? ViewStateType.Opened
                : building.BuildingNumber < available ? ViewStateType.Opening
                : ViewStateType.Closed;
            building.Object.Get<BuildingStateView>()!.SetViewState(state, force: false);
            building.Object.GetInChildren<BuildingPlateView>()?.Object.SetActive(false);
        }
    }

    private static void Sheet(Studio studio, string name, float zoom, Model[] models)
    {
        using var engine = studio.StartEngine(new Vector2Int(1600, 900));
        new Template("Sheet", () =>
        {
            var (root, area, materials) = (new SceneObject(), new Rect(-20, -20, 40, 40), new WorldMaterials());
            var camera = CameraRig.Build(root, area, area, Vector2.Zero).Camera;
            camera.OrthographicSize = zoom;
            var rendering = LevelRendering.Build(root, materials, area);
            rendering.Fog.Object.SetActive(false);
            rendering.Globals.SetMaskTexture(Texture.Paint(1, 1, _ => Color.White));

            var stage = new Stage(materials, Season.Summer, camera.Transform.Forward);
            var lawn = Model.Draw(pen => pen.Patch(area.Width, area.Height, Color.Hex(0x9CD060)), Season.Summer);
            Stage.Show("Lawn", root, lawn.Still().ToMesh(), materials.Terrain, castsShadow: false);
            foreach (var (i, model) in models.Index())
            {
                var at = new Vector2((i % SheetColumns - 1.5f) * 0.88f, 0.38f - i / SheetColumns * 1.45f) * zoom;
                stage.Perform("Model", Stage.ObjectAt("Place", root, at.Lifted()), model, new Site { At = at, Turn = 28 }.Pose, materials.Building);
            }

            return root;
        }).InstantiateObject();
        engine.Run(0.5f);
        studio.Save(name);
    }
}
