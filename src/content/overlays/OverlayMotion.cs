namespace Mosslight.Content.Overlays;

/// <summary>
/// Life for the overlays. Popping and bobbing move only the picture, so a button stays where the pointer expects it.
/// </summary>
internal static class OverlayMotion
{
    public static UiRect PoppingIn(this UiRect element) => element.Also(new PopIn());

    public static UiRect Bobbing(this UiRect element) => element.Also(new Bob());

    /// <summary>
    /// Moves a callout aside, and down from under the counters, when its anchor is near the edge of the screen.
    /// </summary>
    public static UiRect StayingOnScreen(this UiRect callout) =>
        callout.Also(new StayOnScreen(callout.Object.Children[^1].Get<UiRect>()!));

    private sealed class StayOnScreen(UiRect tail) : UiBehaviour
    {
        private const float CountersHeight = 140f;
        private const float CornerWidth = 64f;

        protected override void LateUpdate()
        {
            if (UiRect.Parent is not { Parent: { } canvas } root)
                return;

            // Measured from the anchor, in the overlay's own units.
            var scale = root.Transform.LocalScale.X;
            var (min, max) = ((canvas.Rect.Min - root.LocalPosition) / scale, (canvas.Rect.Max - root.LocalPosition) / scale);
            var reach = UiRect.Size.X / 2 + Theme.TinyGap;
            var shift = new Vector2(
                MathF.Max(0f, min.X + reach) + MathF.Min(0f, max.X - reach),
                MathF.Min(0f, max.Y - CountersHeight - UiRect.Size.Y));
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
