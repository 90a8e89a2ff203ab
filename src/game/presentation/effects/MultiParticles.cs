/*
 * Enabling stops the systems, draws a new delay for each and arms the recycle timer. Update then
 * counts the timers down, playing each system once as its delay ends, until the recycle timer runs
 * out. Disabling stops everything.
 */
namespace Views;

/// <summary>A pooled group of particle systems, each started after a random delay of its own.</summary>
public sealed class MultiParticles(IReadOnlyList<MultiParticles.FxInfo> fxList) : Behaviour
{
    private const float NotRunning = -1;

    private float _autokillTimer = NotRunning;

    /// <summary>Seconds until it returns to its pool. Left negative, it never does.</summary>
    public float AutokillAfter { get; init; } = NotRunning;

    protected override void OnCreated() => StopAll();

    protected override void OnEnabled()
    {
        StopAll();
        foreach (var fx in fxList)
            fx.DelayTimer = fx.RandomDelay.GetRandom();
        _autokillTimer = AutokillAfter;
    }

    protected override void OnDisabled() => StopAll();

    protected override void Update()
    {
        // Checked before the delays, so systems still waiting when this runs out are not played.
        if (RunsOut(ref _autokillTimer))
        {
            this.Recycle();
            return;
        }

        for (var i = 0; i < fxList.Count; i++)
            if (RunsOut(ref fxList[i].DelayTimer))
                fxList[i].Particles.Play();
    }

    private static bool RunsOut(ref float timer)
    {
        // Negative means idle and is left alone. A delay of 0.05 at 0.02 a frame fires on the
        // third call; a delay of 0 fires on the first.
        if (timer < 0 || (timer -= Time.DeltaTime) > 0)
            return false;

        timer = NotRunning;
        return true;
    }

    private void StopAll()
    {
        foreach (var fx in fxList)
        {
            fx.Particles.Stop();
            fx.DelayTimer = NotRunning;
        }
    }

    public sealed record FxInfo(ParticleSystem Particles, RangeF RandomDelay)
    {
        internal float DelayTimer = NotRunning;
    }
}
