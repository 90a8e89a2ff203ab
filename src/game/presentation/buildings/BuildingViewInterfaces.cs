/*
 * Contracts through which a building's state reaches its views. Each extends IEcsComponent, so a
 * view adds itself to its entity, and one class may implement several, as BuildingUpgradeView does
 * for the upgrade, the name and the overlay visibility. The opening, ready-to-open and upgrade
 * contracts also extend IEcsComponentDispose, since those overlays are taken off their entity
 * before reuse.
 */
namespace Views;

public interface IBuildingStateView : IEcsComponent
{
    /// <param name="force">Shows an overlay even in a state that is not its own.</param>
    void SetViewState(ViewStateType state, bool force);
}

public interface IBuildingButtonView : IEcsComponent
{
    void SetColliderState(bool isEnabled);
}

public interface IBuildingNameView : IEcsComponent
{
    /// <summary>
    /// Expects a localization key, not the text itself; BuildingUpgradeView shows an empty name for
    /// an empty key.
    /// </summary>
    void SetBuildingName(string nameTerm);
}

public interface IBuildingOpeningView : IEcsComponent, IEcsComponentDispose
{
    /// <summary>
    /// The target may be 0, for which BuildingOpeningView shows an empty bar.
    /// </summary>
    void SetProgress(double current, double target);
}

public interface IBuildingReadyToOpenView : IEcsComponent, IEcsComponentDispose
{
    void UpdatePurchasePrice();

    void UpdateAvailablePurchase(bool isAvailable);

    /// <param name="localization">Gives the price label; asked again whenever the language changes.</param>
    void SetLocalizationAction(Func<Promise<string>> localization, bool isFreePrice);
}

public interface IBuildingUpgradeView : IEcsComponent, IEcsComponentDispose
{
    void SetUpgradeProgressValue(float upgradeProgress);

    /// <summary>
    /// With false, BuildingUpgradeView also stops the hold animation that is running.
    /// </summary>
    void SetButtonState(bool isEnough);

    void SetBuildingPrice(string priceText);

    void SetUpgradeLevel(int level);

    /// <summary>
    /// False stands for the highest level, where BuildingUpgradeView swaps the price for its mark.
    /// </summary>
    void SetMaxValue(bool canUpgrade);

    void SetAvailability(BuildingUpgradeAvailability status);
}

public interface IProductionProgressView : IEcsComponent
{
    void SetProgressProduction(float progress);

    void SetProductionReadyState(bool isReady);

    void SetBuildingLevel(int upgradeLevel);
}

public interface IProductionReadyView : IEcsComponent
{
    /// <summary>The parent of the floating income text.</summary>
    Transform CollectedProductRoot { get; }
}

public interface IAccumulatedProductionView : IEcsComponent
{
    void SetAccumulatedResources(string str);
}

public interface IBuildingBonusView : IEcsComponent
{
    void SetBonusView(BuildingBonusViewState state);

    void SetBonusText(string text);
}

public interface IBuildingOverlayStateView : IEcsComponent
{
    void SetOverlayVisibility(bool isVisible);
}
