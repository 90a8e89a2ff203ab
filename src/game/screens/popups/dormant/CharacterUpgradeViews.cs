/*
 * Writes a current value and its next gain into one label, each in its own colour, while the
 * subclasses supply just the unit.
 */
namespace Views;

public interface ICharacterStatsView
{
    void SetStats(double current, double additional);
}

/// <summary>An upgrade row that shows a value of the mosslings and what the next level adds to it.</summary>
public abstract class CharacterStatsUpgradeView : BaseUpgradeView, ICharacterStatsView
{
    public required Label StatsLabel { get; init; }
    public required Color StatsCurrentColor { get; init; }
    public required Color StatsAdditionalColor { get; init; }

    protected abstract string Unit { get; }

    /// <summary>
    /// With "%" as the unit, 10 and 5 give "10%+5%", and 10 and 0 give "10%" alone.
    /// </summary>
    public void SetStats(double current, double additional) => StatsLabel.Text =
        $"{current}{Unit}".GetColoredRichText(StatsCurrentColor) +
        (additional == 0 ? "" : $"+{additional}{Unit}".GetColoredRichText(StatsAdditionalColor));
}

public sealed class AngryChanceUpgradeView : CharacterStatsUpgradeView
{
    protected override string Unit => "%";
}

public sealed class PowerUpgradeView : CharacterStatsUpgradeView
{
    /// <summary>
    /// Looked up at each read rather than stored, so every SetStats call asks the localization
    /// anew.
    /// </summary>
    protected override string Unit => Localization.Get("Units/w");
}

public sealed class SpeedUpgradeView : CharacterStatsUpgradeView
{
    protected override string Unit => Localization.Get("Units/ms");
}

public sealed class HyperUpgradeAutoCollectorView : HyperUpgradeView;
