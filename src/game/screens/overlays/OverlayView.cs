namespace Views;

/// <summary>
/// Base of the pooled overlays, on the root of their templates. Showing one activates that root, so an overlay may be
/// created inactive.
/// </summary>
public abstract class OverlayView : Behaviour, IBuildingUIView
{
    protected const string LevelTerm = "Upgrades/Level";
    protected const string UnlockTerm = "Upgrades/Unlock";

    public abstract bool IsActive { get; }

    public void SetActive(bool isActive) => Object.SetActive(isActive);

    public void Destroy() => Object.Recycle();

    protected static string LevelText(int level) => $"{Localization.Get(LevelTerm)} {level}";

    /// <summary>Writes whatever depends on the language.</summary>
    protected virtual void RefreshTexts()
    {
    }

    protected override void OnCreated() => Localization.LanguageChanged += RefreshTexts;

    protected override void OnDestroyed() => Localization.LanguageChanged -= RefreshTexts;
}
