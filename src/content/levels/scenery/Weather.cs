using Mosslight.Content.Looks;

namespace Mosslight.Content.Levels;

public enum WeatherShape
{
    Leaf,
    Flake,
}

/// <summary>What drifts down over a district: petals, leaves or snow. The rate is in pieces a second.</summary>
public sealed record Weather(WeatherShape Shape, Color[] Colors, float Rate)
{
    private const float Lifetime = 5;

    // A little more than the camera sees of the ground.
    private static readonly Vector3 Sky = new(50, 2, 50);

    /// <summary>Makes it fall round an object that follows the camera, and returns the emitter.</summary>
    public SceneObject Start(SceneObject cameraTarget)
    {
        var (looks, isLeaf) = (new ParticleLooks(), Shape == WeatherShape.Leaf);
        var settings = new ParticleSettings
        {
            Loops = true,
            PlaysWhenEnabled = true,
            Space = SimulationSpace.World,
            MaxParticles = (int)(Rate * Lifetime) + 1,
            Lifetime = Lifetime,
            Speed = (0.8f, 1.3f),
            Size = isLeaf ? (0.24f, 0.36f) : (0.12f, 0.24f),
            Rotation = (0, 360),
            Spin = (-90, 90),
            Tumble = isLeaf ? (0.2f, 0.6f) : (0, 0),
            Colors = Colors,
            AlphaOverLife = life => Maths.Clamp01(Math.Min(life, 1 - life) * 6),
        };
        var wind = Vector3.Normalize(new Vector3(0.6f, -1, 0));
        var emission = new ParticleEmission { Rate = Rate, Shape = EmitterShape.Box(Sky, wind) };
        var look = isLeaf ? looks.Leaf : looks.Puff;
        return Effects.Emitter(cameraTarget, new Vector3(-2, 5.5f, -4), look, settings, emission).Object;
    }
}
