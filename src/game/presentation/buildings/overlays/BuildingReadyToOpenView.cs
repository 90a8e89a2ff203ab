namespace Views;

/// <summary>The button with which the player pays for a ruin and starts its construction.</summary>
public sealed class BuildingReadyToOpenView : OverlayView, IBuildingReadyToOpenView, IBuildingStateView, ITutorialView
{
    private Func<Promise<string>>? _localization;
    private bool _isFreePrice;
    private bool _isAvailable;
    private bool _isVisible;

    public required Button OpenButton { get; init; }
    public required Label PriceText { get; init; }
    public required Label UpgradeText { get; init; }

    /// <summary>Shown instead of the other two when the building costs nothing.</summary>
    public required Label FreeText { get; init; }

    public required StateColors PriceColors { get; init; }
    public required StateColors UpgradeColors { get; init; }

    public override bool IsActive => _isVisible;

    private Color PriceColor => PriceColors.For(_isAvailable);
    private Color UpgradeColor => UpgradeColors.For(_isAvailable);

    public void AddToEntity(VisualsEntity entity)
    {
        entity.AddBuildingReadyToOpenView(this);
        entity.AddBuildingStateView(this);
        entity.AddTutorialView(this);
        OpenButton.Clicked += entity.RegisterRaiser(InputActions.StartOpening);
    }

    public void RemoveFromEntity(VisualsEntity visualsEntity)
    {
        visualsEntity.RemoveBuildingReadyToOpenView();
        visualsEntity.RemoveBuildingStateView();
        visualsEntity.RemoveTutorialView();
        visualsEntity.UnregisterInputAction(InputActions.StartOpening);
        OpenButton.RemoveAllListeners();
        (_localization, _isVisible) = (null, false);
    }

    public void SetViewState(ViewStateType state, bool force) => _isVisible = force || state == ViewStateType.AvailableToOpen;

    public void SetLocalizationAction(Func<Promise<string>> localization, bool isFreePrice) =>
        (_localization, _isFreePrice) = (localization, isFreePrice);

    public void UpdatePurchasePrice() => RefreshTexts();

    public void UpdateAvailablePurchase(bool isAvailable)
    {
        _isAvailable = OpenButton.Interactable = isAvailable;
        RefreshTexts();
    }

    public bool HasTutorialView(TutorialViewName viewName) => viewName == TutorialViewName.StartOpeningButton;

    public T? GetTutorialView<T>(TutorialViewName viewName) where T : class =>
        HasTutorialView(viewName) ? OpenButton.SelfOrBeside<T>() : null;

    protected override void RefreshTexts()
    {
        var asked = _localization;
        asked?.Invoke().Done(price =>
        {
            // A store's label may arrive after the overlay has gone on to another building.
            if (asked != _localization)
                return;

            FreeText.Object.SetActive(_isFreePrice);
            PriceText.Object.SetActive(!_isFreePrice);
            UpgradeText.Object.SetActive(!_isFreePrice);
            PriceText.Text = price.GetColoredRichText(PriceColor);
            FreeText.Text = UpgradeText.Text = Localization.Get(UnlockTerm).GetColoredRichText(UpgradeColor);
        });
    }
}
