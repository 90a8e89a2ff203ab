namespace Ecs.Systems.Game.Spawn;

/// <summary>Asks for a character whenever the spawn point has cooled down, once the auto-purchase upgrade is owned.</summary>
public sealed class SpawnAutomationSystem(GameContext game) : IExecuteSystem
{
    public void Execute()
    {
        if (game.hyperUpgradeCharacterAutoPurchaseEntity is { isOpened: true } &&
            game.GetSpawnPoint() is { hasTimer: false } point)
            point.isRequireStartSpawn = true;
    }
}
