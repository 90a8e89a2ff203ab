namespace Ecs;

/// <summary>Picks the visuals linked to a game entity out of a group or sequence in which every entity has a link.</summary>
public static class VisualsContextExtensions
{
    public static IEnumerable<VisualsEntity> SelectFor(this IEnumerable<VisualsEntity> visuals, GameEntity gameEntity) =>
        visuals.LinkedTo(gameEntity.id.Value);

    public static IEnumerable<VisualsEntity> SelectFor(
        this IEnumerable<VisualsEntity> visuals, GameEntity gameEntity, Func<VisualsEntity, bool> selector) =>
        visuals.SelectFor(gameEntity).Where(selector);

    internal static IEnumerable<VisualsEntity> LinkedTo(this IEnumerable<VisualsEntity> visuals, int gameEntityId) =>
        visuals.Where(visual => visual.gameEntityRef.GameEntityId == gameEntityId);
}
