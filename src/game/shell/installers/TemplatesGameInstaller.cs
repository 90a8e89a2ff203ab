/*
 * Takes the view templates through required init properties and binds each one as an instance, so
 * that whatever spawns a view can get its template from the container by type. Because the
 * properties are required, an object initializer that leaves one out does not compile. A new
 * template needs both a property and a line in InstallBindings.
 */
namespace Installers;

/// <summary>The templates of the views that are spawned during play.</summary>
public sealed class TemplatesGameInstaller : IInstaller
{
    public required Template<CurrencyItemView> CurrencyItem { get; init; }
    public required Template<RewardItemView> RewardItem { get; init; }
    /// <summary>
    /// Label is a general type and the binding carries no id, so Template&lt;Label&gt; in this
    /// container means the income text.
    /// </summary>
    public required Template<Label> FloatingIncomeText { get; init; }
    public required Template<BuildingReadyToOpenView> BuildingReadyToOpen { get; init; }
    public required Template<ProductionProgressView> ProductionProgress { get; init; }
    public required Template<ProductionReadyView> ProductionReady { get; init; }
    public required Template<BuildingOpeningView> BuildingOpening { get; init; }
    public required Template<QuarterStatusView> QuarterStatus { get; init; }
    public required Template<BuildingUpgradeView> BuildingUpgrade { get; init; }

    public void InstallBindings(DiContainer container)
    {
        container.BindInstance(CurrencyItem);
        container.BindInstance(RewardItem);
        container.BindInstance(FloatingIncomeText);
        container.BindInstance(BuildingReadyToOpen);
        container.BindInstance(ProductionProgress);
        container.BindInstance(ProductionReady);
        container.BindInstance(BuildingOpening);
        container.BindInstance(QuarterStatus);
        container.BindInstance(BuildingUpgrade);
    }
}
