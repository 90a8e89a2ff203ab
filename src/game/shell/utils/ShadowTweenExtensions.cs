/*
 * Tweens a shadow's alpha alone; the colour is read afresh at each step, so a change to its other
 * channels meanwhile is kept.
 */
namespace Utils;

public static class ShadowTweenExtensions
{
    public static Tween DoFade(this Shadow effect, float endValue, float duration) =>
        Tween.To(() => effect.EffectColor.A, a => effect.EffectColor = effect.EffectColor.WithAlpha(a), endValue, duration)
            .SetTarget(effect);
}
