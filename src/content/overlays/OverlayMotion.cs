/*
 * Adds behaviours that animate how an element is drawn: PopIn works on DrawScale and Bob on
 * DrawOffset, so one element can carry both.
 */
namespace Mosslight.Content.Overlays;

/// <summary>
/// Life for the overlays. Popping and bobbing move only the picture, so a button stays where the pointer expects it.
/// </summary>
internal static class OverlayMotion
{
    public static UiRect PoppingIn(this UiRect element) => element.Also(new PopIn());

    public static UiRect Bobbing(this UiRect element) => element.Also(new Bob());

    private sealed class PopIn : UiBehaviour
    {
        private const float StartScale = 0.5f;
        private const float Seconds = 0.25f;

        private Tween? _tween;

        protected override void OnEnabled()
        {
            // Set before the tween starts, so that the element is not first drawn at full size.
            UiRect.DrawScale = StartScale;
            _tween = Tween.Value(StartScale, 1f, Seconds, scale => UiRect.DrawScale = scale).SetEase(Ease.OutBack).SetUnscaled();
        }

        /// <summary>
        /// Keeps an unfinished tween from scaling a disabled element.
        /// </summary>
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
            // The absolute sine makes a hop of every half wave, one in about 0.91 seconds.
            UiRect.DrawOffset = new Vector2(0f, Height * MathF.Abs(MathF.Sin(_seconds * HopsPerSecond * MathF.PI)));
        }
    }
}
