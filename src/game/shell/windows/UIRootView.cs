/*
 * Holds the parents for overlay and tutorial views, and measures the safe area anew at each read.
 */
namespace Views;

public sealed class UIRootView(UiRect overlayRoot, UiRect tutorialRoot, UiRect windowsSafeArea) : Behaviour
{
    public UiRect OverlayRoot => overlayRoot;
    public UiRect TutorialRoot => tutorialRoot;

    /// <summary>In world space.</summary>
    public Rect SafeAreaRect => windowsSafeArea.GetWorldRect();
}
