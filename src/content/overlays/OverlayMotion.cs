namespace Mosslight.Content.Overlays;

/// <summary>
/// Life for the overlays. Popping and bobbing move only the picture, so a button stays where the pointer expects it.
/// </summary>
internal static class OverlayMotion
{
    private const float CountersHeight = 140f;
    private const float TrayHeight = 340f;

    public static UiRect PoppingIn(this UiRect element) => element.Also(new PopIn());

    public static UiRect Bobbing(this UiRect element) => element.Also(new Bob());

    /// <summary>Moves a callout aside, and out from under the HUD, when its anchor is near the edge of the screen.</summary>
    public static UiRect StayingOnScreen(this UiRect callout) =>
        callout.Also(new StayOnScreen(callout.Object.Children[^1].Get<UiRect>()!));

    /// <summary>What the HUD leaves free of the screen, measured from an overlay's anchor in the overlay's own units.</summary>
    private static Rect FreeArea(UiRect root, UiRect canvas)
    {
        var hudUnit = MathF.Min(canvas.Size.X / Theme.LeastCanvasSize.X, canvas.Size.Y / Theme.LeastCanvasSize.Y);
        var min = canvas.Rect.Min + new Vector2(0f, TrayHeight * hudUnit) - root.LocalPosition;
        var max = canvas.Rect.Max - new Vector2(0f, CountersHeight * hudUnit) - root.LocalPosition;
        return Rect.FromMinMax(min / root.Transform.LocalScale.X, max / root.Transform.LocalScale.X);
    }

    private sealed class StayOnScreen(UiRect tail) : UiBehaviour
    {
        private const float CornerWidth = 64f;

        protected override void LateUpdate()
        {
            if (UiRect.Parent is not { Parent: { } canvas } root)
                return;

            var free = FreeArea(root, canvas);
            var reach = UiRect.Size.X / 2 + Theme.TinyGap;
            var shift = new Vector2(
                MathF.Max(0f, free.X + reach) + MathF.Min(0f, free.XMax - reach),
                MathF.Max(0f, free.Y) + MathF.Min(0f, free.YMax - UiRect.Size.Y));
            var slack = MathF.Max(0f, reach - CornerWidth - Theme.TinyGap);

            UiRect.AnchoredPosition = shift;
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-shift.X, -slack, slack) };
        }
    }

    private sealed class PopIn : UiBehaviour
    {
        private const float StartScale = 0.5f;
        private const float Seconds = 0.25f;

        private Tween? _tween;

        protected override void OnEnabled()
        {
            UiRect.DrawScale = StartScale;
            _tween = Tween.Value(StartScale, 1f, Seconds, scale => UiRect.DrawScale = scale).SetEase(Ease.OutBack).SetUnscaled();
        }

        protected override void OnDisabled() => _tween?.Kill();
    }

    private sealed class Bob : UiBehaviour
    {
        private const float Height = 10f;
        private const float HopsPerSecond = 1.1f;

        private float _seconds;

        protected override void OnEnabled() => _seconds = 0f;

        protected override void Update()
        {
            _seconds += Time.DeltaTime;
            UiRect.DrawOffset = new Vector2(0f, Height * MathF.Abs(MathF.Sin(_seconds * HopsPerSecond * MathF.PI)));
        }
    }
}
