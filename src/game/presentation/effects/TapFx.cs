namespace Views;

/// <summary>Rings that spread and fade where the ground was tapped. It returns to its pool by itself.</summary>
public sealed class TapFx(IReadOnlyList<TapFx.WaveData> waves) : Behaviour
{
    private const int Idle = -1;

    private int _activeAnims = Idle;

    protected override void OnEnabled()
    {
        StopAll();
        _activeAnims = waves.Count;
        foreach (var wave in waves)
            Spread(wave);
    }

    protected override void OnDisabled() => StopAll();

    private void Spread(WaveData wave)
    {
        var (view, fadeTime) = (wave.View, wave.AnimTime / 2);
        view.Transform.LocalScale = new Vector3(0.001f);
        view.Object.SetActive(true);
        view.Transform.TweenScale(wave.Scale, wave.AnimTime)
            .SetDelay(wave.Delay).SetEase(Ease.OutCubic).SetTarget(view).OnComplete(() => Finish(wave));

        view.Material.Color = wave.Color;
        Tween.Value(1, 0, fadeTime, alpha => view.Material.Color = wave.Color.MulA(alpha))
            .SetDelay(wave.Delay + fadeTime).SetEase(Ease.OutCubic).SetTarget(view);
    }

    private void Finish(WaveData wave)
    {
        wave.View.Object.SetActive(false);
        if (--_activeAnims != 0)
            return;

        StopAll();
        this.Recycle();
    }

    private void StopAll()
    {
        _activeAnims = Idle;
        foreach (var wave in waves)
            Tween.KillAll(wave.View);
    }

    /// <summary>Times are in seconds; the scale is the one that the ring ends at.</summary>
    public sealed record WaveData(Renderer View, Color Color, float Delay, float AnimTime, float Scale);
}
