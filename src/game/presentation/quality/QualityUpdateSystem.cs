/*
 * Copies the current quality level into the visuals context once on start and again on each
 * QualityChanged event, until teardown removes the subscription.
 */
namespace Ecs.Systems.Visuals.Quality;

/// <summary>Mirrors the quality level into the visuals context.</summary>
public sealed class QualityUpdateSystem(VisualsContext visuals, QualitySettingsService quality)
    : IInitializeSystem, ITearDownSystem
{
    public void Initialize()
    {
        quality.QualityChanged += Mirror;
        Mirror();
    }

    public void TearDown() => quality.QualityChanged -= Mirror;

    private void Mirror() => visuals.ReplaceQualityLevel(quality.CurrentQuality);
}
