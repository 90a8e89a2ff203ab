namespace Ecs.Systems.Game.Spawn;

/// <summary>Creates an entity for each of the scene's spawn points.</summary>
public sealed class SpawnInitializeSystem(GameContext game, SpawnView[] views) : IInitializeSystem
{
    public void Initialize()
    {
        var existing = game.GetGroup(GameMatcher.SpawnPoint).Select(point => point.spawnPoint.Id).ToList();
        foreach (var number in views.Select(view => view.SpawnPointNumber).Except(existing))
            game.CreateEntity().AddSpawnPoint(number);
    }
}
