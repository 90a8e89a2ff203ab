namespace Views;

public sealed class LoaderView(Image loadingFiller, Label version, Image loaderImage) : UIWindow
{
    /// <summary>Less than this would be a sliver of a bar, so it shows as none.</summary>
    private const float MinBarClamp = 0.1f;

    private Tween? _progressAnimation;

    public override bool IsModalWindow => true;

    public string Version { set => version.Text = value; }

    /// <summary>Seconds that the last change of the bar takes; 0 when it was not animated.</summary>
    public float AnimationDuration => _progressAnimation?.Duration ?? 0f;

    public void SetProgressValue(float value) =>
        _progressAnimation = FillImageUtility.FillProgress(value <= MinBarClamp ? 0f : value, loadingFiller);

    public void SetBgVisible(bool isVisible) => loaderImage.Object.SetActive(isVisible);

    protected override void OnCreated() => version.Text = "";

    protected override void OnEnabled() => SetProgressValue(0f);
}
