/*
 * Describes pooled effects as templates whose factories build a fresh tree of scene objects for
 * each instance. Meshes and materials are made once outside the factory and shared by its
 * instances, while the particle settings are built anew at each read. The grand opening gathers
 * its emitters under one child that is held at ground level, and the tap effect needs only two
 * ring renderers.
 */
namespace Mosslight.Content.Looks;

/// <summary>The pooled effects of the world.</summary>
public static class Effects
{
    private static readonly Color Gold = Color.Hex(0xFFE27A);

    public static Template<TapFx> Tap()
    {
        // Opacity climbs over 0.1 on the inner side and falls within 0.02 on the outer, so the
        // wave has a crisp front. The ring is one unit across before scaling.
        var ring = Decals.Rings(32, (0.36f, 0), (0.46f, 1), (0.48f, 1), (0.5f, 0));
        var material = new Material(Shader.Find("decal"));
        return new Template<TapFx>("TapFx", () =>
        {
            var root = new SceneObject();
            Renderer Wave() => new SceneObject("Wave", root).Add(new MeshRenderer(ring, material));
            return root.Add(new TapFx(
            [
                new(Wave(), Color.White.WithAlpha(0.9f), Delay: 0, AnimTime: 0.55f, Scale: 2.2f),
                new(Wave(), Color.Hex(0xE9FFB8, 0.8f), Delay: 0.12f, AnimTime: 0.55f, Scale: 1.4f),
            ]));
        });
    }

    /// <summary>A flash and a wave over the ground, then dust, confetti, leaves and a lingering glitter.</summary>
    public static Template<MultiParticles> GrandOpening()
    {
        // Kept outside the factory so that all instances draw with the same materials; a change to
        // one of them shows in each.
        var looks = new ParticleLooks();
        return new Template<MultiParticles>(BuildingsViewController.OpeningFxName, () =>
        {
            var root = new SceneObject();
            var ground = new SceneObject("Ground", root).Add<OnTheGround>().Object;
            // Heights count from the ground because the parent is held at 0. The start varies by
            // up to 30 percent, so 0.1 becomes 0.1 to 0.13, while a delay of 0 stays exact.
            MultiParticles.FxInfo Part(float delay, float height, Material look, ParticleSettings settings,
                ParticleEmission emission, bool flat = false) =>
                new(Emitter(ground, new Vector3(0, height, 0), look, settings, emission, flat), new RangeF(delay, delay * 1.3f));

            // Glitter ends last, after at most 0.13 of delay, 1.6 of emission and 1 of life, about
            // 2.7 in all. AutokillAfter must stay above such a sum or particles vanish in
            // mid-flight.
            return root.Add(new MultiParticles(
            [
                Part(0, 4, looks.Mote, Flash, Bursting(1)),
                Part(0, 0.1f, looks.Ring, Wave, Bursting(1), flat: true),
                Part(0, 0.5f, looks.Puff, Dust, Bursting(26, EmitterShape.Ring(2))),
                Part(0.05f, 3, looks.Confetti, Confetti, Bursting(70, EmitterShape.Cone(50, 0.8f))),
                Part(0.15f, 2, looks.Leaf, Leaves, Bursting(30, EmitterShape.Cone(65, 1.5f))),
                Part(0.1f, 2.5f, looks.Star, Glitter,
                    new ParticleEmission { Rate = 30, Shape = EmitterShape.Box(new Vector3(6, 4, 6), Maths.Up) }),
            ])
            { AutokillAfter = 3.5f });
        });
    }

    /// <summary>A particle system with its renderer, on a new child.</summary>
    public static ParticleSystem Emitter(
        SceneObject parent, Vector3 position, Material look, ParticleSettings settings, ParticleEmission emission,
        bool flat = false)
    {
        var emitter = new SceneObject("Particles", parent);
        emitter.Transform.LocalPosition = position;
        // The renderer takes the system as an argument, so the system has to be made first.
        var system = emitter.Add(new ParticleSystem(settings, emission));
        emitter.Add(new ParticleRenderer(system, look) { LiesFlat = flat });
        return system;
    }

    /// <summary>
    /// With no speed the single particle stays in place, swelling fast at first while it fades
    /// evenly.
    /// </summary>
    private static ParticleSettings Flash => new()
    {
        Lifetime = 0.5f,
        Speed = 0,
        Size = 15,
        Colors = [Gold],
        SizeOverLife = life => Ease.OutCubic.Evaluate(life),
        AlphaOverLife = life => 1 - life,
    };

    /// <summary>
    /// Keeps the flash's stillness and curves; it spreads over the ground only because its emitter
    /// is made flat.
    /// </summary>
    private static ParticleSettings Wave => Flash with { Lifetime = 0.9f, Size = 17, Colors = [Color.Hex(0xEFFFB0)] };

    /// <summary>
    /// The square root brings the largest size forward to a quarter of the life, where the sine
    /// reaches 1; it is 0 at both ends. Gravity points up, so the dust drifts upwards as drag slows
    /// it.
    /// </summary>
    private static ParticleSettings Dust => new()
    {
        Lifetime = (0.6f, 1f),
        Speed = (4, 7),
        Drag = 4,
        Gravity = new Vector3(0, 1.5f, 0),
        Size = (1.1f, 1.9f),
        Colors = [Color.Hex(0xFFFBEF), Color.Hex(0xF3E9D2)],
        SizeOverLife = life => MathF.Sin(MathF.PI * MathF.Sqrt(life)),
    };

    /// <summary>
    /// The bounds run backwards on purpose: the size stays full until 0.8 of the life, is half at
    /// 0.9 and reaches 0 at the end, so pieces do not pop out of sight.
    /// </summary>
    private static ParticleSettings Confetti => new()
    {
        Lifetime = (1.7f, 2.6f),
        Speed = (8, 17),
        Drag = 2.6f,
        Gravity = new Vector3(0, -7, 0),
        Size = (0.28f, 0.42f),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Tumble = (0.8f, 2),
        Colors = [Gold, Color.Hex(0xFF6B7D), Color.Hex(0x5CD0FF), Color.Hex(0xFFA63D), Color.Hex(0xC58CFF), Color.White],
        SizeOverLife = life => Maths.SmoothStep(1, 0.8f, life),
    };

    /// <summary>
    /// Takes life, drag, spin and shrinking from the confetti, so a change there alters the leaves
    /// too.
    /// </summary>
    private static ParticleSettings Leaves => Confetti with
    {
        Speed = (6, 12),
        Gravity = new Vector3(0, -4, 0),
        Size = (0.45f, 0.7f),
        Tumble = (0.3f, 0.9f),
        Colors = [Color.Hex(0xB6EE5A), Color.Hex(0x5FCB4F)],
    };

    private static ParticleSettings Glitter => new()
    {
        Duration = 1.6f,
        Lifetime = (0.6f, 1),
        Speed = (0.5f, 1.5f),
        Size = (0.6f, 1.3f),
        Colors = [Gold, Color.White],
        SizeOverLife = life => MathF.Sin(MathF.PI * life),
    };

    /// <summary>
    /// Without a shape the cone has no spread, which suits the flash and the wave, as they are
    /// single particles that do not move.
    /// </summary>
    private static ParticleEmission Bursting(int count, EmitterShape? shape = null) =>
        new() { Bursts = [new Burst(count)], Shape = shape ?? EmitterShape.Cone(0) };

    // The effect is spawned at the top of a roof, but its dust and its wave belong at the foot of the walls.
    private sealed class OnTheGround : Behaviour
    {
        /// <summary>
        /// Runs every frame after the ordinary updates, so the height is corrected even when a
        /// pooled instance is placed again. X and Z still follow the parent.
        /// </summary>
        protected override void LateUpdate() => Transform.Position = Transform.Position with { Y = 0 };
    }
}
