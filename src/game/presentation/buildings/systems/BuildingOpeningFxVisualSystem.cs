namespace Ecs.Systems.Game.Buildings;

/// <summary>Celebrates a finished building, unless the quality is low or it was finished while the player was away.</summary>
public sealed class BuildingOpeningFxVisualSystem(
    GameContext game,
    VisualsContext visuals,
    QualitySettingsService quality,
    BuildingsViewController effects)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opening).Removed()))
{
    protected override bool Filter(GameEntity entity) => entity.isOpened;

    protected override void Execute(List<GameEntity> entities)
    {
        if (quality.CurrentQuality == QualityLevel.Low || !visuals.isActive)
            return;

        foreach (var building in entities)
            if (visuals.FindAnchorFor(building) is { } anchor)
                effects.PlayOpeningFx(anchor.Position);
    }
}
