/*
 * Links the offered upgrade entities to the cards in the window. CreateOrUpdateHyperUpgrades
 * spawns a card for each newly offered upgrade and refills those already there, while Notify only
 * refreshes affordability. A click on a card pays first, then marks the entity as opened and
 * recycles the card. Initialize must have loaded the view config before the first card is spawned.
 */
namespace Controllers.Game;

public readonly record struct SpawnedHyperUpgradeView(
    HyperUpgradeModel UpgradeModel, HyperUpgradeView UpgradeView, HyperUpgradeViewConfig.ViewDesc ViewDesc);

/// <summary>Keeps a card in the hyper-upgrade window for each offered upgrade, and sells them.</summary>
public sealed class HyperUpgradesController(
    GameContext game,
    IFinanceProcessor finance,
    LevelsService levels,
    ViewContainer<HyperUpgradesView> window,
    IAssetProvider assetProvider)
{
    private readonly IGroup<GameEntity> _offered = game.GetGroup(HyperUpgradeLookup.Offered);
    /// <summary>
    /// Keyed by model id, so an upgrade has at most one card; new cards go to the end.
    /// </summary>
    private readonly OrderedDictionary<int, SpawnedHyperUpgradeView> _spawnedViews = new(40);
    private HyperUpgradeViewConfig _viewConfig = null!;

    /// <summary>
    /// Looks only at spawned cards, so it is false until CreateOrUpdateHyperUpgrades has made some.
    /// </summary>
    public bool HasAvailableHyperUpgrades => _spawnedViews.Values.Any(card => finance.IsEnough(card.UpgradeModel.Price));

    public IReadOnlyList<SpawnedHyperUpgradeView> Cards => _spawnedViews.Values;

    public Promise Initialize() =>
        assetProvider.Load<HyperUpgradeViewConfig>(HyperUpgradeViewConfig.AssetName).Then(config => { _viewConfig = config; });

    public void Open() => CreateOrUpdateHyperUpgrades();

    /// <summary>Refreshes which cards are affordable; called every frame while the window is up.</summary>
    public void Notify()
    {
        foreach (var (_, (model, card, _)) in _spawnedViews)
        {
            var isEnough = finance.IsEnough(model.Price);
            card.SetEnoughCurrency(isEnough);
            card.SetHyperUpgradeActiveState(isEnough);
        }

        window.Get().UpdateScrollbarState();
    }

    /// <summary>Marks an upgrade as bought, without payment.</summary>
    public void OpenHyperUpgrade(int hyperUpgradeId)
    {
        var upgrade = game.GetHyperUpgrade(hyperUpgradeId);
        upgrade.SetUnlockState(UnlockState.Opened);
        // Offered requires this flag, so clearing it takes the upgrade out of that group.
        upgrade.isHyperUpgradeTargetOpen = false;
    }

    /// <summary>The rows are striped in the order the upgrades are offered, and then placed cheapest first.</summary>
    public void CreateOrUpdateHyperUpgrades()
    {
        // Must come before the loop, because Fill reads the window's background colour for each
        // row in turn.
        window.Get().ResetColor();
        var cardsBefore = _spawnedViews.Count;
        foreach (var upgrade in _offered)
        {
            var model = levels.Level.GetHyperUpgradeModel(upgrade);
            // A card that already exists is kept and only refilled, so repeated calls make no
            // duplicates.
            if (!_spawnedViews.TryGetValue(model.Id, out var card))
                _spawnedViews.Add(model.Id, card = SpawnHyperUpgradeView(model));
            Fill(card);
        }

        // Only a new card can upset the order; removing one leaves the others in sequence.
        if (_spawnedViews.Count > cardsBefore)
        {
            // Kinds follow each other by type name: a hard price of 5 and soft prices of 300 and
            // 100 give rank 0 to the hard one, 1 to the 100 and 2 to the 300.
            foreach (var (rank, card) in CheapestFirst().Index())
                card.UpgradeView.Object.SiblingIndex = rank;
        }
    }

    // Prices of different kinds do not compare, so each kind keeps to itself.
    private IEnumerable<SpawnedHyperUpgradeView> CheapestFirst() => _spawnedViews.Values
        .OrderBy(card => card.UpgradeModel.Price.GetType().Name, StringComparer.Ordinal)
        .ThenBy(card => card.UpgradeModel.Price as IComparable);

    private SpawnedHyperUpgradeView SpawnHyperUpgradeView(HyperUpgradeModel model)
    {
        var look = _viewConfig.SelectBestView(model.UpgradeType, model.AffectedType);
        var card = look.ViewTemplate.Spawn(window.Get().RootContainer.Object);
        card.SetIcon(look.Icon);
        card.SetMaxValue(canUpgrade: true);
        // The upgrade is opened only when the payment's promise resolves, so a click alone grants
        // nothing.
        card.OnUpgradeClick = () => finance.Process(model.Price).Done(() => OnBought(model.Id));
        return new SpawnedHyperUpgradeView(model, card, look);
    }

    private void OnBought(int id)
    {
        OpenHyperUpgrade(id);
        if (!_spawnedViews.Remove(id, out var card))
            return;

        // The handler holds this upgrade's model, so it is dropped before the view is handed back
        // for reuse.
        card.UpgradeView.OnUpgradeClick = null;
        card.UpgradeView.Recycle();
    }

    private void Fill(SpawnedHyperUpgradeView spawned)
    {
        var (model, card, look) = spawned;
        // The label comes through a promise, so the price may be set later than the rest of the
        // card.
        finance.GetLabel(model.Price, LabelOptions.NonRich).Done(card.SetPrice);
        card.SetHyperUpgradeActiveState(finance.IsEnough(model.Price));
        card.SetBackgroundColor(window.Get().BackgroundColor);
        card.SetTitleTerm(TargetNameTerm(model) ?? look.TitleTerm);
        card.SetInfoText(look.InfoTerm == "" ? null : Localization.Get(look.InfoTerm, model.Multiplier));
    }

    /// <summary>
    /// Null for a global upgrade, which makes Fill use the look's own title. A building or quarter
    /// that the level lacks throws.
    /// </summary>
    private string? TargetNameTerm(HyperUpgradeModel model) => model.AffectedType switch
    {
        HyperUpgradeAffectedType.Building =>
            Array.Find(levels.Level.Buildings, building => building.BuildingNumber == model.AffectedId)?.NameTerm
            ?? throw new KeyNotFoundException($"Building ith with: '{model.AffectedId}' is missing "),
        HyperUpgradeAffectedType.Quarter =>
            Array.Find(levels.Level.Quarters, quarter => quarter.Id == model.AffectedId)?.NameTerm
            ?? throw new KeyNotFoundException($"QuarterModel with id: '{model.AffectedId}' is missing "),
        _ => null,
    };
}
