/*
 * Builds tweens that read and write a transform through closures; having it as target lets KillAll
 * find them and ends them once its object is destroyed.
 */
namespace Mosslight.Engine.Tweens;

/// <summary>Tweens of a transform, each with the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).SetTarget(transform);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).SetTarget(transform);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).SetTarget(transform);

        // Three swings are three half-waves of a sine, out, back past rest and out again, fading
        // to nothing. Rest is the scale read when the tween begins, so one begun in mid-punch
        // settles at that momentary scale.
        public Tween PunchScale(Vector3 punch, float duration, int swings = 3) =>
            Tween.Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, swings)
                .SetTarget(transform);

        // Each axis swings at its own random rate, 0.7 to 1.3 times the given swings.
        public Tween ShakeScale(Vector3 strength, float duration, int swings = 8) =>
            Tween.Shake(() => transform.LocalScale, value => transform.LocalScale = value, strength, duration, swings)
                .SetTarget(transform);
    }
}
