/*
 * Keeps the multiplier of a running level-wide boost on the game context itself, where code can
 * read it without knowing the event. The base class calls the apply step when an event of the
 * matching model type becomes active, and the remove step when that event leaves its group.
 */
namespace Modules;

// Each of these effects is one value for the whole level, so each kind must come from a single channel.

public sealed class BuildingsIncreaseIncomeEventSystem(GameContext game)
    : GameEventApplyEffectSystem<BuildingsIncreaseIncomeEventModel>(game)
{
    /// <summary>
    /// A later value overwrites the earlier one and does not stack: 3 applied over 2 leaves 3.
    /// </summary>
    protected override void DoApplyEffect(GameEntity gameEvent, BuildingsIncreaseIncomeEventModel model) =>
        Game.ReplaceBuildingsIncreaseIncomeEvent(model.Multiplier);

    /// <summary>
    /// Clears the value whichever event set it, so with two events of this kind the first to end
    /// would also end the other's effect.
    /// </summary>
    protected override void DoRemoveEffect(GameEntity gameEvent)
    {
        if (Game.hasBuildingsIncreaseIncomeEvent)
            Game.RemoveBuildingsIncreaseIncomeEvent();
    }
}

public sealed class IncreaseCharacterPowerEventSystem(GameContext game)
    : GameEventApplyEffectSystem<IncreaseCharacterPowerEventModel>(game)
{
    protected override void DoApplyEffect(GameEntity gameEvent, IncreaseCharacterPowerEventModel model) =>
        Game.ReplaceIncreaseCharacterPowerEvent(model.Multiplier);

    protected override void DoRemoveEffect(GameEntity gameEvent)
    {
        // The value can be missing, because the base class skips applying an event that is already
        // being cleaned up but still reports that it left.
        if (Game.hasIncreaseCharacterPowerEvent)
            Game.RemoveIncreaseCharacterPowerEvent();
    }
}

public sealed class IncreaseMovementSpeedEventSystem(GameContext game)
    : GameEventApplyEffectSystem<IncreaseMovementSpeedEventModel>(game)
{
    protected override void DoApplyEffect(GameEntity gameEvent, IncreaseMovementSpeedEventModel model) =>
        Game.ReplaceIncreaseMovementSpeedEvent(model.Multiplier);

    protected override void DoRemoveEffect(GameEntity gameEvent)
    {
        if (Game.hasIncreaseMovementSpeedEvent)
            Game.RemoveIncreaseMovementSpeedEvent();
    }
}
