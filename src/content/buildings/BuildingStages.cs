/*
 * Derives the ruined and the half-built look of a building by recolouring its finished geometry
 * and adding new props around it. Ruin and Site both split the model into structure, lights and
 * roof, paint each in its own way and join the results into a single Geometry. Moving parts are
 * baked in where they stand, so neither stage is animated. The patches depend on position alone,
 * through Patchiness, while some of the props in Neglect also draw on the pen's dice.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>
/// Works out a building's ruin and its building site from the finished model, so that all three share a silhouette.
/// </summary>
public static class BuildingStages
{
    private static readonly Color Grime = Color.Hex(0x8C8599);
    private static readonly Color Tarpaulin = Color.Hex(0x5FA8D8);

    /// <summary>
    /// Slumping comes last and covers everything. The boards are placed by the openings of the
    /// upright model, so they stay on their windows only if both are bent together.
    /// </summary>
    public static Geometry Ruin(Model building) =>
        Geometry.Join(Abandoned(building), Model.Draw(pen => Neglect(pen, building), building.Season).Still())
            .Change(corner => corner with { Position = Slumped(corner.Position) });

    /// <summary>A model with nobody to look after it: emptied, weathered, holed and dark.</summary>
    public static Geometry Abandoned(Model model) => Geometry.Join(
        Structure(model).Change(corner => corner with { Color = Weathered(corner) }),
        Unlit(model, Soot),
        Patched(model.Roof, (patchiness, corner) => patchiness > 0.3f ? Soot : Weathered(corner)));

    /// <summary>
    /// The roof is judged triangle by triangle: a patchiness above 0.45 gives tarpaulin, one above
    /// 0.05 bare planks, and the rest looks finished. At 0.2, for example, a tile is planks. The
    /// arms are tried from the top, so the higher limit must come first.
    /// </summary>
    public static Geometry Site(Model building)
    {
        var works = Model.Draw(pen => Scaffolding(pen, Body(building)), building.Season);
        return Geometry.Join(
        [
            Structure(building).Change(corner => corner with { Color = ((Color)corner.Color).Mixed(Plank, 0.3).WithAlpha(1) }),
            Unlit(building, Navy),
            Patched(building.Roof, (patchiness, corner) => patchiness switch
            {
                > 0.45f => Tarpaulin,
                > 0.05f => Plank,
                _ => corner.Color,
            }),
            works.Still(),
            .. works.MovingParts.Select(part => part.Geometry),
        ]);
    }

    // The walls, with the sails and wheels standing still.
    private static Geometry Structure(Model model) =>
        Geometry.Join([model.Shell, .. model.MovingParts.Where(part => !part.IsDressing).Select(part => part.Geometry)]);

    private static Geometry Unlit(Model model, Color color) =>
        Geometry.Join(model.Lights).Change(corner => corner with { Color = color });

    // The part of the building that rises above its yard.
    private static Bounds Body(Model building)
    {
        // Starts as a point on the building's axis, so the bounds are usable even if no corner is
        // higher than 1.2. Scaffolding then still puts up one storey.
        var body = new Bounds(Maths.Up, Vector3.Zero);
        foreach (var corner in building.Shell.Corners.Concat(building.Roof.Corners))
            if (corner.Position.Y > 1.2f)
                body = body.Including(corner.Position);
        return body;
    }

    private static void Neglect(Pen pen, Model building)
    {
        // Every third opening stays unboarded: 0, 1, 3 and 4 get planks, 2 does not. The slant
        // also feeds the thickness, 0.064 against 0.022, so the faces of the two crossing boards
        // do not coincide.
        foreach (var opening in building.Openings.Where((_, i) => i % 3 != 2))
            foreach (var slant in new[] { 24, -18 })
                (pen with { Place = opening }).Roll(slant + pen.Dice.Spread(10))
                    .Box(0.72, 0.12, 0.04 + slant * 0.001, Plank.Mixed(Grime, 0.3));

        foreach (var (i, spot) in pen.Around(7, 2.15, 30).Index())
        {
            if (i % 2 == 0)
                spot.Blightweed();
            else
                spot.Turn(pen.Dice.Spread(60)).Roll(14).Box(1, 0.07, 0.2, Wood.Mixed(Grime, 0.5));
            spot.At(0.55, 0.2).Rock(pen.Dice.Between(0.14, 0.3), Grime);
        }
    }

    private static void Scaffolding(Pen pen, Bounds body)
    {
        // The scaffold stands 0.3 outside the walls in front and on the right. The limits keep a
        // wide building's scaffold on the plot, between -2.1 and 2.3 across and from -2 to 1.8 in
        // depth.
        var (left, right) = (Math.Max(body.Min.X, -2.1f), Math.Min(body.Max.X, 2) + 0.3f);
        var (front, back) = (Math.Max(body.Min.Z, -1.7f) - 0.3f, Math.Min(body.Max.Z, 1.8f));
        // One storey for each full 1.6 of height, from one to three: a top at 4 gives 2.5 and so
        // two storeys. The front scaffold is one lower than the side one, but has at least one
        // storey.
        var storeys = Math.Clamp((int)(body.Max.Y / 1.6f), 1, 3);
        Scaffold(pen.At((left + right) / 2, front), right - left, Math.Max(1, storeys - 1));
        Scaffold(pen.At(right, (front + back) / 2).Turn(-90), back - front, storeys);

        pen.At(left - 0.2, back - 0.2).Turn(25).Crane(Math.Min(body.Max.Y, 4) + 0.7, 1.7, 0.7, Gold).Up(-0.2).Scaled(0.8)
            .PlankStack(3);
        pen.At(-1.5, front - 0.65).Turn(12).PlankStack();
        pen.At(1.3, front - 0.55).Box(0.6, 0.2, 0.42, Brick).At(-0.08, 0).Box(0.4, 0.18, 0.27, Brick.Times(1.1));
        pen.At(right + 0.6, 0.4).Cone(0.5, 0.5, Sandstone);
        pen.At(right + 0.5, -0.5).Sack();
    }

    private static void Scaffold(Pen pen, float length, int storeys)
    {
        const double storey = 1.15;
        // Bays are about 1.3 wide and divide the length evenly: 3.5 gives three bays of 1.17 and
        // so four poles. A very short side still gets one bay.
        var bays = Math.Max(1, (int)MathF.Round(length / 1.3f));
        foreach (var pole in pen.At(0, -0.2).Row(bays + 1, length / bays))
            pole.Box(0.08, storeys * storey + 0.55, 0.08, Wood);
        for (var level = 1; level <= storeys; level++)
        {
            var floor = pen.Up(level * storey);
            floor.Box(length + 0.25, 0.06, 0.42, Plank.Times(1.08));
            floor.At(0, 0.38, -0.23).Beam(-length / 2, 0, length / 2, 0, 0.05, Wood);
            // The factor is 1 on odd levels and -1 on even ones, which mirrors the brace, so that
            // the braces zigzag from storey to storey.
            floor.At(0, -0.24).Scaled(level % 2 * 2 - 1, 1, 1)
                .Beam(length / 2, 0, length / 2 - length / bays, -storey, 0.05, Wood);
        }

        pen.Bunting(Point(-length / 2, storeys * storey + 0.55, -0.26), Point(length / 2, storeys * storey + 0.55, -0.26));
    }

    // Repaints whole triangles. The two halves of a tile share their longest side, so they are judged alike.
    private static Geometry Patched(Geometry roof, Func<float, Corner, Color32> paint)
    {
        // Each index gets a corner of its own, because a corner shared by two triangles could hold
        // only one colour and the patches would blur into each other.
        var patched = new Geometry();
        patched.Corners.Capacity = patched.Indices.Capacity = roof.Indices.Count;
        for (var i = 0; i < roof.Indices.Count; i += 3)
        {
            var patchiness = Patchiness(MiddleOfLongestSide(At(i).Position, At(i + 1).Position, At(i + 2).Position));
            for (var k = i; k < i + 3; k++)
                patched.Indices.Add(patched.Add(At(k) with { Color = paint(patchiness, At(k)) }));
        }

        return patched;

        Corner At(int index) => roof.Corners[roof.Indices[index]];
    }

    /// <summary>
    /// A quad cut along its diagonal gives two triangles with the same longest side, so both yield
    /// the same point and the same patchiness. On a tie the earlier side wins, ab before bc before
    /// ca.
    /// </summary>
    private static Vector3 MiddleOfLongestSide(Vector3 a, Vector3 b, Vector3 c)
    {
        float ab = Vector3.DistanceSquared(a, b), bc = Vector3.DistanceSquared(b, c), ca = Vector3.DistanceSquared(c, a);
        return (ab >= Math.Max(bc, ca) ? a + b : bc >= ca ? b + c : c + a) / 2;
    }

    /// <summary>
    /// The noise is flat, so height is mixed into both coordinates. Without that, a vertical wall
    /// would show the same value from bottom to top.
    /// </summary>
    private static float Patchiness(Vector3 point) =>
        Noise.At(new Vector2(point.X + point.Y * 0.4f, point.Z + point.Y * 0.7f), 0.75f, 5);

    private static Color32 Weathered(Corner corner) =>
        ((Color)corner.Color).Mixed(Grime, 0.42).Times(0.86 - Patchiness(corner.Position) * 0.1).WithAlpha(1);

    // Everything leans and sags, the more the higher it is.
    private static Vector3 Slumped(Vector3 point)
    {
        // Both are shifts for each unit of height. A corner at x = 0 and y = 2 moves about 0.18
        // sideways and 0.14 down, while one at or below the ground stays put. The shift depends
        // only on the position, so corners that coincide stay together and no seams open.
        var (lean, sag) = (0.06f + MathF.Sin(point.Y * 0.9f) * 0.03f, 0.07f - MathF.Sin(point.X * 0.8f) * 0.045f);
        return point + new Vector3(lean, -sag, 0) * Math.Max(0, point.Y);
    }
}
