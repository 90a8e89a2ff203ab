/*
 * Walks one game through the overlays that buildings and quarters show in the live district. Steps
 * build on the state left by earlier ones, such as the third building being offered, then under
 * construction, then open, so their order matters. Save adds the screen width to the name, which
 * keeps the portrait and landscape "upgrade" pictures apart.
 */
namespace Mosslight.Gallery.Pages;

public static class OverlayScenePages
{
    [Page("overlays-district")]
    public static void InDistrict(Studio studio)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 2, coins: 900), new GameSetup(studio.Host));
        game.Run(4);
        game.LookAt(game.Building(3));
        Save("offer");

        game.ViewOf<BuildingReadyToOpenView>(game.Building(3))!.OpenButton.Invoke();
        // Waiting for the first power to arrive lets the site be pictured with its filling under
        // way.
        game.RunUntil(() => game.Building(3).fillPower.CollectedPower > 0);
        game.Building(1).isCollectRequested = true;
        Save("site");

        game.Building(1).isMidUpgrade = true;
        game.Get<CameraMove>().TargetByPosition(game.Building(1).logicPosition.Value - new Vector2(4, 0), 0).Done();
        Save("upgrade");

        game.RunUntil(() => game.Building(3).isOpened, limitSeconds: 200);
        game.Run(4);
        game.LookAt(game.Quarter(1));
        Save("quarter");

        game.Runtime.Resize(Studio.Landscape);
        game.LookAt(game.Building(2));
        Save("upgrade");

        void Save(string name)
        {
            game.Run(0.4);
            studio.Save($"{name}-{Screen.Width}");
        }
    }
}
