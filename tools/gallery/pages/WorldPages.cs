/*
 * Saves the gallery's pictures of the game's world. Districts reads the level data with an engine
 * running, then gives Shoot one save for each stage, either a plain veteran's or one filled in by
 * Busy. Shoot starts a new headless game for each save, takes its pictures and, for a finished
 * district, lets SaveMap add a map. Models draws its models first and hands them, eight at most,
 * to Sheet, which lays them out in a small scene with an engine of its own.
 */
using Mosslight.Content.Balance;
using Mosslight.Content.Buildings;
using Mosslight.Content.Characters;
using Mosslight.Content.Levels;
using Mosslight.Content.Looks;
using Mosslight.Content.Modelling;

namespace Mosslight.Gallery.Pages;

/// <summary>Every district at three stages of a real game, and sheets of the models.</summary>
public static class WorldPages
{
    /// <summary>
    /// Models cuts the building kinds into chunks of this size. Sheet itself does not check the
    /// count: a ninth model would begin a third row, lower still.
    /// </summary>
    private const int SheetColumns = 4, SheetRows = 2;

    [Page("district")]
    public static void Districts(Studio studio)
    {
        LevelModel[] levels;
        // The levels go into an array while the engine is running. A lazy query would call
        // LevelBalance.Read only in the loop below, after the engine has been disposed.
        using (studio.StartEngine())
            levels = [.. BalanceContent.LevelFolders.Select(LevelBalance.Read).OrderBy(level => level.Id)];

        foreach (var level in levels)
        {
            var count = level.Buildings.Count();
            Shoot(studio, $"{level.Id}-start", Saves.Veteran(level.Id));
            // With nine buildings, Busy is asked for five open ones and adds number 6 as the
            // building site, so count / 2 + 2 points the camera at the site.
            Shoot(studio, $"{level.Id}-half", Busy(level, opened: count / 2 + 1), lookAt: count / 2 + 2);
            Shoot(studio, $"{level.Id}-finished", Busy(level, count), lookAt: count, mapName: $"{level.Id}-map");
        }
    }

    [Page("models")]
    public static void Models(Studio studio)
    {
        foreach (var (i, kinds) in BuildingKinds.All.Values.Chunk(SheetColumns * SheetRows).Index())
            Sheet(studio, $"{i + 1}", 6.6f, [.. kinds.Select(kind => Model.Draw(kind, Season.Summer))]);

        // Two kinds with four stages each make eight models. SelectMany keeps the stages of a kind
        // together, so each kind fills one row of the sheet.
        var samples = new[] { "bakery", "windmill" }.Select(kind => BuildingKinds.All[kind]).SelectMany(kind =>
        {
            var model = Model.Draw(kind, Season.Summer);
            var inWinter = Model.Draw(kind, Season.Summer with { Snow = true });
            return new[] { Of(BuildingStages.Ruin(model)), Of(BuildingStages.Site(model)), model, inWinter };
        });
        Sheet(studio, "stages", 6.6f, [.. samples]);

        Action<Pen>[] walkers = [Mosslings.Simple, Mosslings.Power];
        Sheet(studio, "mosslings", 1.3f,
            [.. walkers.SelectMany(
                walker => new[] { -24, 20, 70, 160 }.Select(turn => Model.Draw(pen => walker(pen.Turn(turn)), Season.Summer)))]);

        static Model Of(Geometry geometry) => Model.Draw(pen => pen.Target.Append(geometry), Season.Summer);
    }

    // A lively town. The building after the last open one, if the district has one, is half built.
    private static PlayerProfileData Busy(LevelModel level, int opened) =>
        Saves.Veteran(level.Id, opened, coins: Math.Pow(40, level.Id + 1), gems: 35).With((_, mission) =>
        {
            (mission.CharacterMaxCountUpgrade, mission.CharacterAngryChanceUpgrade) = (6 + level.Id * 3, 4);
            // The newest open building gets 3 upgrades and each one before it 4 more: with five
            // open, the first gets 3 + 4 * 4 = 19. The site joins the list only after this loop,
            // which would give it 3 - 4 = -1.
            foreach (var building in mission.Buildings!)
                building.UpgradeCount = (short)(3 + (opened - building.Number) * 4);

            var site = new BuildingData { Number = (byte)(opened + 1), UpgradeCount = 1, IsOpening = true };
            (site.CollectedPower, site.RequiredPower) = (200, 500);
            if (opened < level.Buildings.Count())
                mission.Buildings = [.. mission.Buildings, site];
        });

    private static void Shoot(Studio studio, string name, PlayerProfileData save, int? lookAt = null, string? mapName = null)
    {
        using var game = HeadlessGame.Start(save, new GameSetup(studio.Host));
        game.Get<QualitySettingsService>().SetQuality(QualityLevel.Normal, apply: true);
        game.Run(lookAt is null ? 5 : 40);
        if (lookAt is { } number)
        {
            // Towards the middle of the town, so that the picture is not half forest.
            var door = game.Game.GetBuildingByNumber(number)!.logicPosition.Value;
            game.Get<CameraMove>().Position = (door + Vector2.Normalize(CameraArea(game).Center - door) * 3.5f).Lifted();
        }

        // Distinct keeps a screen size that equals Landscape from being shot twice. Either way
        // Landscape is the last size set, so the map is taken at that size.
        foreach (var size in new[] { studio.ScreenSize, Studio.Landscape }.Distinct())
        {
            game.Runtime.Resize(size);
            game.Run(0.2f);
            studio.Save($"{name}-{size.X}x{size.Y}");
        }

        // The map has to come last, because SaveMap switches the canvases off and moves the
        // camera, and nothing puts them back.
        if (mapName is not null)
            SaveMap(studio, game, mapName);
    }

    private static Rect CameraArea(HeadlessGame game) => game.Get<CameraBoundsVariants>().Variants[0].Area;

    private static void SaveMap(Studio studio, HeadlessGame game, string name)
    {
        var town = CameraArea(game);
        foreach (var canvas in SceneManager.FindAll<Canvas>().ToList())
            canvas.Object.SetActive(false);
        game.Get<CameraMove>().Position = town.Center.Lifted();
        // Takes the larger need of the two directions and adds a margin: a town 40 wide and 30
        // high gives max(9, 9.6) + 4 = 13.6.
        game.Get<Camera>(GameCameraType.World).OrthographicSize = Math.Max(town.Height * 0.3f, town.Width * 0.24f) + 4;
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
                // Offsets grow with the zoom, so the spacing looks alike on every sheet. The 1.5
                // is the middle of four columns and has to change with SheetColumns. Model 5 at
                // zoom 6.6 stands in column 1 of row 1, at (-0.5 * 0.88, 0.38 - 1.45) * 6.6, about
                // (-2.9, -7.1).
                var at = new Vector2((i % SheetColumns - 1.5f) * 0.88f, 0.38f - i / SheetColumns * 1.45f) * zoom;
                stage.Perform("Model", Stage.ObjectAt("Place", root, at.Lifted()), model, new Site { At = at, Turn = 28 }.Pose,
                    materials.Building);
            }

            return root;
        }).InstantiateObject();
        engine.Run(0.5f);
        studio.Save(name);
    }
}
