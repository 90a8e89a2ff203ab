/*
 * Describes a timed boost in the event window and activates it once it is paid for. The base state
 * calls OnEnter, which builds the texts from the term name and the model, and ApplyEvent, which
 * starts the effect for AppliedDurationSec. The income variant also shows the income before and
 * after and writes its multiplier into the game.
 */
namespace Modules;

/// <param name="name">Ends the terms of the title and the description.</param>
public abstract class BoostEventGameState<T>(string name) : BaseGameEventState<T> where T : BoostEventModel
{
    protected override void OnEnter()
    {
        View.TitleTerm = $"Window/GameEvent/Title/{name}";
        Describe(Localization.Get(
            $"Window/GameEvent/Description/{name}",
            RichTag.BigNumber(Model.Multiplier),
            RichTag.BigNumber(TimeExtensions.SecondsToLocalizedMinutes(Model.AppliedDurationSec))));
    }

    protected virtual void Describe(string effect) => View.SetDescription(effect);

    protected override void ApplyEvent() => Activate(Model.AppliedDurationSec);
}

public sealed class IncreaseCharacterPowerEventGameState()
    : BoostEventGameState<IncreaseCharacterPowerEventModel>("IncreaseCharacterPowerEvent");

public sealed class IncreaseMovementSpeedEventGameState()
    : BoostEventGameState<IncreaseMovementSpeedEventModel>("IncreaseMovementSpeedEvent");

public sealed class BuildingsIncreaseIncomeEventGameState()
    : BoostEventGameState<BuildingsIncreaseIncomeEventModel>("IncreaseBuildingsIncomeEvent")
{
    protected override void Describe(string effect)
    {
        // Without a summary income both labels are made for zero.
        var income = Game.hasSummaryIncome ? Game.summaryIncome.Value : 0;
        // Waits for both labels so that the line appears whole: an income of 100 with a multiplier
        // of 3 shows the labels of 100 and 300.
        Promise.All<string>([IncomeLabel(income), IncomeLabel(income * Model.Multiplier)])
            .Done(labels => View.SetDescription(effect, $"{labels[0]} {RichTag.GrayArrow} {RichTag.BigNumber(labels[1])}"));
    }

    protected override void ApplyEvent()
    {
        // Written here so that it counts from the payment on, but only for an event that will take it away again.
        if (Activate(Model.AppliedDurationSec))
            Game.ReplaceBuildingsIncreaseIncomeEvent(Model.Multiplier);
    }

    private Promise<string> IncomeLabel(double income) => Finance.GetLabel(new SoftCurrencyReward(income, null));
}
