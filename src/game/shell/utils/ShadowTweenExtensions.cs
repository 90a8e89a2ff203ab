namespace Utils;

public static class ShadowTweenExtensions
{
    public static Tween DoFade(this Shadow effect, float endValue, float duration) =>
        Tween.To(() => effect.EffectColor.A, alpha => effect.EffectColor = effect.EffectColor.WithAlpha(alpha), endValue, duration)
            .SetTarget(effect);
}
