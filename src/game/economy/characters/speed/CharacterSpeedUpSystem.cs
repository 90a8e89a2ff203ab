namespace Ecs.Systems.Game.Characters;

/// <summary>Ends the hurry after a tap when its time is up.</summary>
public sealed class CharacterSpeedUpSystem(GameContext game) : IExecuteSystem
{
    public void Execute()
    {
        if (game.characterTapSpeedUpEntity is { hasTimer: false })
            game.isCharacterTapSpeedUp = false;
    }
}
