namespace Views;

/// <summary>The button that opens an available quarter.</summary>
public sealed class QuarterStatusView : OverlayView, IQuarterStatusView
{
    private Func<Promise<string>>? _localizationFunc;
    private bool _isEnough;

    public required Button Button { get; init; }
    public required Label PriceText { get; init; }
    public required Label UpgradeText { get; init; }
    public required StateColors PriceColors { get; init; }
    public required StateColors UpgradeColors { get; init; }

    /// <summary>It shows for as long as it exists.</summary>
    public override bool IsActive => true;

    public bool IsVisible { get; private set; } = true;

    private Color PriceColor => PriceColors.For(_isEnough);
    private Color UpgradeColor => UpgradeColors.For(_isEnough);

    public void AddToEntity(VisualsEntity entity)
    {
        Button.Clicked += entity.RegisterRaiser(InputActions.OpenQuarter);
        entity.ReplaceQuarterStatusView(this);
    }

    public void RemoveFromEntity(VisualsEntity visualsEntity)
    {
        Button.RemoveAllListeners();
        visualsEntity.RemoveQuarterStatusView();
        visualsEntity.UnregisterInputAction(InputActions.OpenQuarter);
        _localizationFunc = null;
    }

    public void SetVisibility(bool isVisible) => IsVisible = isVisible;

    public void SetLocalizationFunc(Func<Promise<string>> func) => _localizationFunc = func;

    public void UpdatePrice() => RefreshTexts();

    public void SetSufficiency(bool isEnough)
    {
        _isEnough = Button.Interactable = isEnough;
        RefreshTexts();
    }

    protected override void RefreshTexts()
    {
        var asked = _localizationFunc;
        asked?.Invoke().Done(price =>
        {
            if (asked != _localizationFunc)
                return;
            PriceText.Text = Localization.Get(price).GetColoredRichText(PriceColor);
            UpgradeText.Text = Localization.Get(UnlockTerm).GetColoredRichText(UpgradeColor);
        });
    }
}
