namespace Ecs.Systems.Game.Spawn;

/// <summary>Serves a spawn request once the cooldown is over; at the population cap the request is dropped.</summary>
public sealed class SpawnBuildingRequireStartSpawnSystem(
    GameContext game, CharacterSpawnController spawner, CharacterSpawnUpgradeController upgrades)
    : GroupSystem(game, GameMatcher.AllOf(GameMatcher.RequireStartSpawn, GameMatcher.SpawnPoint).NoneOf(GameMatcher.Timer))
{
    private readonly IGroup<GameEntity> _characters =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.CharacterConfig).NoneOf(GameMatcher.Cleanup));

    protected override void Execute(GameEntity point)
    {
        point.isRequireStartSpawn = false;
        if (_characters.Count >= upgrades.GetMaxCharacterCount())
            return;

        var cooldown = upgrades.GetProductionTime();
        spawner.SpawnCharacter(point);
        point.ReplaceTimer(cooldown, cooldown);
    }
}
