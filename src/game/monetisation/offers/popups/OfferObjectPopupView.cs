namespace Modules;

public sealed class OfferObjectPopupView(
    SceneObject root, Button button, StroberAdsView adsButton, Image progress, Image icon, Label description, Label price)
    : OfferButtonView(button), IBuildingUIView, IOfferObjectPopupView, IOfferWithTimerView, IOfferWithStateView
{
    private bool _offerActive;
    private bool _overlayVisible;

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

    public void SetPrice(string text) => price.Text = text;

    public void SetDescription(string text) => description.Text = text;

    protected override void Release() => DisposeObject?.Invoke();
}
