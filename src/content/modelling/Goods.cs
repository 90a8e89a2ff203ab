/*
 * Builds yard, street, harbour and mine props from the pen's solids, often by chaining: a solid
 * hands back a pen on its top, where the next one is set. Faceted takes a profile of radius and
 * height pairs and asks a callback for the colour of each band between two neighbouring points,
 * counted from 0. Variety comes from the pen's Dice, whose results depend on how many throws went
 * before, so adding, removing or reordering a throw changes what later throws from the same Dice
 * give. Some props return a pen where more can be placed.
 */
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Modelling;

/// <summary>The small things that stand about in yards and streets.</summary>
public static class Goods
{
    public static Pen Barrel(this Pen pen, Color? color = null)
    {
        var (wood, dice) = (color ?? Wood, pen.Dice);
        // Seven points give bands 0 to 5. Bands 1 and 3 are the narrow rings that serve as hoops,
        // and 5 is the flat lid from radius 0.2 to the middle. The dice are thrown inside the
        // callback, so the wood varies from one call to the next.
        return pen.Dressing.Faceted((band, _) => band is 1 or 3 ? Iron : band == 5 ? Plank : dice.Vary(wood), 8,
            (0.2, 0), (0.24, 0.11), (0.25, 0.16), (0.25, 0.38), (0.24, 0.43), (0.2, 0.54), (0, 0.54));
    }

    public static Pen Crate(this Pen pen, double size = 0.48, Color? color = null)
    {
        var (crate, wood) = (pen.Dressing, color ?? Plank);
        var inner = size - 0.15;
        // The panels stand 0.005 outside the faces of the box, since at exactly half the size they
        // would lie in the same plane as the wood behind them.
        foreach (var side in crate.Around(4, size / 2 + 0.005))
            side.Up(0.07).Panel(inner, inner, wood.Shaded(1.3))
                .Shape(wood, (-inner / 2, 0), (0.08 - inner / 2, 0), (inner / 2, inner), (inner / 2 - 0.08, inner));
        return crate.Taper(size, size, size, size, size, wood);
    }

    /// <summary>A shallow box heaped with something round.</summary>
    public static void Tray(this Pen pen, Color produce)
    {
        var top = pen.Dressing.Box(0.5, 0.16, 0.4, Wood);
        foreach (var spot in top.Around(4, 0.14, 45).Append(top.Up(0.08)))
            spot.Up(0.03).Ball(0.1, pen.Dice.Vary(produce, 0.1));
    }

    /// <summary>
    /// The last point, at 0.5, is lower than the rim at 0.52, so the neck closes in a shallow dip
    /// instead of a flat top.
    /// </summary>
    public static void Sack(this Pen pen, Color? color = null) =>
        pen.Dressing.Lathe(color ?? Cream, 7, (0.16, 0), (0.23, 0.12), (0.2, 0.32), (0.07, 0.43), (0.13, 0.52), (0, 0.5));

    public static Pen Pot(this Pen pen, Color color, double size = 1) => pen.Scaled(size)
        .Faceted((band, _) => band == 2 ? Cream : band == 5 ? Soot : color, 10,
            (0.11, 0), (0.21, 0.16), (0.22, 0.26), (0.2, 0.32), (0.1, 0.44), (0.15, 0.52), (0, 0.48));

    /// <summary>A log lying along x, centred on the pen.</summary>
    public static void Log(this Pen pen, double length, double radius = 0.17)
    {
        var end = pen.At(-length / 2, radius, 0).Sideways;
        end.Cylinder(radius, length, pen.Dice.Vary(Wood.Mixed(Timber, 0.5), 0.1)).Up(0.01).Puddle(radius * 0.78, Cream, 7);
        // The negative y scale mirrors the pen along the log's axis, so stepping up by 0.01 leads
        // out of the near end and the cut face looks outwards there too.
        end.Scaled(1, -1, 1).Up(0.01).Puddle(radius * 0.78, Cream, 7);
    }

    public static void LogPile(this Pen pen, double length, int bottomRow = 3)
    {
        // Each level has one log fewer, so a bottom row of 3 makes 3 + 2 + 1 = 6. Rows are
        // centred, which puts a log over the gap between two below; there a rise of 0.29 lets logs
        // of radius 0.17, spaced 0.34, touch.
        for (var level = 0; level < bottomRow; level++)
            foreach (var spot in pen.Up(level * 0.29).Row(bottomRow - level, 0.34))
                spot.Turn(90).At(pen.Dice.Spread(0.06), 0).Log(length);
    }

    public static void PlankStack(this Pen pen, int layers = 4)
    {
        for (var i = 0; i < layers; i++)
            pen.Up(i * 0.09).Turn(pen.Dice.Spread(7)).Box(1.2, 0.08, 0.42, pen.Dice.Vary(Plank, 0.1));
    }

    public static void HayBale(this Pen pen) => pen.Dressing.At(0, 0.3, 0.22).Forward
        .Faceted((band, _) => band is 1 or 4 ? Straw.Shaded(0.7) : Straw, 9,
            (0, 0), (0.3, 0), (0.31, 0.1), (0.3, 0.44), (0.18, 0.46), (0.1, 0.46), (0, 0.47));

    /// <summary>Posts and two rails along a line of ground points.</summary>
    public static void Fence(this Pen pen, Color color, params ReadOnlySpan<(double X, double Z)> line)
    {
        for (var i = 1; i < line.Length; i++)
        {
            Vector3 from = Point(line[i - 1].X, 0, line[i - 1].Z), to = Point(line[i].X, 0, line[i].Z);
            // Sections are split into equal bays close to 0.65 long, with at least one: a length
            // of 2 gives 3 bays of 0.67.
            var bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 0.65f));
            // A section after the first skips its post 0, because the section before has already
            // set one at the shared corner.
            for (var post = i == 1 ? 0 : 1; post <= bays; post++)
                pen.At(Vector3.Lerp(from, to, (float)post / bays)).Roll(pen.Dice.Spread(4)).Box(0.1, 0.5, 0.1, color);
            foreach (var rail in new[] { 0.17, 0.36 })
                pen.Up(rail).Beam(from, to, 0.055, color);
        }
    }

    public static void Cart(this Pen pen, Color load)
    {
        var cart = pen.Dressing;
        var top = cart.Up(0.26).Taper(0.85, 0.52, 0.26, 0.98, 0.62, Wood);
        foreach (var side in cart.Turn(90).Pair(0.35))
        {
            // The second quarter turn brings the wheel back in line with the cart's length, so it
            // rolls along x. Its centre is at 0.26 to leave 0.03 for the rim below the radius of
            // 0.23.
            side.Up(0.26).Turn(90).Wheel(0.23, Timber, 2);
            side.Beam(Point(-0.12, 0.32, 0.4), Point(-0.12, 0.08, 1), 0.05, Timber);
        }

        foreach (var heap in top.Row(3, 0.26))
            heap.Up(0.04).Lump(0.21, load);
    }

    public static void Bench(this Pen pen, Color? color = null)
    {
        foreach (var leg in pen.Dressing.Pair(0.32))
            leg.Box(0.07, 0.22, 0.26, Iron);
        pen.Dressing.Up(0.22).Box(0.88, 0.06, 0.3, color ?? Plank);
        pen.Dressing.At(0, 0.34, 0.15).Tilt(10).Box(0.88, 0.2, 0.05, color ?? Plank);
    }

    /// <summary>A round table with two stools. Returns a pen on the table.</summary>
    public static Pen Table(this Pen pen, Color cloth)
    {
        foreach (var stool in pen.Dressing.Pair(0.52))
            stool.Drum(0.1, 0.14, 0.22, Wood);
        // The returned pen is at 0.34 + 0.06 = 0.4, the top of the cloth.
        return pen.Dressing.Cylinder(0.06, 0.34, Timber).Cylinder(0.33, 0.06, cloth);
    }

    public static void Parasol(this Pen pen, Color color) => pen.Dressing.Cylinder(0.03, 0.75, Timber)
        .Striped(color, White, 10, (0.62, -0.08), (0.62, 0), (0.34, 0.19), (0, 0.28)).Ball(0.05, Gold);

    public static void LampPost(this Pen pen) => pen.Drum(0.11, 0.06, 0.2, Iron).Cylinder(0.04, 1, Iron).Scaled(1.2).Lantern();

    /// <summary>A market stall under a striped canopy.</summary>
    public static void Stall(this Pen pen, Color canopy, Color left, Color right)
    {
        var counter = pen.At(0, -0.2).Box(1.25, 0.42, 0.55, Plank);
        counter.At(-0.3, 0).Tray(left);
        counter.At(0.3, 0).Tray(right);
        foreach (var side in pen.Pair(0.62))
        {
            side.At(0, -0.42).Box(0.07, 1.12, 0.07, Timber);
            // The back posts are 0.38 taller than the front ones, so the canopy slopes down
            // towards the customer.
            side.At(0, 0.42).Box(0.07, 1.5, 0.07, Timber);
        }

        pen.At(0, 1.58, 0.48).Awning(1.45, 0.9, canopy);
    }

    /// <summary>A pointed hull lying along x, its bow to the right.</summary>
    public static Pen Boat(this Pen pen, double length, Color color)
    {
        // One of ten sides spans 36 degrees, so 18 shifts the corners by half a side. Turning
        // after Scaled keeps the stretch along the boat's own axes; the other order would swing
        // the whole hull round.
        var hull = pen.Scaled(length / 2, length / 4, length / 4.6).Turn(18);
        hull.Faceted((band, _) => band switch { 0 => color.Shaded(), 1 => color, 2 or 3 => White, 4 => Wood, _ => Plank }, 10,
            (0.55, 0), (0.85, 0.3), (0.97, 0.62), (1, 0.8), (0.86, 0.8), (0.74, 0.45), (0, 0.45));
        foreach (var thwart in pen.Up(length * 0.15).Row(2, length * 0.36))
            thwart.Box(length * 0.09, 0.04, length * 0.34, Wood);
        // The deck is the last band of the hull, at 0.45 of a quarter of the length, or about 0.11
        // of the length. Change this together with the profile.
        return pen.Up(length * 0.11);
    }

    /// <summary>A mast with a mainsail and a jib.</summary>
    public static void Rigging(this Pen pen, double height, Color sail)
    {
        pen.Flag(height, Red);
        // Scaling by the mast's height makes the sail outlines fractions of it, so 0.82 is a point
        // 82 percent of the way up.
        var cloth = pen.Dressing.Scaled(height);
        cloth.Prism(0.015, sail, (-0.04, 0.16), (-0.04, 0.82), (-0.3, 0.52), (-0.46, 0.16));
        cloth.Prism(0.015, White, (0.04, 0.14), (0.42, 0.14), (0.04, 0.7));
    }

    /// <summary>A cut stone standing on its point.</summary>
    public static void Gem(this Pen pen, double size, Color color) => pen.Scaled(size).Faceted(
        (band, side) => color.Mixed(White, band * 0.2 + side % 2 * 0.2), 8, (0, 0), (1, 1), (0.6, 1.42), (0, 1.42));

    /// <summary>A cluster of pointed crystals.</summary>
    public static void Crystals(this Pen pen, double size, Color color)
    {
        // Three smaller shards lean around the full-sized one, which is the pen itself added last.
        // Their profile starts at -0.1, below the pen, so that a leaning shard keeps its foot in
        // the ground.
        foreach (var shard in
                 pen.Around(3, size * 0.16, pen.Dice.Between(0, 120)).Select(at => at.Tilt(-28).Scaled(0.62)).Append(pen))
            shard.Scaled(size).Faceted(
                (band, side) => color.Mixed(White, band * 0.25 + side % 2 * 0.12), 5, (0.13, -0.1), (0.2, 0.68), (0, 1));
    }

    /// <summary>A length of track along x.</summary>
    public static void Rails(this Pen pen, double length, double gauge = 0.5)
    {
        foreach (var sleeper in pen.Row((int)(length / 0.36), 0.36))
            sleeper.Box(0.15, 0.06, gauge + 0.26, Timber);
        foreach (var rail in pen.Up(0.06).Turn(90).Pair(gauge / 2))
            rail.Box(0.06, 0.06, length, Steel);
    }

    public static void OreCart(this Pen pen, Color ore)
    {
        var top = pen.Dressing.Up(0.2).Taper(0.56, 0.4, 0.36, 0.74, 0.54, Slate);
        // Each cylinder runs right through under the cart, from z = 0.28 to -0.28. The body is
        // only 0.2 deep to either side there, so two cylinders show as four wheels.
        foreach (var spot in pen.Dressing.Row(2, 0.38))
            spot.At(0, 0.2, 0.28).Forward.Cylinder(0.12, 0.56, Iron);
        foreach (var heap in top.Row(3, 0.19))
            heap.At(0, 0.02, pen.Dice.Spread(0.08)).Lump(0.17, ore, roughness: 0.2);
    }

    /// <summary>A timber jib that reaches out to the right. Returns a pen at the end of its rope.</summary>
    public static Pen Crane(this Pen pen, double height, double reach, double rope, Color color)
    {
        pen.Box(0.5, 0.2, 0.5, Stone).Box(0.18, height, 0.18, color);
        pen.Beam(-reach * 0.35, height - 0.1, reach, height + 0.2, 0.14, color);
        pen.Beam(0, height * 0.6, reach * 0.6, height + 0.1, 0.1, color);
        pen.At(-reach * 0.33, height - 0.5, 0).Box(0.3, 0.36, 0.3, Slate);
        // Swinging is applied at the tip of the jib, before the pen goes down the rope, so rope
        // and load swing about the tip. The rope is then built upwards from the hook to that
        // point.
        var hook = pen.Dressing.At(reach - 0.08, height + 0.15, 0).Swinging(Vector3.UnitZ, 6, 3.4).Up(-rope);
        hook.Cylinder(0.02, rope, Soot);
        return hook;
    }

    /// <summary>A round stone basin full of water. Returns a pen on the water.</summary>
    public static Pen Basin(this Pen pen, double radius, Color stone, Color water)
    {
        // The profile goes up the outside, over the rim and down the inside, so the radius must be
        // more than 0.16. The water reaches 0.04 into the inner wall, which hides its edge.
        pen.Lathe(stone, 14, (radius, 0), (radius, 0.28), (radius - 0.16, 0.28), (radius - 0.16, 0));
        pen.Dressing.Up(0.18).Puddle(radius - 0.12, water, 14);
        return pen.Up(0.18);
    }

    public static void Fountain(this Pen pen)
    {
        // Basin returns a pen on the water at 0.18, so the upper bowl's rim comes to 0.18 + 0.5 +
        // 0.18 = 0.86. The spouts below fall 0.66 from there and end at 0.2, just above the water;
        // keep these heights in step.
        var top = pen.Basin(0.95, Stone, Pond).Drum(0.2, 0.12, 0.5, Stone).Drum(0.15, 0.48, 0.18, Stone);
        top.Up(0.01).Puddle(0.4, Pond);
        top.Lathe(Glass, 6, (0.05, 0), (0.07, 0.3), (0.16, 0.42), (0, 0.52));
        foreach (var spout in top.Around(5, 0.42))
            spout.Pipe(0.04, 0.06, Glass, Vector3.Zero, Point(0, -0.14, -0.16), Point(0, -0.66, -0.24));
    }

    public static void Well(this Pen pen)
    {
        // The stretch raises the rim to 0.28 * 1.6 = 0.448 and leaves the radius alone. The wall
        // then runs from 0.34 to 0.5, and the posts at 0.42 stand in its middle.
        pen.Scaled(1, 1.6, 1).Basin(0.5, Stone, Pond);
        foreach (var post in pen.Pair(0.42))
            post.Box(0.09, 1.15, 0.09, Timber);
        pen.Up(0.85).Beam(-0.42, 0, 0.42, 0, 0.08, Wood);
        pen.Up(1.15).Scaled(0.6).Gable(1.5, 1.1, 0.6, Terracotta, Wood);
    }

    public static void Present(this Pen pen, double size, Color paper, Color ribbon)
    {
        var gift = pen.Dressing;
        gift.Box(size, size * 0.8, size, paper).Up(0.05).Ball(size * 0.18, ribbon);
        // The two ribbons are 0.81 and 0.82 of the size high against 0.8 for the box, so no two
        // tops share a plane where they cross. For a size of 0.5 the tops are at 0.4, 0.405 and
        // 0.41.
        gift.Box(size + 0.02, size * 0.81, size * 0.2, ribbon);
        gift.Box(size * 0.2, size * 0.82, size + 0.02, ribbon);
    }
}
