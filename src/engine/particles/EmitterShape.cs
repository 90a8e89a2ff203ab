namespace Mosslight.Engine.Particles;

/// <summary>Draws the local position and direction of a new particle.</summary>
public sealed class EmitterShape(Func<Random, Ray> draw)
{
    /// <summary>Upwards within the angle, from a level disc. An angle of 180 degrees is every direction.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(random =>
    {
        var around = Around(random);
        var outward = new Vector3(around.X, 0, around.Y);
        var up = float.Lerp(1, MathF.Cos(degrees * Maths.DegreesToRadians), random.NextSingle());
        return new Ray(outward * radius * MathF.Sqrt(random.NextSingle()), outward * MathF.Sqrt(1 - up * up) + Maths.Up * up);
    });

    /// <summary>Outwards from a circle on the ground.</summary>
    public static EmitterShape Ring(float radius) => new(random =>
    {
        var around = Around(random);
        var outward = new Vector3(around.X, 0, around.Y);
        return new Ray(outward * radius, outward);
    });

    /// <summary>Outwards from a circle in the x-y plane, within an arc around straight up; for effects on a canvas.</summary>
    public static EmitterShape Fan(float radius = 0, float arcDegrees = 360) => new(random =>
    {
        var (x, y) = MathF.SinCos((random.NextSingle() - 0.5f) * arcDegrees * Maths.DegreesToRadians);
        return new Ray(new Vector3(x, y, 0) * radius, new Vector3(x, y, 0));
    });

    /// <summary>One way, from anywhere in a box.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction) => new(random =>
        new Ray(
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * size, direction));

    public Ray Draw(Random random) => draw(random);

    private static Vector2 Around(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
