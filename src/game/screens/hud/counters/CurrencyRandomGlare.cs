/*
 * Plays a glint on a random visible icon after a random pause, then waits again. Enabling starts
 * this chain and disabling kills the pending wait.
 */
namespace Views;

/// <summary>Now and then lets one of the counters' icons glint.</summary>
/// <param name="pause">Seconds between two glints.</param>
public sealed class CurrencyRandomGlare(SkeletalGraphic[] currencyIcons, RangeF pause) : Behaviour
{
    public const string GlareAnimation = "glare";

    private Tween? _wait;

    protected override void OnEnabled() => Wait();

    protected override void OnDisabled() => _wait?.Kill();

    private void Wait() => _wait = Tween.DelayedCall(Rng.Range(pause.min, pause.max), Glare);

    private void Glare()
    {
        // The order matters: destroyed icons are sifted out before their Object is touched.
        if (Array.FindAll(currencyIcons, icon => !icon.IsDestroyed && icon.Object.ActiveSelf) is not { Length: > 0 } icons)
            return;

        var track = icons[Rng.Range(0, icons.Length)].Track;
        track.Play(GlareAnimation);
        track.QueueEmpty();
        Wait();
    }
}
