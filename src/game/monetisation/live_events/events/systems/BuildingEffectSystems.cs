/*
 * Puts the effect of a taken building event on its building as a component and takes it off when
 * the event ends. The base class decides when, and the extra BuildingNumber matcher keeps out
 * events without a building.
 */
namespace Modules;

public sealed class SingleBuildingIncreaseIncomeEventSystem(GameContext game)
    : GameEventApplyEffectSystem<SingleBuildingIncreaseIncomeEventModel>(game, GameMatcher.BuildingNumber)
{
    /// <summary>
    /// Replace adds the component or overwrites the present one, and nothing happens if the
    /// building cannot be found.
    /// </summary>
    protected override void DoApplyEffect(GameEntity gameEvent, SingleBuildingIncreaseIncomeEventModel model) =>
        Game.FindBuildingForGameEvent(gameEvent)?.ReplaceSingleBuildingIncreaseIncomeEvent(model.Multiplier);

    protected override void DoRemoveEffect(GameEntity gameEvent)
    {
        // The building may be gone or may never have received the effect, and removing an absent
        // component would fail.
        if (Game.FindBuildingForGameEvent(gameEvent) is { hasSingleBuildingIncreaseIncomeEvent: true } building)
            building.RemoveSingleBuildingIncreaseIncomeEvent();
    }
}

public sealed class SingleBuildingIncreaseSpeedEventSystem(GameContext game)
    : GameEventApplyEffectSystem<SingleBuildingIncreaseSpeedEventModel>(game, GameMatcher.BuildingNumber)
{
    /// <summary>
    /// The lower limit travels with the multiplier, so whoever reads the component needs no access
    /// to the event.
    /// </summary>
    protected override void DoApplyEffect(GameEntity gameEvent, SingleBuildingIncreaseSpeedEventModel model) =>
        Game.FindBuildingForGameEvent(gameEvent)?.ReplaceSingleBuildingIncreaseSpeedEvent(model.MinValue, model.Multiplier);

    protected override void DoRemoveEffect(GameEntity gameEvent)
    {
        if (Game.FindBuildingForGameEvent(gameEvent) is { hasSingleBuildingIncreaseSpeedEvent: true } building)
            building.RemoveSingleBuildingIncreaseSpeedEvent();
    }
}
