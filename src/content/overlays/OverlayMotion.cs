namespace Mosslight.Content.Overlays;

/// <summary>
/// Life for the overlays. Popping and bobbing move only the picture, so a button stays where the pointer expects it.
/// </summary>
internal static class OverlayMotion
{
    private const float CountersHeight = 140f;
    private const float TrayHeight = 340f;
    private const float SignSize = 112f;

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

    /// <summary>Shows a small sign at the edge of the screen that points the way while the overlay itself is out of sight.</summary>
    public static UiRect Signposted(this UiRect root, string icon, Hue hue)
    {
        var sign = Box(SignSize, SignSize,
                Box(0f, 0f, Icon("needle").Pin(Anchor.Center, y: -SignSize * 0.5f)).Pin(Anchor.Center).As(out var needle),
                Layer().On(Surfaces.Disc(hue)),
                Icon(icon, SignSize * 0.62f).Pin(Anchor.Center, y: 6f))
            .Named("Signpost").Pin(Anchor.Center).ClickThrough().PoppingIn().Inactive();
        var callout = root.Object.Children[0];
        return root.Holding(sign).Also(new Signpost(callout, sign, needle)).Also(new ShownOutOfView());
    }

    private sealed class Signpost(SceneObject callout, UiRect sign, UiRect needle) : UiBehaviour
    {
        private const float OffersWidth = 150f;

        // About the middle of a callout.
        private static readonly Vector2 Target = new(0f, 110f);

        protected override void LateUpdate()
        {
            if (UiRect.Parent is not { } canvas)
                return;

            var free = FreeArea(UiRect, canvas);
            callout.SetActive(canvas.Rect.Contains(UiRect.LocalPosition));
            sign.Object.SetActive(!callout.ActiveSelf || !free.Inflate(SignSize / 2).Contains(Target));
            if (!sign.Object.ActiveSelf)
                return;

            // An oval track misses the boost button in its corner; its upper half is narrower, to miss the offers too.
            var way = Target - free.Center;
            var offers = OffersWidth * Maths.Clamp01(Vector2.Normalize(way).Y * 4f + 0.5f);
            var radii = free.Size / 2 - new Vector2(SignSize * 0.85f) - new Vector2(offers, 0f);
            sign.AnchoredPosition = free.Center + way / (way / radii).Length();
            needle.Rotated(float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)));
        }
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
