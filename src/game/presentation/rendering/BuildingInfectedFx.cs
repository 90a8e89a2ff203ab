/*
 * Runs a cycle of rest and pulse on two timers, of which at most one is running; a negative value
 * marks a stopped one. The cycle starts only when both the config and the delay share have
 * arrived, in either order.
 */
namespace Views;

/// <summary>Lets a ruin glow with a hint of its colours now and then.</summary>
public sealed class BuildingInfectedFx(Renderer? renderer) : Behaviour
{
    private const float NotRunning = -1;

    private InfectedFxConfig? _config;
    private float? _startingDelayCoeff;
    private bool _isInitialized;
    private float _animTimer = NotRunning;
    private float _delayTimer = NotRunning;

    public void Apply(InfectedFxConfig config)
    {
        _config = config;
        StartWhenReady();
    }

    /// <summary>The share of a period to wait before the first pulse.</summary>
    public void SetDelayCoeff(float coeff)
    {
        _startingDelayCoeff = coeff;
        StartWhenReady();
    }

    protected override void Update()
    {
        if (_config is null)
            return;

        if (_delayTimer >= 0 && (_delayTimer -= Time.DeltaTime) <= 0)
            (_delayTimer, _animTimer) = (NotRunning, _config.AnimationTime);
        // While resting there is nothing to draw, since the frame that ended the pulse already
        // wrote zero.
        if (_animTimer < 0)
            return;

        if ((_animTimer -= Time.DeltaTime) <= 0)
            (_animTimer, _delayTimer) = (NotRunning, _config.AnimationPeriod);
        UpdateMaterial(_config);
    }

    private void StartWhenReady()
    {
        if (_config is null || _startingDelayCoeff is not { } coeff)
            return;

        // Only the first start sets the delay. A config applied later redraws the glow but leaves
        // the running cycle in step.
        if (!_isInitialized)
            (_isInitialized, _delayTimer) = (true, _config.AnimationPeriod * coeff);
        UpdateMaterial(_config);
    }

    private void UpdateMaterial(InfectedFxConfig config)
    {
        // Half a sine wave over the pulse: with a time of 2 and 1 second left, the angle is half
        // of pi, the sine is 1 and the glow peaks at FadeAnimDelta. A stopped timer gives 0.
        var angle = _animTimer >= 0 ? MathF.PI * (1 - Maths.Clamp01(_animTimer / config.AnimationTime)) : 0;
        renderer?.Properties.SetFloat(RenderConst.AnimationParams, config.FadeAnimDelta * MathF.Sin(angle));
    }
}
