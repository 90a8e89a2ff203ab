using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>One scattered thing: which drawing of its kind, where and how large.</summary>
public readonly record struct Placement(string Kind, int Variant, Vector3 Position, float Scale)
{
    public Vector2 Ground => new(Position.X, Position.Z);
}

/// <summary>
/// Decides where the trees, flowers and lamps of a district stand. The same layout always gives the same scatter.
/// </summary>
public sealed class Scatter
{
    public const int Variants = 5;

    private readonly Survey _survey;
    private readonly Landscape _look;
    private readonly Dice _dice = new(2);

    public Scatter(Survey survey)
    {
        (_survey, _look) = (survey, survey.Landscape);
        LineRoads();
        PlantTrees();
        PlantUndergrowth();
    }

    public List<Placement> Woods { get; } = [];

    /// <summary>Trees among the houses; they stand dead until their land is healed.</summary>
    public List<Placement> Groves { get; } = [];

    /// <summary>Things so small and so many that they are merged into the ground's chunks.</summary>
    public List<Placement> Undergrowth { get; } = [];

    private void LineRoads()
    {
        var placed = new List<Vector2>();
        foreach (var road in _survey.Plan.Layout.Roads)
        {
            var trace = road.Trace(1);
            for (var i = 1; i < trace.Length; i++)
            {
                var heading = Vector2.Normalize(trace[i] - trace[i - 1]);
                var point = trace[i] + heading.Across() * (road.Width / 2 + 0.45f) * (i % 2 * 2 - 1);
                if (_survey.RoomAt(point) < 0.25f || _survey.Yards[point] > 5 ||
                    placed.Any(other => Vector2.Distance(other, point) < 3))
                    continue;

                Undergrowth.Add(Place(_look.Verge[placed.Count % _look.Verge.Length], point, 1));
                placed.Add(point);
            }
        }

        foreach (var point in placed)
            _survey.Yards.AddDisc(point, 0.3f);
    }

    private void PlantTrees()
    {
        foreach (var point in _survey.Plan.Area.Sprinkle(2.05f, _dice))
        {
            if (_survey.RoomAt(point) < 0.55f || WouldHideSomething(point))
                continue;

            if (_survey.Plan.Sites.Any(site => Vector2.Distance(site.At, point) < site.Radius + 2.6f))
            {
                if (_dice.Chance(0.3 + 0.4 * _look.WoodsDensity))
                    Groves.Add(Place(_dice.Pick<string>(_look.Groves), point, _dice.Between(0.8, 1.1)));
            }
            else if (_dice.Chance((0.1 + _survey.WoodsAt(point) * 0.8) * _look.WoodsDensity))
            {
                // Neighbours tend to be of one kind, as in a real wood.
                var stand = Math.Clamp(0.5 + Noise.At(point, 8, 11) * 0.55 + _dice.Spread(0.3), 0, 0.999);
                Woods.Add(Place(_look.Woods[(int)(stand * _look.Woods.Length)], point, _dice.Between(0.85, 1.35)));
            }
        }
    }

    // On the screen a tree covers the ground behind its trunk, broadly at first and then with its tip.
    private bool WouldHideSomething(Vector2 trunk)
    {
        Vector2 crown = trunk + new Vector2(0, 2.2f), tip = trunk + new Vector2(0, 4.2f);
        return _survey.Yards[crown] < 0 || _survey.Roads[crown] < -0.2f || _survey.Yards[tip] < -0.4f;
    }

    private void PlantUndergrowth()
    {
        foreach (var point in _survey.Plan.Area.Sprinkle(1.15f, _dice))
        {
            var water = _survey.Water[point];
            if (water is > -1.1f and < 0.6f && _survey.Roads[point] > 0.6f && _survey.Yards[point] > 0)
            {
                var kind = _dice.Pick<string>(_look.Shore);
                if (PropKinds.All[kind].Floats ? water < -0.6f : water is > 0.1f or (> -0.6f and < -0.15f))
                    Undergrowth.Add(Place(kind, point, _dice.Between(0.75, 1.2)));
            }
            else if (_dice.Chance(UndergrowthAt(point)) && _survey.RoomAt(point) > 0.2f)
            {
                Undergrowth.Add(Place(_dice.Pick<string>(_look.Undergrowth), point, _dice.Between(0.8, 1.25)));
            }
        }
    }

    // Thin under trees, which hide it, and far from the town, which is seen only when zoomed right out.
    private double UndergrowthAt(Vector2 point)
    {
        var open = 0.6 - _survey.WoodsAt(point) * (0.25 + 0.27 * _look.WoodsDensity);
        return _survey.Plan.Town.Inflate(16).Contains(point) ? open : open * 0.35;
    }

    private Placement Place(string kind, Vector2 point, float scale) =>
        new(kind, (int)_dice.Between(0, Variants), point.Lifted(_survey.HeightAt(point)), scale);
}
