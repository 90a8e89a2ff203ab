/*
 * Draws one badge: icon, title, timer with its ring, and a marker for a running event. AddToEntity
 * registers the badge under its three view interfaces, which is how the timer and state updates
 * reach it.
 */
namespace Modules;

public sealed class OfferScreenBadgeView(Button button, Image icon, LocalizedLabel title, Label timer, Image fill)
    : OfferButtonView(button), IScreenBadgeView, IOfferWithTimerView, IOfferWithStateView
{
    /// <summary>
    /// Null until the first update, so that one always writes the text.
    /// </summary>
    private int? _shownSeconds;

    public Label? ExtraText { get; init; }

    /// <summary>Shown while the event's effect runs.</summary>
    public SceneObject? ActiveMarker { get; init; }

    public override void AddToEntity(VisualsEntity entity)
    {
        base.AddToEntity(entity);
        entity.AddOfferWithTimerView(this);
        entity.AddOfferWithStateView(this);
        entity.AddScreenBadgeView(this);
    }

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void SetTitleTerm(string? term) => title.Term = term ?? "";

    public void SetViewOrder(int order) => Object.SiblingIndex = order;

    public void SetExtraText(string? text) => ExtraText?.Text = text ?? "";

    public void SetOfferActiveState(bool isActive)
    {
        ActiveMarker?.SetActive(isActive);
        // While the effect runs the button takes no taps, so the window cannot be opened from
        // here.
        Button.Interactable = !isActive;
    }

    public void UpdateTimer(float currentSec, float maxSec)
    {
        // Set at once: the ring is redrawn every frame, and an animation would trail the time that it shows.
        FillImageUtility.FillProgress(maxSec > 0f ? currentSec / maxSec : 0f, fill, duration: 0);
        // Rounds up, so 59.2 counts as 60 and 0.3 still as 1; the text is empty only at 0 or
        // below.
        var seconds = (int)MathF.Ceiling(currentSec);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        timer.Text = seconds > 0 ? TimeExtensions.SecondsToMinutes(seconds) : "";
    }
}
