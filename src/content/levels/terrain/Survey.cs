using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>Answers what the land is like at any point of a district.</summary>
public sealed class Survey
{
    public const float WaterLevel = -0.55f;
    public const int Terraces = 3;
    public const float TerraceWidth = 2.6f;

    public Survey(LevelPlan plan)
    {
        Plan = plan;
        var layout = plan.Layout;
        Water = new DistanceField(plan.Area, layout.Waters).Roughened(0.5f, 3.1f);
        Hills = new DistanceField(plan.Area, layout.Hills).Roughened(1.1f, 3.7f);

        Roads = new DistanceField(plan.Area, [.. plan.Roads, .. layout.Squares]);
        Yards = new DistanceField(plan.Area, []);
        foreach (var site in plan.Sites)
        {
            Yards.AddDisc(site.At, site.Radius);
            Roads.AddDisc(site.At + site.Front * 0.9f * site.Scale, 1.7f * site.Scale);
        }

        Roads.Roughened(0.14f * (1 - layout.Landscape.Cobbles), 1.3f);
        foreach (var prop in layout.Props)
            Yards.AddDisc(prop.At, PropKinds.All[prop.Kind].Radius * prop.Scale);
    }

    public LevelPlan Plan { get; }
    public Landscape Landscape => Plan.Layout.Landscape;
    public DistanceField Water { get; }
    public DistanceField Hills { get; }
    public DistanceField Roads { get; }

    /// <summary>The ground taken by buildings and by the props that the layout places.</summary>
    public DistanceField Yards { get; }

    /// <summary>Negative on the given terrace, counted from 1, and on those above it.</summary>
    public float ToTerrace(Vector2 point, int terrace) => Math.Max(
        Hills[point] + Noise.At(point, 2.9f, terrace) * 0.6f,
        Math.Max(1.2f - Water[point], 0.8f - Roads[point]) * 2) + (terrace - 1) * TerraceWidth;

    public float HeightAt(Vector2 point)
    {
        if (Water[point] < 0)
            return WaterLevel;

        var terrace = 0;
        while (terrace < Terraces && ToTerrace(point, terrace + 1) < 0)
            terrace++;
        return terrace * Landscape.Terrace;
    }

    /// <summary>The distance to the nearest road, yard, shore or cliff.</summary>
    public float RoomAt(Vector2 point)
    {
        var room = Math.Min(Math.Min(Roads[point], Yards[point]), Water[point]);
        for (var terrace = 1; terrace <= Terraces && Hills[point] < 2; terrace++)
            room = Math.Min(room, Math.Abs(ToTerrace(point, terrace)));
        return room;
    }

    /// <summary>From 0 in the town and in glades to 1 deep in the woods.</summary>
    public float WoodsAt(Vector2 point) =>
        Maths.SmoothStep(1.5f, 5f, Math.Min(Roads[point] + 1.2f, Yards[point]) + Noise.At(point, 5, 3) * 1.5f) *
        Maths.SmoothStep(-0.55f, -0.15f, Noise.At(point, 9, 4));

    /// <summary>From 0 at the shore to 1 in open water.</summary>
    public float DepthAt(Vector2 point) => Maths.Clamp01(-Water[point] / 4);
}
