/*
 * Follows an effect through time by saving frames at chosen waits after it starts. Each page
 * starts a game from a veteran save, brings the first building into view and sets the effect off,
 * then goes through a table of names and waits. A wait counts from the picture before, not from
 * the start, so changing one also shifts the frames after it.
 */
namespace Mosslight.Gallery.Pages;

public static class OpeningPages
{
    /// <summary>The moments after the first building opens, in the running game.</summary>
    [Page("district-opening")]
    public static void Opening(Studio studio)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(), new GameSetup(studio.Host));
        game.Get<QualitySettingsService>().SetQuality(QualityLevel.Normal, apply: true);
        var bakery = game.Building(1);
        game.Run(3);
        game.LookAt(bakery);
        game.Tap(game.ViewOf<BuildingReadyToOpenView>(bakery)!);
        game.Run(1);
        game.Tap(new Vector2(0.26f, 0.34f) * Screen.Size);
        game.Run(0.2);
        studio.Save("0-site");

        game.RunUntil(() => bakery.isOpened, limitSeconds: 300);
        // The waits add up: the pictures fall at 0.15, 0.45, 1.05 and 4.05 after the building is
        // seen to be open.
        foreach (var (moment, wait) in ((string, double)[])[("1-flash", 0.15), ("2-wave", 0.3), ("3-confetti", 0.6), ("4-settled", 3)])
        {
            game.Run(wait);
            studio.Save(moment);
        }
    }

    /// <summary>A swarm of coins on its way from the first building to the counter.</summary>
    [Page("kit-gather")]
    public static void Gather(Studio studio)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(), new GameSetup(studio.Host));
        var bakery = game.Building(1);
        game.Run(3);
        game.LookAt(bakery);
        bakery.AddCurrencyRewardFX(16, bakery.logicPosition.Value.ToX0Z());
        foreach (var (moment, wait) in ((string, double)[])[("1-burst", 0.2), ("2-flight", 0.5), ("3-arrival", 0.22)])
        {
            game.Run(wait);
            studio.Save(moment);
        }
    }
}
