using Mosslight.Harness;

namespace Mosslight.Bench;

/// <summary>The busiest scene of the game: the fifth district with every building open and earning.</summary>
public static class FinishedDistrict
{
    public const int Level = 5;

    private const int Buildings = 24;

    public static HeadlessGame Start(int walkers = 100, Func<EngineHost, EngineHost>? host = null)
    {
        var game = HeadlessGame.Start(Saves.Veteran(Level, Buildings, automated: true), new GameSetup(host));
        var spawner = game.Get<CharacterSpawnController>();
        for (var count = game.Game.GetGroup(GameMatcher.CharacterConfig).Count; count < walkers; count++)
            spawner.SpawnCharacter(game.Game.GetSpawnPoint()!);

        // Long enough for the crowd to spread over the town.
        game.Run(60);
        if (game.Game.GetGroup(GameMatcher.CharacterConfig).Count is var crowd && crowd != walkers)
            throw new InvalidOperationException($"The district has {crowd} walkers instead of {walkers}.");

        game.Get<CameraMove>().Position = game.Get<DragPlane>().Limits.Center.ToX0Z();
        return game;
    }
}
