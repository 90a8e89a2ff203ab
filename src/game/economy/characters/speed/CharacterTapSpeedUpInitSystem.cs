/*
 * Subscribes to the landscape views present at initialization and writes each click's ground
 * position to the Input context. CharacterTapSpeedUpSystem reacts to GroundTap and starts the
 * hurry.
 */
namespace Ecs.Systems.Visuals.Characters;

/// <summary>Turns clicks on the landscape into ground taps of the Input context.</summary>
public sealed class CharacterTapSpeedUpInitSystem(VisualsContext visuals, InputContext input) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var landscape in visuals.GetGroup(VisualsMatcher.LandscapeView))
            landscape.SubscribeInputAction(InputActions.LandscapeClick, OnLandscapeClick);
    }

    private void OnLandscapeClick(int visualEntityId, int gameEntityId, InputEventArgs? args)
    {
        // Null or arguments of another kind carry no ground position and are ignored.
        if (args is not LandscapeView.ClickArgs click)
            return;

        input.ReplaceTapOnGame(click.WorldPos.ToXZ());
        input.ReplaceGroundTap(click.WorldPos.ToXZ());
    }
}
