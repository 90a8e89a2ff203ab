/*
 * Links channels, their events and buildings by comparing stored ids, and draws one model from a
 * weighted list. The lookups scan their entities on each call and give null when nothing matches,
 * so callers have to handle a missing partner.
 */
namespace Modules;

public static class GameEventsExtensions
{
    private static readonly Matcher<GameEntity> LiveEvents =
        GameMatcher.AllOf(GameMatcher.GameEventModelId).NoneOf(GameMatcher.Cleanup);

    public static GameEntity? FindChannelForGameEvent(this GameContext game, GameEntity gameEvent) => game
        .GetGroup(GameMatcher.EventChannelId)
        .FirstOrDefault(channel => channel.eventChannelId.Value == gameEvent.gameEventModelId.ChannelId);

    public static GameEntity? FindGameEventForChannel(this GameContext game, GameEntity channel) => game
        .GetGroup(LiveEvents)
        .FirstOrDefault(gameEvent => gameEvent.gameEventModelId.ChannelId == channel.eventChannelId.Value);

    public static GameEntity? FindBuildingForGameEvent(this GameContext game, GameEntity gameEvent) =>
        gameEvent.hasBuildingNumber ? game.GetBuildingByNumber(gameEvent.buildingNumber.Value) : null;

    /// <summary>Draws one model by <see cref="GameEventModel.Chance"/>; evenly when no model has any.</summary>
    public static GameEventModel PickByChance(this IReadOnlyList<GameEventModel> models)
    {
        var total = models.Sum(model => model.Chance);
        // The list must hold at least one model, as both this even draw and the final fallback
        // index into it.
        if (total <= 0.001f)
            return models[Rng.Range(0, models.Count)];

        // With weights 30 and 70, a roll of 45 passes the first model, drops to 15 and lands on
        // the second.
        var roll = Rng.Range(0f, total);
        foreach (var model in models)
        {
            if (roll <= model.Chance)
                return model;
            roll -= model.Chance;
        }

        // Reached only when rounding in the subtractions leaves the roll slightly above the last
        // weight.
        return models[^1];
    }
}
