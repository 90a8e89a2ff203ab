using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>Shares all the ground out among the buildings, so that nothing is left blighted once the last one is open.</summary>
public static class MaskPlan
{
    private const float CellSize = 1;

    // Fog lifts further than land heals: an earlier site wins a cell even when it is this much further away than a later one.
    private const float FogHeadStart = 2.2f;

    // How far the stump keeps the blight and the fog away.
    private const float HomeLand = 7.5f, HomeSky = 11;

    public static LandscapeMaskModel Build(LevelPlan plan)
    {
        var side = (int)(plan.MaskArea.Width / CellSize);
        var mask = new LandscapeMaskModel(plan.MaskArea.Min + new Vector2(CellSize / 2), CellSize, new Vector2Int(side, side));
        (Vector2 At, byte Area, byte Quarter)[] sites =
        [
            (plan.Layout.Spawn.At, 0, 0),
            .. plan.Layout.Plots.OrderBy(plot => plot.Number).Select(plot => (plot.At, (byte)plot.Number, (byte)plot.Quarter)),
        ];

        var distances = new float[sites.Length];
        for (var y = 0; y < side; y++)
            for (var x = 0; x < side; x++)
            {
                // Wandering borders look grown, not drawn.
                var point = mask.Origin + new Vector2(x, y) * CellSize;
                point += new Vector2(Noise.At(point, 3.5f, 1), Noise.At(point, 3.5f, 2)) * 0.7f;

                for (var i = 0; i < sites.Length; i++)
                    distances[i] = Vector2.Distance(point, sites[i].At);

                var nearest = distances[0] < HomeLand ? 0 : 1;
                for (var i = 1; i < sites.Length; i++)
                    if (distances[i] < distances[nearest])
                        nearest = i;

                var earliest = distances[0] < HomeSky ? 0 : 1;
                while (distances[earliest] > distances[nearest] + FogHeadStart)
                    earliest++;

                mask.Layers[LandscapeMaskModel.LayerBuildings].Set(x, y, sites[nearest].Area);
                mask.Layers[LandscapeMaskModel.LayerBuildingsFOW].Set(x, y, sites[earliest].Area);
                mask.Layers[LandscapeMaskModel.LayerQuartersColors].Set(x, y, sites[nearest].Quarter);
            }

        return mask;
    }
}
