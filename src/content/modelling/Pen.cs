namespace Mosslight.Content.Modelling;

/// <summary>
/// A place in a model at which to draw. Solids stand on the pen and hand back a pen on their top, so they stack:
/// <c>pen.Cylinder(1, 2, Stone).Cone(1.2, 1, Red)</c>. Flat things face -z, towards the viewer. Angles are in degrees.
/// Measures are doubles only to keep the drawings free of suffixes.
/// </summary>
public readonly record struct Pen(Model Model, Geometry Target, Matrix4x4 Place, bool Glows = false)
{
    public Dice Dice => Model.Dice;
    public Season Season => Model.Season;

    /// <summary>Draws what is gone while the building lies in ruins.</summary>
    public Pen Dressing => IsOn(Model.Shell) || IsOn(Model.Roof) ? this with { Target = Model.Dressing } : this;

    public Pen Roofing => IsOn(Model.Shell) ? this with { Target = Model.Roof } : this;

    public Pen Glowing => this with { Target = IsOn(Model.Shell) || IsOn(Model.Roof) ? Model.Lights : Target, Glows = true };

    /// <summary>Lays solids down so that they grow towards the viewer.</summary>
    public Pen Forward => Tilt(-90);

    /// <summary>Lays solids down so that they grow to the right.</summary>
    public Pen Sideways => Roll(-90);

    public Pen At(double x, double y, double z) => At(Point(x, y, z));

    public Pen At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves over the ground.</summary>
    public Pen At(double x, double z) => At(x, 0, z);

    public Pen Up(double y) => At(0, y, 0);

    public Pen Turn(double degrees) => Then(Matrix4x4.CreateRotationY(Radians(degrees)));

    /// <summary>Leans the top away from the viewer.</summary>
    public Pen Tilt(double degrees) => Then(Matrix4x4.CreateRotationX(Radians(degrees)));

    /// <summary>Leans the top to the left.</summary>
    public Pen Roll(double degrees) => Then(Matrix4x4.CreateRotationZ(Radians(degrees)));

    public Pen Scaled(double scale) => Scaled(scale, scale, scale);

    public Pen Scaled(double x, double y, double z) => Then(Matrix4x4.CreateScale(Point(x, y, z)));

    /// <summary>Pens spread evenly over a circle, each facing outwards.</summary>
    public IEnumerable<Pen> Around(int count, double radius, double startDegrees = 0)
    {
        for (var i = 0; i < count; i++)
            yield return Turn(startDegrees + 360.0 * i / count).At(0, -radius);
    }

    /// <summary>Pens in a row from left to right, centred on this one.</summary>
    public IEnumerable<Pen> Row(int count, double spacing)
    {
        for (var i = 0; i < count; i++)
            yield return At((i - (count - 1) / 2.0) * spacing, 0);
    }

    /// <summary>This pen and its mirror image, both moved out to their side.</summary>
    public Pen[] Pair(double x) => [At(x, 0), Scaled(-1, 1, 1).At(x, 0)];

    public Pen Spinning(Vector3 axis, double degreesPerSecond) => Moving(new(MotionKind.Spin, axis, (float)degreesPerSecond));

    public Pen Swinging(Vector3 axis, double degrees, double period) =>
        Moving(new(MotionKind.Swing, axis, (float)degrees, (float)period));

    public Pen Bobbing(double height, double period) => Moving(new(MotionKind.Bob, Maths.Up, (float)height, (float)period));

    /// <summary>The choice that goes with the model's seed, so that a few seeds in a row show every one.</summary>
    public T InTurn<T>(params ReadOnlySpan<T> choices) => choices[Model.Seed % choices.Length];

    public void Smoke() => Model.Chimneys.Add(Place.Translation);

    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>Takes a corner from the pen's space into the model's.</summary>
    internal Corner Corner(Vector3 position, Vector3 normal, Color color)
    {
        // The cofactors of the matrix keep normals square to their surface under uneven scaling.
        Vector3 x = new(Place.M11, Place.M12, Place.M13), y = new(Place.M21, Place.M22, Place.M23);
        Vector3 z = new(Place.M31, Place.M32, Place.M33), yz = Vector3.Cross(y, z);
        var turned = normal.X * yz + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        return new Corner(
            Vector3.Transform(position, Place),
            Vector3.Normalize(Vector3.Dot(x, yz) < 0 ? -turned : turned),
            color.WithAlpha(Glows ? 0 : 1));
    }

    internal int Add(Vector3 position, Vector3 normal, Color color) => Target.Add(Corner(position, normal, color));

    private bool IsOn(Geometry layer) => ReferenceEquals(Target, layer);

    private Pen Then(Matrix4x4 local) => this with { Place = local * Place };

    private Pen Moving(Motion motion)
    {
        var axis = Vector3.Normalize(Vector3.TransformNormal(motion.Axis, Place));
        var part = new MovingPart(new Geometry(), Place.Translation, motion with { Axis = axis }, IsOn(Model.Dressing));
        Model.MovingParts.Add(part);
        return this with { Target = part.Geometry };
    }

    private static float Radians(double degrees) => (float)degrees * Maths.DegreesToRadians;
}
