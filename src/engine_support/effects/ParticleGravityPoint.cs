using EngineSupport.Promises;
using Mosslight.Engine.Particles;

namespace EngineSupport.Effects;

/// <summary>Pulls one burst of particles towards a point, in the emitter's x-y plane, and ends each once it is past.</summary>
public sealed class ParticleGravityPoint(ParticleSystem system) : Behaviour
{
    private Vector3? _targetWorldPos;
    private int? _maxBurstCount;

    /// <summary>The strength of the pull by the share of the system's duration that has passed.</summary>
    public Func<float, float> ForceCurve { get; init; } = static time => Maths.SmoothStep(0, 1, time);

    public float ForceScale { get; init; } = 1;

    /// <summary>Remembers the size of the authored burst, which is the most that <see cref="Play"/> will emit.</summary>
    public void Init() => _maxBurstCount ??= system.Emission.Bursts[0].MaxCount;

    /// <summary>Completes when the system's duration has passed in real time.</summary>
    public Promise Play(Vector3 targetWorldPos, int objectCount)
    {
        Init();
        _targetWorldPos = targetWorldPos;
        Object.SetActive(true);

        var count = Math.Max(1, Math.Min(objectCount, _maxBurstCount!.Value));
        system.Emission.Bursts[0] = system.Emission.Bursts[0] with { MinCount = count, MaxCount = count };
        system.Play();
        return PromiseEx.Delay(system.Main.Duration).Then(() => { _targetWorldPos = null; });
    }

    protected override void OnCreated() => Init();

    protected override void LateUpdate()
    {
        if (_targetWorldPos is not { } worldTarget)
            return;

        var (origin, target) = system.Main.Space == SimulationSpace.World
            ? (Transform.Position, worldTarget with { Z = Transform.Position.Z })
            : (Vector3.Zero, Transform.InverseTransformPoint(worldTarget) with { Z = 0 });
        var pull = Time.DeltaTime * ForceCurve(system.CycleTime / system.Main.Duration) * ForceScale;
        foreach (ref var particle in system.Particles)
        {
            // Already ended, by this pull or otherwise: it is neither pulled nor ended again.
            if (particle.RemainingLifetime < 0)
                continue;

            var toTarget = target - particle.Position;
            if (Vector3.Dot(toTarget, target - origin) < 0)
                particle.RemainingLifetime = -1;
            else if (toTarget != Vector3.Zero)
                particle.Velocity += Vector3.Normalize(toTarget) * pull;
        }
    }
}
