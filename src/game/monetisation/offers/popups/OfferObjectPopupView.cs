namespace Modules;

/// <summary>
/// The bubble over a building that offers its event for a video. It keeps the term of its description and the source of
/// its price, and writes both again whenever the player changes the language.
/// </summary>
public sealed class OfferObjectPopupView(
    SceneObject root, Button button, StroberAdsView adsButton, Image progress, Image icon, Label description, Label price)
    : OfferButtonView(button), IBuildingUIView, IOfferObjectPopupView, IOfferWithTimerView, IOfferWithStateView
{
    private bool _offerActive;
    private bool _overlayVisible;
    private string _descriptionTerm = "";
    private object?[] _descriptionArguments = [];
    private Func<Promise<string>>? _priceLabel;

    public Action? DisposeObject { get; set; }

    public bool IsActive => !_offerActive && _overlayVisible;

    public override void AddToEntity(VisualsEntity entity)
    {
        base.AddToEntity(entity);
        entity.AddOfferWithTimerView(this);
        entity.AddOfferWithStateView(this);
        entity.AddOfferObjectPopupView(this);
    }

    public void SetActive(bool isActive) => root.SetActive(isActive);

    public void Destroy() => Object.Recycle();

    public void SetOfferActiveState(bool isActive) => _offerActive = isActive;

    public void SetOverlayVisibility(bool isVisible) => _overlayVisible = isVisible;

    public void UpdateTimer(float currentSec, float maxSec) => progress.FillAmount = maxSec > 0f ? currentSec / maxSec : 0f;

    public void SetPriceEnough(bool isEnough) => adsButton.SetAdsView(isEnough);

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    /// <param name="label">Asked for the price's text now and after every change of language.</param>
    public void SetPrice(Func<Promise<string>> label)
    {
        _priceLabel = label;
        WritePrice();
    }

    /// <param name="term">Its text is filled with the arguments.</param>
    public void SetDescription(string term, params object?[] arguments)
    {
        (_descriptionTerm, _descriptionArguments) = (term, arguments);
        WriteDescription();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Localization.LanguageChanged += RefreshTexts;
    }

    protected override void OnDestroyed() => Localization.LanguageChanged -= RefreshTexts;

    protected override void Release()
    {
        (_priceLabel, _descriptionTerm) = (null, "");
        DisposeObject?.Invoke();
    }

    private void RefreshTexts()
    {
        WriteDescription();
        WritePrice();
    }

    private void WriteDescription()
    {
        if (_descriptionTerm.Length > 0)
            description.Text = Localization.Get(_descriptionTerm, _descriptionArguments);
    }

    private void WritePrice()
    {
        var asked = _priceLabel;
        asked?.Invoke().Done(text =>
        {
            // A label that arrives after the bubble has gone back to the pool, or gone on to another offer, is not its own.
            if (asked == _priceLabel)
                price.Text = text;
        });
    }
}
