using System.Text.Json;
using Mosslight.Content.Buildings;
using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>A file of assets/levels: where a district's things are and how it looks. Points are world x and z.</summary>
public sealed record LevelLayout
{
    public const string Folder = "levels";

    public required string Scene { get; init; }
    public required Landscape Landscape { get; init; }

    /// <summary>The stump that the mosslings come out of.</summary>
    public required Site Spawn { get; init; }

    public required Plot[] Plots { get; init; }
    public required Road[] Roads { get; init; }

    /// <summary>Paved ground that nobody needs to walk on.</summary>
    public Stroke[] Squares { get; init; } = [];

    public Stroke[] Waters { get; init; } = [];
    public Stroke[] Hills { get; init; } = [];
    public Prop[] Props { get; init; } = [];

    public static IEnumerable<string> Files => DataFile.List(Folder, "*.json");

    /// <summary>Far quicker than reading the whole layout, which matters before the game's first picture.</summary>
    public static string ReadScene(string file) =>
        DataFile.Read<Dictionary<string, JsonElement>>(file).GetValueOrDefault("scene") is { ValueKind: JsonValueKind.String } scene
            ? scene.GetString()!
            : throw new DataException(file, "scene", "The name is missing.");

    public static LevelLayout Read(string file) => Parse(DataFile.ReadText(file), file);

    public static LevelLayout Parse(string json, string file)
    {
        var layout = DataFile.Parse<LevelLayout>(json, file);
        if (layout.Faults().FirstOrDefault() is ({ } place, var problem))
            throw new DataException(file, place, problem);
        return layout;
    }

    private IEnumerable<(string Place, string Problem)> Faults()
    {
        foreach (var (i, plot) in Plots.Index())
        {
            if (!BuildingKinds.All.ContainsKey(plot.Kind))
                yield return ($"plots[{i}]", $"There is no building kind \"{plot.Kind}\".");
            if (plot.Number is < 1 or >= byte.MaxValue || Plots.Take(i).Any(other => other.Number == plot.Number))
                yield return ($"plots[{i}]", "A building needs a number of its own from 1 to 254.");
        }

        if (Plots.Length == 0 || Roads.All(road => road.Quarter != 0))
            yield return ("roads", "A district needs a plot, and a road in quarter 0.");
        if (Roads.Any(road => road.Points.Length < 2) ||
            Squares.Concat(Waters).Concat(Hills).Any(stroke => stroke.Points.Length == 0))
            yield return ("points", "A road needs two points, any other stroke one.");

        string[] scattered =
            [.. Landscape.Woods, .. Landscape.Groves, .. Landscape.Undergrowth, .. Landscape.Shore, .. Landscape.Verge];
        foreach (var kind in scattered.Concat(Props.Select(prop => prop.Kind)).Where(kind => !PropKinds.All.ContainsKey(kind)))
            yield return (kind, $"There is no prop kind \"{kind}\".");
    }
}

/// <summary>
/// A place for a model. With a positive turn it faces down and left on the screen, with a negative one down and right.
/// </summary>
public record Site
{
    private const float DoorDistance = 1.9f;

    public required Vector2 At { get; init; }
    public float Turn { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>How far a building and its yard reach.</summary>
    public float Radius => 2.8f * Scale;

    public Vector2 Front => -new Vector2(float.SinPi(Turn / 180), float.CosPi(Turn / 180));
    public Vector2 Door => At + Front * DoorDistance * Scale;

    /// <summary>
    /// Turns and sizes a model. Models are finished on their right side, so one that shows its left is mirrored.
    /// </summary>
    public Matrix4x4 Pose =>
        Matrix4x4.CreateScale(Turn < 0 ? -Scale : Scale, Scale, Scale) * Matrix4x4.CreateRotationY(Turn * Maths.DegreesToRadians);
}

public sealed record Plot : Site
{
    public required int Number { get; init; }
    public required int Quarter { get; init; }
    public required string Kind { get; init; }
}

public sealed record Prop : Site
{
    public required string Kind { get; init; }
}

/// <summary>A smooth band through points; a single point makes a disc.</summary>
public record Stroke
{
    public required float Width { get; init; }
    public required Vector2[] Points { get; init; }

    /// <summary>Points along the curve, about <paramref name="spacing"/> apart.</summary>
    public Vector2[] Trace(float spacing)
    {
        var trace = new List<Vector2>();
        for (var i = 0; i + 1 < Points.Length; i++)
        {
            Vector2 from = Points[i], to = Points[i + 1];
            var length = Vector2.Distance(from, to);
            var (leave, arrive) = (from + Heading(i) * length / 3, to - Heading(i + 1) * length / 3);
            var steps = (int)MathF.Ceiling(length / spacing);
            for (var step = 0; step < steps; step++)
            {
                var (t, s) = ((float)step / steps, 1 - (float)step / steps);
                trace.Add(s * s * s * from + 3 * s * s * t * leave + 3 * s * t * t * arrive + t * t * t * to);
            }
        }

        return [.. trace, Points[^1]];
    }

    private Vector2 Heading(int i) => Vector2.Normalize(Points[Math.Min(i + 1, Points.Length - 1)] - Points[Math.Max(i - 1, 0)]);
}

/// <summary>Becomes a bridge or a pier over water. One that starts on a road of an earlier quarter has a gate there.</summary>
public sealed record Road : Stroke
{
    public required int Quarter { get; init; }
}

/// <summary>A district's colours and what is scattered over it. A kind named twice in a list is twice as common.</summary>
public sealed record Landscape
{
    public required Season Season { get; init; }
    public required Color Ground { get; init; }

    /// <summary>
    /// The ground drifts towards this colour in open patches, and towards <see cref="GroundDark"/> under the woods.
    /// </summary>
    public required Color GroundLight { get; init; }

    public required Color GroundDark { get; init; }
    public required Color Road { get; init; }
    public required Color Beach { get; init; }
    public required Color Cliff { get; init; }
    public required Color Shallows { get; init; }
    public required Color Deeps { get; init; }

    /// <summary>The share of a road that is covered with stones.</summary>
    public required float Cobbles { get; init; }

    /// <summary>The height of one terrace of a hill.</summary>
    public float Terrace { get; init; } = 0.9f;

    /// <summary>How thickly the woods stand, from 0 to 1.</summary>
    public float WoodsDensity { get; init; } = 1;

    public Weather? Weather { get; init; }

    public required string[] Woods { get; init; }

    /// <summary>Trees among the houses.</summary>
    public required string[] Groves { get; init; }

    public required string[] Undergrowth { get; init; }
    public required string[] Shore { get; init; }

    /// <summary>What lines the roads, in turn.</summary>
    public required string[] Verge { get; init; }
}
