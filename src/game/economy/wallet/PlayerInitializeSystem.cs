namespace Ecs.Systems.Game.Player;

/// <summary>Seeds a balance that the profile did not restore.</summary>
public sealed class PlayerInitializeSystem(GameContext game, ModelsCacheService models) : IInitializeSystem
{
    public void Initialize()
    {
        var start = models.GetSingle<PlayerModel>();
        if (!game.hasSoftCurrency)
            game.SetSoftCurrency(start.Soft);
        if (!game.hasHardCurrency)
            game.SetHardCurrency(start.Hard);
    }
}
