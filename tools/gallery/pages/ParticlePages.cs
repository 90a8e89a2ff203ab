/*
 * Renders a single looping fountain of particles in a bare engine, with a camera of its own and no
 * game behind it.
 */
namespace Mosslight.Gallery;

public static class ParticlePages
{
    [Page("fountain")]
    public static void Fountain(Studio studio)
    {
        using var engine = studio.StartEngine();
        new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x24324A) }).Transform.Position = new Vector3(0, 2, -10);
        var fountain = new SceneObject("Fountain");
        var system = fountain.Add(new ParticleSystem(
            new ParticleSettings { Loops = true, PlaysWhenEnabled = true, Speed = (5, 7), Size = 0.2f, Gravity = new Vector3(0, -5, 0) },
            new ParticleEmission { Rate = 100, Shape = EmitterShape.Cone(20) }));
        fountain.Add(new ParticleRenderer(system, new Material(Shader.Find("sprite"))));
        // At a rate of 100 a second, two seconds put out about 200 particles before the picture.
        engine.Run(2);
        studio.Save();
    }
}
