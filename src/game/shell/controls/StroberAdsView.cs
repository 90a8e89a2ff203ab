namespace Views;

/// <summary>A button for a rewarded video, which shows a pulsing placeholder until there is a video to watch.</summary>
public sealed class StroberAdsView(Button button, SceneObject content, SceneObject strober, LoopingTween stroberAnimation)
    : Behaviour
{
    public Button AdButton => button;

    public void SetAdsView(bool isAvailable)
    {
        if (button.IsDestroyed || content.IsDestroyed || strober.IsDestroyed || stroberAnimation.IsDestroyed)
            return;

        strober.SetActive(!isAvailable);
        if (isAvailable)
            stroberAnimation.Pause();
        else
            stroberAnimation.Play();
        button.Interactable = isAvailable;
        content.SetActive(isAvailable);
    }

    protected override void OnCreated() => SetAdsView(false);
}
