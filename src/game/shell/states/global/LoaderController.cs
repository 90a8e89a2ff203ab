namespace Controllers.Global;

/// <summary>Drives the loading screen.</summary>
public sealed class LoaderController(ViewContainer<LoaderView> loaderView)
{
    public bool LoaderVisible => View.IsVisible;
    public float AnimationDuration => View.AnimationDuration;

    public string Version
    {
        set => View.Version = value;
    }

    private LoaderView View => loaderView.Get();

    public Promise ShowLoader()
    {
        if (LoaderVisible)
            return Promise.Completed;

        View.SetBgVisible(true);
        return View.ShowAsync();
    }

    public Promise ShowLoaderIfEmpty() => ShowLoader();

    public Promise Hide() => LoaderVisible ? View.Hide() : Promise.Completed;

    public void SetProgressValue(float value) => View.SetProgressValue(value);

    /// <summary>Moves the bar and completes when it is half-way there, so that the next stage overlaps the rest.</summary>
    public Promise FinishStage(float progress)
    {
        SetProgressValue(progress);
        return Tween.DelayedCall(AnimationDuration / 2f, () => { }).ToPromise();
    }
}
