/*
 * Draws the upgrade slots and turns clicks into calls of the panel's delegates. A slot is written
 * in two independent ways: Fill sets price, value and affordability, and SetAvailable swaps the
 * info for the max marker. The delegates are plain properties rather than events, so assigning one
 * replaces the former handler and null switches the action off. They are looked up at each click,
 * so they may be set after OnCreated has run.
 */
using System.Globalization;

namespace Views;

/// <summary>The three upgrades of the mosslings, and the ways to the shop and to the hyper-upgrades.</summary>
public sealed class BottomMainScreenView : UIWindow
{
    public required UpgradeSlot SuperCharacter { get; init; }
    public required UpgradeSlot CharacterCount { get; init; }
    public required UpgradeSlot Power { get; init; }
    public required Button BuildingUpgradesButton { get; init; }
    public required Button ShopButton { get; init; }
    public required Badge ShopBadge { get; init; }
    public required Badge HyperUpgradesBadge { get; init; }
    public required Color ActivePriceColor { get; init; }
    public required Color InactivePriceColor { get; init; }

    /// <summary>No button of the panel raises it.</summary>
    public Action? OnBuyClick { get; set; }

    public Action? OnShopClick { get; set; }
    public Action? OnUpgradeSuperCharacterChance { get; set; }
    public Action? OnUpgradeAmountClick { get; set; }
    public Action? OnUpgradePowerClick { get; set; }
    public Action? OnBuildingsUpgradesClick { get; set; }

    public override bool IsModalWindow => false;

    public void SetMaxCountUpgrade(string price, string amount, bool isEnough) => Fill(CharacterCount, price, amount, isEnough);

    public void SetPowerUpgradePrice(string price, string amount, bool isEnough) => Fill(Power, price, amount, isEnough);

    /// <summary>
    /// The percent sign stands outside the number format, so nothing is multiplied by 100: 12.5
    /// reads 12.5% and 3 reads 3%. The invariant culture keeps the decimal point a dot in every
    /// language.
    /// </summary>
    public void SetSuperCharacterUpgradeView(string price, double amount, bool isEnough) =>
        Fill(SuperCharacter, price, string.Create(CultureInfo.InvariantCulture, $"{amount:0.##}%"), isEnough);

    public void SetCharacterCountMaxValue(bool isUpgradeAvailable) => CharacterCount.SetAvailable(isUpgradeAvailable);

    public void SetPowerMaxValue(bool isUpgradeAvailable) => Power.SetAvailable(isUpgradeAvailable);

    public void SetSuperCharacterMaxValue(bool isUpgradeAvailable) => SuperCharacter.SetAvailable(isUpgradeAvailable);

    protected override void OnCreated()
    {
        SuperCharacter.Button.Clicked += () => OnUpgradeSuperCharacterChance?.Invoke();
        CharacterCount.Button.Clicked += () => OnUpgradeAmountClick?.Invoke();
        Power.Button.Clicked += () => OnUpgradePowerClick?.Invoke();
        BuildingUpgradesButton.Clicked += () => OnBuildingsUpgradesClick?.Invoke();
        ShopButton.Clicked += () => OnShopClick?.Invoke();
        SuperCharacter.MaxMarker.SetActive(false);
        CharacterCount.MaxMarker.SetActive(false);
    }

    /// <summary>
    /// The one flag drives both the price's colour and the button, so the two can't disagree about
    /// whether the upgrade is affordable.
    /// </summary>
    private void Fill(UpgradeSlot slot, string price, string amount, bool isEnough)
    {
        slot.Price.Text = price;
        slot.Price.Color = isEnough ? ActivePriceColor : InactivePriceColor;
        slot.Value.Text = amount;
        slot.Button.Interactable = isEnough;
    }

    /// <param name="InfoRoot">Shown while there is a level left to buy; <paramref name="MaxMarker"/> takes its place.</param>
    public sealed record UpgradeSlot(Button Button, Label Price, Label Value, SceneObject InfoRoot, SceneObject MaxMarker)
    {
        public void SetAvailable(bool isAvailable)
        {
            MaxMarker.SetActive(!isAvailable);
            InfoRoot.SetActive(isAvailable);
            // Blocks taps through the graphic and leaves Interactable to Fill. A maxed slot
            // therefore stays closed to them even if Fill runs afterwards with an affordable
            // price.
            Button.TargetGraphic?.RaycastTarget = isAvailable;
        }
    }
}
