using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_goes_from_the_loader_into_the_first_district()
    {
        using var game = HeadlessGame.Start();

        Assert.Equal((1, BigInteger.Zero), (game.Get<LevelsService>().LevelId, game.SoftCurrency));
        Assert.IsType<CoreGameState>(game.Screens.CurrentState);
        Assert.IsType<EmptyPauseOverlayGameState>(game.Overlay.CurrentState);
    }
}
