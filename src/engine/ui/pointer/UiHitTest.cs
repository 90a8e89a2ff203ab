namespace Mosslight.Engine.Ui;

internal static class UiHitTest
{
    /// <summary>The last drawn graphic of the subtree that takes pointer input at a point of the rectangle's own space.</summary>
    public static Graphic? Find(UiRect rect, Vector2 point)
    {
        var owner = rect.Object;
        var inside = rect.Rect.Contains(point);
        if (!inside && owner.Get<RectClip>() is { Enabled: true } || LetsThrough(owner))
            return null;

        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            if (owner.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } childRect &&
                Matrix3x2.Invert(childRect.LocalMatrix, out var toChild) &&
                    Find(childRect, Vector2.Transform(point, toChild)) is { } hit)
                return hit;
        }

        return inside && owner.Get<Graphic>() is { Enabled: true, RaycastTarget: true } graphic ? graphic : null;
    }

    // A view that is on its way out takes no input, or a double click would act twice.
    private static bool LetsThrough(SceneObject owner) =>
        owner.Get<CanvasGroup>() is { BlocksRaycasts: false } || owner.Get<UiRaycaster>() is { Enabled: false } ||
        owner.Get<UiView>() is { Visibility: ViewVisibility.Hiding or ViewVisibility.Hidden };
}
