/*
 * Simulates particles in a list and turns them into quads on request. Each Update first moves the
 * live ones, then, while a cycle runs, lets Advance work out how many are due from bursts and rate
 * and has Emit add them. Positions stay in the simulation space, and AppendQuads and Bounds apply
 * SpaceToWorld when they read them. Move and Emit change the list behind the Particles span, so a
 * span must not be kept from one Update to the next.
 */
using System.Runtime.InteropServices;

namespace Mosslight.Engine.Particles;

/// <summary>Position and velocity are in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Lifetime;

    /// <summary>The particle is gone once this is no longer above zero.</summary>
    public float RemainingLifetime;

    public float Size;
    public float Rotation;
    public float Spin;
    public float Tumble;
    public Color Color;
}

/// <summary>Emits and moves particles. A <see cref="ParticleRenderer"/> or a canvas graphic beside it draws them.</summary>
public sealed class ParticleSystem(ParticleSettings main, ParticleEmission emission) : Behaviour
{
    private readonly List<Particle> _particles = [];
    private readonly Random _random = EngineRuntime.Current.Module<Chance>().Random;
    private float _owed;

    public ParticleSettings Main => main;
    public ParticleEmission Emission => emission;
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime { get; private set; }

    /// <summary>The live particles, to read or steer.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>In world space; it holds every particle whatever way it is turned.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_particles.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (ref var particle in Particles)
            {
                // A quad's corner lies at most about 0.71 of its size from the centre, so a margin
                // of one whole size covers it at any rotation.
                min = Vector3.Min(min, particle.Position - new Vector3(SizeOf(particle)));
                max = Vector3.Max(max, particle.Position + new Vector3(SizeOf(particle)));
            }

            return Bounds.FromMinMax(min, max).Transformed(SpaceToWorld);
        }
    }

    private float EmitterScale => Transform.LocalToWorld.X.AsVector3().Length();
    private Matrix4x4 SpaceToWorld => main.Space == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts a cycle. Particles that are still alive fly on.</summary>
    public void Play(bool withChildren = true)
    {
        (IsEmitting, CycleTime, _owed) = (true, 0, 0);
        if (withChildren)
            foreach (var system in Object.GetAllInChildren<ParticleSystem>())
                system.Play(withChildren: false);
    }

    public void Stop(bool withChildren = true, bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            _particles.Clear();
        if (withChildren)
            foreach (var system in Object.GetAllInChildren<ParticleSystem>())
                system.Stop(withChildren: false, clear);
    }

    /// <summary>
    /// Adds a quad in world space for each particle, spanned by the given unit vectors, showing a part of the texture.
    /// </summary>
    public void AppendQuads(DrawList list, Vector3 right, Vector3 up, Rect? textureArea = null, float alpha = 1)
    {
        var uv = textureArea ?? new Rect(0, 0, 1, 1);
        var toWorld = SpaceToWorld;
        // Half a size, as corners are measured from the centre. In world space the matrix is the
        // identity, since Emit has already worked the emitter's scale into Size.
        var scale = toWorld.X.AsVector3().Length() / 2;
        foreach (ref var particle in Particles)
        {
            // Code that steers through Particles can end a particle early, and it stays in the
            // list until the next Move.
            if (particle.RemainingLifetime <= 0)
                continue;

            var age = particle.Lifetime - particle.RemainingLifetime;
            var (sin, cos) = MathF.SinCos((particle.Rotation + particle.Spin * age) * Maths.DegreesToRadians);
            var half = SizeOf(particle) * scale;
            var x = (right * cos + up * sin) * half;
            // The cosine squashes the quad's height: with a tumble of 1 it is edge-on at 0.25 s
            // and upside down at 0.5 s.
            var y = (up * cos - right * sin) * half * MathF.Cos(particle.Tumble * age * MathF.Tau);
            var center = Vector3.Transform(particle.Position, toWorld);
            Color32 color =
                particle.Color.WithAlpha(particle.Color.A * alpha * (main.AlphaOverLife?.Invoke(Progress(particle)) ?? 1));
            list.AddQuad(
                new DrawVertex(center - x - y, color, uv.Min),
                new DrawVertex(center - x + y, color, new Vector2(uv.X, uv.YMax)),
                new DrawVertex(center + x + y, color, uv.Max),
                new DrawVertex(center + x - y, color, new Vector2(uv.XMax, uv.Y)));
        }
    }

    protected override void OnEnabled()
    {
        if (main.PlaysWhenEnabled)
            Play(withChildren: false);
    }

    protected override void OnDisabled() => Stop(withChildren: false, clear: true);

    protected override void Update()
    {
        // Moving comes first so that particles born in this frame are not aged or shifted until
        // the next.
        if (_particles.Count > 0)
            Move(Time.DeltaTime);
        if (IsEmitting)
            Advance(Time.DeltaTime);
    }

    private static float Progress(in Particle particle) => Maths.Clamp01(1 - particle.RemainingLifetime / particle.Lifetime);

    private float SizeOf(in Particle particle) => particle.Size * (main.SizeOverLife?.Invoke(Progress(particle)) ?? 1);

    private void Move(float deltaTime)
    {
        // The exponential makes drag alone independent of frame length: two steps of 0.01 s damp
        // as much as one of 0.02 s.
        var damping = MathF.Exp(-main.Drag * deltaTime);
        // Gravity is in the emitter's units. Local particles get its scale from the matrix when
        // drawn; world particles need it here.
        var gravity = main.Gravity * (main.Space == SimulationSpace.World ? EmitterScale : 1) * deltaTime;
        var particles = Particles;
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.RemainingLifetime -= deltaTime;
            particle.Velocity = particle.Velocity * damping + gravity;
            particle.Position += particle.Velocity * deltaTime;
            // Survivors slide forward over the dead in their old order. The write index never
            // passes the read index, so no unread particle is overwritten, and SetCount then cuts
            // the tail.
            if (particle.RemainingLifetime > 0)
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private void Advance(float deltaTime)
    {
        var end = MathF.Min(CycleTime + deltaTime, main.Duration);
        // The window includes its start but not its end, so a burst on a frame boundary fires
        // once. The upper count gets 1 added because Next excludes its maximum.
        foreach (var burst in emission.Bursts)
            if (burst.Time >= CycleTime && burst.Time < end)
                Emit(_random.Next(burst.MinCount, burst.MaxCount + 1));

        // At 50 a second and a share of 1, 0.03 s adds 1.5: one is emitted and 0.5 carried, so the
        // next such frame emits two. Particles refused at the maximum are not owed later.
        _owed += emission.Rate * QualitySettings.Current.ParticleShare * (end - CycleTime);
        Emit((int)_owed);
        _owed %= 1;

        CycleTime = end;
        if (end >= main.Duration)
            (IsEmitting, CycleTime) = main.Loops ? (true, 0) : (false, end);
    }

    private void Emit(int count)
    {
        for (; count > 0 && _particles.Count < main.MaxParticles; count--)
        {
            // World particles take the emitter's place, turn and scale at birth and then no longer
            // follow it; local ones stay untransformed until drawn.
            var toSpace = main.Space == SimulationSpace.World ? Transform.LocalToWorld : Matrix4x4.Identity;
            var start = emission.Shape.Draw(_random);
            var lifetime = main.Lifetime.Draw(_random);
            _particles.Add(new Particle
            {
                Position = Vector3.Transform(start.Origin, toSpace),
                Velocity = Vector3.TransformNormal(start.Direction * main.Speed.Draw(_random), toSpace),
                Lifetime = lifetime,
                RemainingLifetime = lifetime,
                Size = main.Size.Draw(_random) * toSpace.X.AsVector3().Length(),
                Rotation = main.Rotation.Draw(_random),
                Spin = main.Spin.Draw(_random),
                Tumble = main.Tumble.Draw(_random),
                Color = main.Colors[_random.Next(main.Colors.Count)],
            });
        }
    }

    /// <summary>One generator for all systems, apart from the game's: how many sparks fly must not change its dice.</summary>
    private sealed class Chance : EngineModule
    {
        /// <summary>
        /// The fixed seed repeats the same sequence each run, handed out in the order in which
        /// systems emit.
        /// </summary>
        public Random Random { get; } = new(Seed: 1);
    }
}
