/*
 * Builds the whole land in the constructor by running contours over the distances that the survey
 * gives. The turf comes first, then the water, the terraces and the roads, each written into one
 * of four sets of chunks. The colour methods read _survey and _look, so those fields must be set
 * before the first contour.
 */
using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>The land of a district as geometry: turf, banks, terraces, roads and the surface of the water.</summary>
public sealed class Terrain
{
    /// <summary>
    /// Lifts roads off the turf, which still lies under their edges at height 0. Cobbles go at
    /// twice this, 0.03, which is below the decals at 0.05.
    /// </summary>
    private const float RoadHeight = 0.015f;

    private static readonly double[] StoneShades = [0.86, 0.92, 1.06, 1.09];

    private readonly Survey _survey;
    private readonly Landscape _look;
    private readonly Rect _area;

    public Terrain(Survey survey)
    {
        (_survey, _look, _area) = (survey, survey.Landscape, survey.Plan.Area);
        (Turf, Paving, Cliffs, Water) = (new(_look.Season), new(_look.Season), new(_look.Season), new(_look.Season));

        // The sign is flipped because a contour keeps what is negative, and here that must be the
        // land. Squares well inside a terrace or road are left out, and the margins keep turf
        // under their borders.
        new Contour(_area, 1, point => -survey.Water[point])
            .Fill(Turf, 0, TurfAt, point => survey.ToTerrace(point, 1) < -1.5f || survey.Roads[point] < -0.8f)
            .Rim(Paving, BankAt);
        // Subtracting 1 carries the water one unit in under the land, so no gap shows behind the
        // bank.
        new Contour(_area, 2, point => survey.Water[point] - 1).Fill(Water, Survey.WaterLevel, _ => Color.White);
        for (var terrace = 1; terrace <= Survey.Terraces; terrace++)
            RaiseTerrace(terrace);
        LayRoads();
    }

    public Chunks Turf { get; }

    /// <summary>Roads and banks: bare ground that casts no shadow.</summary>
    public Chunks Paving { get; }

    public Chunks Cliffs { get; }
    public Chunks Water { get; }

    private Color TurfAt(Vector2 point) => _look.Ground
        .Mixed(_look.GroundLight, Maths.SmoothStep(-0.2f, 0.7f, Noise.At(point, 4.5f, 1) + Noise.At(point, 1.7f, 2) * 0.3f))
        .Mixed(_look.GroundDark, _survey.WoodsAt(point) * 0.75f)
        .Mixed(_look.Beach, Maths.SmoothStep(1.3f, 0.2f, _survey.Water[point] + Noise.At(point, 6, 5) * 0.7f));

    // Worn pale along the middle.
    private Color RoadAt(Vector2 point) =>
        _look.Road.Times(1 + Noise.At(point, 1.6f, 6) * 0.035f).Shaded(0.4 + Math.Max(-0.5f, _survey.Roads[point]) * 0.8);

    private RimLine[] BankAt(Vector2 point)
    {
        var (turf, earth) = (TurfAt(point), _look.Cliff.Times(1 + Noise.At(point, 0.7f) * 0.1f));
        // The middle two lines coincide, so turf changes to earth without a blend. The last ends
        // 0.05 under the water level to hide the foot.
        return
        [
            new(0, 0, turf), new(0.1f, -0.14f, turf.Shaded(0.6)), new(0.1f, -0.14f, earth),
            new(0.22f + Noise.At(point, 0.9f, 7) * 0.1f, Survey.WaterLevel - 0.05f, earth.Shaded(1.2)),
        ];
    }

    private void RaiseTerrace(int terrace)
    {
        var (top, rise) = (terrace * _look.Terrace, _look.Terrace);
        // The highest terrace has nothing above to cover it, so the hidden test applies only to
        // the lower ones.
        new Contour(_area, 1, point => _survey.ToTerrace(point, terrace))
            .Fill(Turf, top, Paint, point => terrace < Survey.Terraces && _survey.ToTerrace(point, terrace + 1) < -1.5f)
            .Rim(Cliffs, point =>
            {
                var rock = _look.Cliff.Times(1 + Noise.At(point, 0.8f, terrace) * 0.08f);
                var (pale, seam) = (rock.Mixed(_look.Road, 0.4), top - rise * (0.5f + Noise.At(point, 3, 8) * 0.12f));
                var bulge = 0.2f + Noise.At(point, 0.9f, 9) * 0.14f;
                // The third line lies further in and 0.02 higher than the second, which forms the
                // underside of a turf lip. The foot sinks 0.02 below the level beneath, so the
                // cliff meets it without a crack.
                return
                [
                    new(0, top, Paint(point)), new(0.14f, top - 0.18f, Paint(point).Shaded(0.5)),
                    new(0.1f, top - 0.16f, pale.Shaded(0.6)), new(bulge, seam, pale), new(bulge, seam, rock),
                    new(bulge + 0.22f, top - rise - 0.02f, rock.Shaded()),
                ];
            });

        Color Paint(Vector2 point) => TurfAt(point).Mixed(_look.GroundLight, terrace * 0.16);
    }

    private void LayRoads()
    {
        var edge = _look.Road.Shaded(0.55);
        new Contour(_area, 0.5f, ToRoadside)
            .Fill(Paving, RoadHeight, RoadAt)
            .Rim(Paving, point => [new(0, RoadHeight, edge), new(0.09f, 0.004f, edge.Mixed(TurfAt(point).Shaded(), 0.7))]);

        var dice = new Dice(1);
        // The road test comes first and keeps stones 0.2 inside the edge; with Cobbles at 0 the
        // chance is 0 and none are laid.
        foreach (var point in _area.Sprinkle(0.52f, dice, 0.13f))
            if (ToRoadside(point) < -0.2f && dice.Chance(_look.Cobbles * (1 + Noise.At(point, 2, 7) * 0.6f)))
                Paving.PenAt(point, RoadHeight * 2).Turn(dice.Between(0, 90)).Scaled(1.15, 1, 0.95)
                    .Puddle(dice.Between(0.11, 0.17) + _look.Cobbles * 0.09, _look.Road.Times(dice.Pick(StoneShades)), 5);
    }

    /// <summary>
    /// The larger value wins, so a point must be on a road and more than 0.1 from water: -1 and
    /// 0.05 give 0.05, which is outside.
    /// </summary>
    private float ToRoadside(Vector2 point) => Math.Max(_survey.Roads[point], 0.1f - _survey.Water[point]);
}
