namespace Mosslight.Content.Modelling;

/// <summary>
/// Something drawn with a <see cref="Pen"/>. Its triangles are sorted by what neglect does to them, so that a ruin and a
/// building site can be worked out from the finished thing.
/// </summary>
public sealed class Model(Season season, int seed = 0)
{
    public Season Season { get; } = season;
    public int Seed => seed;
    public Dice Dice { get; } = new(seed);

    /// <summary>Walls and whatever else stays standing.</summary>
    public Geometry Shell { get; } = new();

    /// <summary>Tiles and canvas, which get holes.</summary>
    public Geometry Roof { get; } = new();

    /// <summary>Panes and fires, which go dark.</summary>
    public Geometry Lights { get; } = new();

    /// <summary>Goods, flowers and animals, which are there only while the place is looked after.</summary>
    public Geometry Dressing { get; } = new();

    public List<MovingPart> MovingParts { get; } = [];
    public List<Vector3> Chimneys { get; } = [];

    /// <summary>Where windows and doors are, each as the place of a pen on the wall.</summary>
    public List<Matrix4x4> Openings { get; } = [];

    /// <summary>Up to the top of the roof or of the emblem on it; flags and birds do not count.</summary>
    public float Height => MovingParts.Where(part => !part.IsDressing).Select(part => part.Geometry).Concat([Shell, Roof, Lights])
        .Max(geometry => geometry.Measure().Max.Y);

    public Pen Pen => new(this, Shell, Matrix4x4.Identity);

    public static Model Draw(Action<Pen> drawing, Season season, int seed = 0)
    {
        var model = new Model(season, seed);
        drawing(model.Pen);
        return model;
    }

    /// <summary>Everything but the moving parts.</summary>
    public Geometry Still() => Geometry.Join(Shell, Roof, Lights, Dressing);
}

public enum MotionKind
{
    /// <summary>Turns about the axis; the amount is in degrees a second.</summary>
    Spin,

    /// <summary>Rocks about the axis; the amount is the widest angle in degrees.</summary>
    Swing,

    /// <summary>Slides to and fro along the axis; the amount is the furthest distance.</summary>
    Bob,
}

public readonly record struct Motion(MotionKind Kind, Vector3 Axis, float Amount, float Period = 1f);

/// <summary>Sails, a wheel or the like, drawn at rest in the space of the whole model.</summary>
public sealed record MovingPart(Geometry Geometry, Vector3 Pivot, Motion Motion, bool IsDressing);

/// <summary>What the time of year does to every model of a district.</summary>
public sealed record Season
{
    public static Season Summer { get; } = new() { Leaves = [Color.Hex(0x6DBE45), Color.Hex(0x4FA84A), Color.Hex(0x93CC4A)] };

    public required Color[] Leaves { get; init; }
    public Color Needles { get; init; } = Color.Hex(0x2F8A5B);
    public Color Grass { get; init; } = Color.Hex(0x6FB544);
    public Color Rock { get; init; } = Color.Hex(0xA9A7A6);
    public bool Snow { get; init; }
}
