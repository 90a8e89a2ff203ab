/*
 * Builds each tween from a getter, a setter, an end value and a duration, and targets the object
 * passed in, the same reference that TweenRunner.WithTarget compares.
 */
namespace Mosslight.Engine.Ui;

/// <summary>Each tween has the thing that it changes as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).SetTarget(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).SetTarget(graphic);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).SetTarget(image);

    /// <summary>
    /// The setter adds the current anchor point at each step, so the end stays relative to the
    /// anchors even if the parent is resized midway.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).SetTarget(rect);

    /// <summary>
    /// Each step that changes the size also refreshes the child rectangles and queues a layout.
    /// </summary>
    public static Tween TweenSizeDelta(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).SetTarget(rect);
}
