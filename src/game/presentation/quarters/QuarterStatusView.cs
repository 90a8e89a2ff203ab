/*
 * Links a button to the entity that shows it: a click raises the entity's OpenQuarter action, and
 * the entity carries this view so that systems can reach it. Systems then supply the price label
 * and say whether the player can afford it, and each of these updates redraws the texts.
 */
namespace Views;

/// <summary>The button that opens an available quarter.</summary>
public sealed class QuarterStatusView : PriceOverlayView, IQuarterStatusView
{
    public required Button Button { get; init; }

    /// <summary>It shows for as long as it exists.</summary>
    public override bool IsActive => true;

    public bool IsVisible { get; private set; } = true;

    public void AddToEntity(VisualsEntity entity)
    {
        Button.Clicked += entity.RegisterRaiser(InputActions.OpenQuarter);
        entity.ReplaceQuarterStatusView(this);
    }

    /// <summary>
    /// Undoes AddToEntity and also drops the label function, so a price captured for one quarter is
    /// not kept after unbinding.
    /// </summary>
    public void RemoveFromEntity(VisualsEntity visualsEntity)
    {
        Button.RemoveAllListeners();
        visualsEntity.RemoveQuarterStatusView();
        visualsEntity.UnregisterInputAction(InputActions.OpenQuarter);
        PriceLabel = null;
    }

    public void SetVisibility(bool isVisible) => IsVisible = isVisible;

    public void SetLocalizationFunc(Func<Promise<string>> func) => PriceLabel = func;

    public void UpdatePrice() => RefreshTexts();

    public void SetSufficiency(bool isEnough)
    {
        IsAffordable = Button.Interactable = isEnough;
        RefreshTexts();
    }

    // The label goes through the term lookup.
    protected override void WriteTexts(string price) => base.WriteTexts(Localization.Get(price));
}
