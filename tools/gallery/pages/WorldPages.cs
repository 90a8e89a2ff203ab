using Mosslight.Content.Balance;
using Mosslight.Content.Buildings;
using Mosslight.Content.Characters;
using Mosslight.Content.Levels;
using Mosslight.Content.Looks;
using Mosslight.Content.Modelling;

namespace Mosslight.Gallery;

/// <summary>Every district at three stages of a real game, and sheets of the models.</summary>
public static class WorldPages
{
    private const int SheetColumns = 4, SheetRows = 2;

    [Page("district")]
    public static void Districts(Studio studio)
    {
        (int Id, int Buildings)[] levels;
        using (studio.StartEngine())
            levels = [.. BalanceContent.LevelFolders.Select(LevelBalance.Read).Select(level => (level.Id, level.Buildings.Count())).Order()];

        foreach (var (id, count) in levels)
            foreach (var (stage, opened) in (ReadOnlySpan<(string, int)>)[("start", 0), ("half", count / 2), ("finished", count)])
            {
                using var game = HeadlessGame.Start(Saves.Veteran(id, opened, coins: opened == 0 ? 0 : 1e30, automated: true), new GameSetup(studio.Host));
                game.Get<QualitySettingsService>().SetQuality(QualityLevel.Normal, apply: true);
                game.Run(4);
                if (opened > 0)
                    Visit(game, Math.Min(opened + 1, count));

                foreach (var (shape, size) in (ReadOnlySpan<(string, Vector2Int)>)[("portrait", Studio.Portrait), ("landscape", Studio.Landscape)])
                {
                    game.Runtime.Resize(size);
                    game.Run(0.2f);
                    studio.Save($"{id}-{stage}-{shape}");
                }

                if (opened == count)
                    SaveMap(studio, game, $"{id}-map");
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

    // Looks at a building, and starts to build it if it is still a ruin.
    private static void Visit(HeadlessGame game, int number)
    {
        var building = game.Game.GetBuildingByNumber(number)!;
        game.Get<CameraMove>().Position = (building.logicPosition.Value - new Vector2(0, building.isOpened ? 3 : 0)).Lifted();
        game.Get<BuildingsUpgradeController>().BeginOpeningBuilding(building);
        game.Run(6);
    }

    private static void SaveMap(Studio studio, HeadlessGame game, string name)
    {
        var town = game.Get<CameraBoundsVariants>().Variants[0].Area;
        foreach (var canvas in SceneManager.FindAll<Canvas>().ToList())
            canvas.Object.SetActive(false);
        game.Get<CameraMove>().Position = town.Center.Lifted();
        game.Get<Camera>(GameCameraType.World).OrthographicSize = town.Height * 0.3f + 5;
        studio.Save(name);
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
