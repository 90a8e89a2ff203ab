/*
 * Connects the bottom panel to the upgrade controllers, the finances and the game's states. Show
 * installs the button handlers, fills the panel and brings it to the front; Hide undoes this.
 * Nothing here listens for changes, so UpdateView has to be called again when counts, prices or
 * the balance move.
 */
using System.Globalization;

namespace Controllers.Game;

/// <summary>Fills the bottom panel and routes its buttons.</summary>
public sealed class BottomViewController(
    ViewContainer<BottomMainScreenView> window,
    GameContext game,
    CharacterSpawnUpgradeController spawnUpgrades,
    IFinanceProcessor finance,
    GameStateMachine states,
    CharacterParametersUpgradeController parameterUpgrades)
{
    /// <summary>
    /// Leaves out characters already marked for cleanup, so they don't count towards the number
    /// shown.
    /// </summary>
    private readonly IGroup<GameEntity> _spawnedCharacters =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.CharacterConfig).NoneOf(GameMatcher.Cleanup));

    private BottomMainScreenView View => window.Get();

    public void Show()
    {
        View.OnBuyClick = OnBuy;
        View.OnShopClick = states.Enter<ShopGameState>;
        View.OnBuildingsUpgradesClick = states.Enter<HyperUpgradesGameState>;
        View.OnUpgradePowerClick = parameterUpgrades.TryUpgradePower;
        View.OnUpgradeAmountClick = spawnUpgrades.TryUpgradeMaxCharacterCount;
        View.OnUpgradeSuperCharacterChance = parameterUpgrades.TryUpgradeAngryChance;
        UpdateView();
        View.Show(UIShowFlags.BringToFront);
    }

    public void Hide()
    {
        View.Hide().Done();
        // Doesn't wait for the hiding to finish, so clicks made while the panel closes do nothing.
        View.OnBuyClick = View.OnShopClick = View.OnBuildingsUpgradesClick = null;
        View.OnUpgradePowerClick = View.OnUpgradeAmountClick = View.OnUpgradeSuperCharacterChance = null;
    }

    public void UpdateView()
    {
        // Without a spawn point the panel keeps what it last showed, though Show still opens it.
        if (game.GetSpawnPoint() == null)
            return;

        var count = $"{_spawnedCharacters.Count}/{spawnUpgrades.GetMaxCharacterCount()}";
        View.SetCharacterCountMaxValue(spawnUpgrades.CanUpgradeMaxCharacterCount());
        Fill(spawnUpgrades.GetMaxCharacterCountPrice(), count, View.SetMaxCountUpgrade);

        var power = parameterUpgrades.GetPowerUpgradeParams().CurrentValue.ToString("0.##", CultureInfo.InvariantCulture);
        View.SetPowerMaxValue(parameterUpgrades.CanUpgradePower());
        Fill(parameterUpgrades.GetPowerUpgradePrice(), power, View.SetPowerUpgradePrice);

        // Stays a number, unlike the count and the power, because the view formats the chance
        // itself.
        var chance = parameterUpgrades.GetAngryChanceUpgradeParams().CurrentValue;
        View.SetSuperCharacterMaxValue(parameterUpgrades.CanUpgradeAngryChance());
        Fill(parameterUpgrades.GetAngryChanceUpgradePrice(), chance, View.SetSuperCharacterUpgradeView);
    }

    public void SetHyperUpgradeBadgeState(bool state) => View.HyperUpgradesBadge.SetState(state);

    private void OnBuy() => game.GetSpawnPoint()?.isRequireStartSpawn = true;

    /// <summary>
    /// The label arrives through a promise, and affordability is asked only then, so it reflects
    /// the balance at the moment of drawing. T is string for the count and the power, and double
    /// for the chance.
    /// </summary>
    private void Fill<T>(IPrice price, T value, Action<string, T, bool> show) =>
        finance.GetLabel(price).Done(label => show(label, value, finance.IsEnough(price)));
}
