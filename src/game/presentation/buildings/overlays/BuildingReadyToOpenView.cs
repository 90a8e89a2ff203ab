/*
 * Offers an opening button with a localized price, or a free label in its place. Binding adds
 * three components and ties the button to the StartOpening action. SetLocalizationAction supplies
 * the price function and the free flag, the two update methods refresh the texts, and WriteTexts
 * picks the labels to show.
 */
namespace Views;

/// <summary>The button with which the player pays for a ruin and starts its construction.</summary>
public sealed class BuildingReadyToOpenView : PriceOverlayView, IBuildingReadyToOpenView, IBuildingStateView, ITutorialView
{
    private bool _isFreePrice;
    private bool _isVisible;

    public required Button OpenButton { get; init; }

    /// <summary>Shown instead of the other two when the building costs nothing, with the text its template gave it.</summary>
    public required Label FreeText { get; init; }

    public override bool IsActive => _isVisible;

    public void AddToEntity(VisualsEntity entity)
    {
        entity.AddBuildingReadyToOpenView(this);
        entity.AddBuildingStateView(this);
        entity.AddTutorialView(this);
        OpenButton.Clicked += entity.RegisterRaiser(InputActions.StartOpening);
    }

    /// <summary>
    /// Mirrors AddToEntity: a component or action added there has to be removed here as well, or it
    /// stays on the old entity.
    /// </summary>
    public void RemoveFromEntity(VisualsEntity visualsEntity)
    {
        visualsEntity.RemoveBuildingReadyToOpenView();
        visualsEntity.RemoveBuildingStateView();
        visualsEntity.RemoveTutorialView();
        visualsEntity.UnregisterInputAction(InputActions.StartOpening);
        // Clears the whole button, listeners added by others included; a raiser left behind would
        // still address the old entity after reuse.
        OpenButton.RemoveAllListeners();
        (PriceLabel, _isVisible) = (null, false);
    }

    /// <summary>
    /// A closed building shows the button when forced, and hides it otherwise.
    /// </summary>
    public void SetViewState(ViewStateType state, bool force) => _isVisible = force || state == ViewStateType.AvailableToOpen;

    public void SetLocalizationAction(Func<Promise<string>> localization, bool isFreePrice) =>
        (PriceLabel, _isFreePrice) = (localization, isFreePrice);

    public void UpdatePurchasePrice() => RefreshTexts();

    public void UpdateAvailablePurchase(bool isAvailable)
    {
        // Set before the refresh, so that the texts are written with the new state.
        IsAffordable = OpenButton.Interactable = isAvailable;
        RefreshTexts();
    }

    public bool HasTutorialView(TutorialViewName viewName) => viewName == TutorialViewName.StartOpeningButton;

    /// <summary>
    /// Null for other names, and also when neither the button nor its object offers a T.
    /// </summary>
    public T? GetTutorialView<T>(TutorialViewName viewName) where T : class =>
        HasTutorialView(viewName) ? OpenButton.SelfOrBeside<T>() : null;

    protected override void WriteTexts(string price)
    {
        // The free label and the price pair exclude each other, so a reused overlay has to set all
        // three each time.
        FreeText.Object.SetActive(_isFreePrice);
        PriceText.Object.SetActive(!_isFreePrice);
        UpgradeText.Object.SetActive(!_isFreePrice);
        base.WriteTexts(price);
        if (!_isFreePrice)
            FreeText.Text = UpgradeText.Text;
    }
}
