/*
 * Draws plants, rocks and the like by chaining solids on a pen, with colours from the season, the
 * paint box or the caller. Trees and bushes set up a stem or a place and leave their crowns to
 * Foliage, which also decides on snow. The random numbers come from the model's one Dice, so
 * adding, dropping or reordering a roll changes what is drawn after it. Where things must spread
 * without a visible pattern, they turn by 137 degrees a step. Small ornaments such as flowers and
 * pumpkins go to the Dressing layer and vanish from a ruin.
 */
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Modelling;

/// <summary>What grows, in the colours of the model's season. No two calls draw quite the same plant.</summary>
public static class Plants
{
    private static readonly Color Bark = Color.Hex(0x8A5A3A);
    private static readonly Color DeadWood = Color.Hex(0x5A4A5E);
    private static readonly Color CactusSkin = Color.Hex(0x5FA860);

    public static void Tree(this Pen pen, Color? leaves = null)
    {
        // Without a given colour the model's seed picks one: with three leaf colours, seed 4 takes
        // index 4 % 3 = 1. Trees of one model therefore share a base colour and differ only by the
        // dice.
        var color = pen.Dice.Vary(leaves ?? pen.InTurn<Color>(pen.Season.Leaves));
        pen.Lathe(Bark, 5, (0.24, 0), (0.14, 0.25), (0.11, 1.1));
        pen.Up(1.7).Scaled(1, 0.92, 1).Foliage(0.82, color);
        // Three boughs stand 120 degrees apart, so a start between 0 and 120 covers every possible
        // bearing. They are slightly darker than the top, which sets them off from it.
        foreach (var bough in pen.Around(3, 0.58, pen.Dice.Between(0, 120)))
            bough.Up(pen.Dice.Between(1.1, 1.45)).Foliage(pen.Dice.Between(0.44, 0.58), color.Times(0.95));
    }

    /// <summary>
    /// Takes the first leaf colour instead of one by seed, so the crown stays mostly green and the
    /// fruit stands out alike on every model.
    /// </summary>
    public static void FruitTree(this Pen pen, Color fruit) =>
        Orchard(pen, Green.Mixed(pen.Season.Leaves[0], 0.3), spot => spot.Ball(0.1, fruit));

    /// <summary>A tree hung with little lamps.</summary>
    public static void LitTree(this Pen pen) =>
        Orchard(pen, pen.InTurn<Color>(pen.Season.Leaves), spot => spot.Glowing.Ball(0.09, Lamplight));

    /// <summary>A slim tree with a white trunk.</summary>
    public static void Birch(this Pen pen)
    {
        // Only the narrow bands 1 and 3 can carry dark marks. With five sides, the sum rule marks
        // side 2 in band 1 and sides 0 and 3 in band 3, so the marks do not line up.
        pen.Faceted((band, side) => (band + side) % 3 == 0 && band % 2 == 1 ? Iron : White, 5,
            (0.11, 0), (0.1, 0.3), (0.1, 0.38), (0.09, 0.65), (0.09, 0.72), (0.07, 1.3));
        pen.Up(1.95).Scaled(1, 1.65, 1).Foliage(0.62, pen.Dice.Vary(pen.Season.Leaves[^1]));
    }

    public static void Fir(this Pen pen)
    {
        var color = pen.Dice.Vary(pen.Season.Needles, 0.12);
        pen.Lathe(Bark, 5, (0.17, 0), (0.12, 0.5));
        for (var tier = 0; tier < 4; tier++)
        {
            // The radii run 0.92, 0.74, 0.56 and 0.38 from the lowest tier to the highest.
            var radius = 0.92 - tier * 0.18;
            var hem = color.Mixed(Butter, tier * 0.035);
            // Snow gets purer with height, from a 0.3 share of needle colour on the lowest tier to
            // about none on the highest. Without snow, the tiers that have another above them are
            // shaded, and the last is not.
            var top = pen.Season.Snow ? Snow.Mixed(hem, 0.3 - tier * 0.1) : hem.Shaded(tier == 3 ? 0 : 0.45);
            // Tiers start 0.55 apart but are 0.95 tall, so each tip reaches 0.4 into the tier
            // above and no gap shows when they lean.
            pen.Up(0.4 + tier * 0.55).Turn(pen.Dice.Between(0, 50)).Roll(pen.Dice.Spread(4))
                .Faceted((band, _) => band == 0 ? hem : top, 7, (radius, 0), (radius * 0.72, 0.24), (0, 0.95));
        }
    }

    public static void Palm(this Pen pen)
    {
        var top = Point(pen.Dice.Spread(0.5), 2.2, pen.Dice.Spread(0.2));
        // The products are taken axis by axis. With the top 0.4 to the side, the trunk is only 0.1
        // out at height 0.77, where a straight one would be 0.14, so it bows.
        pen.Pipe(0.15, 0.09, Wood, Vector3.Zero, top * Point(0.25, 0.35, 0.25), top * Point(0.7, 0.7, 0.7), top);
        foreach (var frond in pen.At(top).Around(7, 0, pen.Dice.Between(0, 50)))
        {
            var color = pen.Dice.Vary(Green, 0.12);
            // Pair(0) mirrors one half across the midrib. The outer edge at 0.16 lies below the
            // rib at 0.3, which folds the frond like a small roof before it drops to its tip.
            foreach (var half in frond.Tilt(pen.Dice.Spread(12)).Pair(0))
            {
                half.Face(Point(0.4, 1, 0.4), color, Vector3.Zero, Point(0, 0.3, -0.6), Point(0.26, 0.16, -0.6));
                half.Face(Point(0.4, 1, -0.6), color, Point(0, 0.3, -0.6), Point(0, -0.2, -1.3), Point(0.26, 0.16, -0.6));
            }
        }

        foreach (var nut in pen.At(top).Around(3, 0.13))
            nut.Up(-0.12).Ball(0.11, Timber);
    }

    public static void Cactus(this Pen pen)
    {
        var (color, height) = (pen.Dice.Vary(CactusSkin, 0.1), pen.Dice.Between(1.3, 1.8));
        pen.Striped(color, color.Times(0.86), 8, (0.2, 0), (0.24, height - 0.25), (0.15, height - 0.06), (0, height))
            .Ball(0.08, Pink);
        foreach (var arm in pen.Pair(0.15))
        {
            // Rolled inside the loop, so the two arms leave the trunk at different heights. The
            // second pen is mirrored, so the same positive x leads outwards on both sides.
            var elbow = arm.Up(pen.Dice.Between(0.4, 0.8));
            elbow.Pipe(0.125, 0.125, color, Vector3.Zero, Point(0.28, 0.03, 0), Point(0.38, 0.2, 0), Point(0.38, 0.5, 0));
            elbow.At(0.38, 0.5, 0).Dome(0.125, 0.13, color);
        }
    }

    /// <summary>A rosette of stiff leaves.</summary>
    public static void Agave(this Pen pen)
    {
        var color = pen.Dice.Vary(CactusSkin.Mixed(Teal, 0.4), 0.1);
        // Nine leaves point to 0, 137, 274, 51, 188, 325, 102, 239 and 16 degrees, so no two share
        // a bearing. Later ones lean further, from 8 up to 64 degrees.
        for (var i = 0; i < 9; i++)
            pen.Turn(i * 137).Tilt(8 + i * 7).Lathe(color, 3, (0.11, 0), (0, 0.62));
    }

    /// <summary>A bare, crooked tree.</summary>
    public static void Snag(this Pen pen)
    {
        var dice = pen.Dice;
        var fork = Point(dice.Spread(0.15), 0.9, 0);
        // The stem first sways to the side opposite the fork: a fork at x = 0.1 puts the point at
        // height 0.4 at x = -0.1.
        pen.Pipe(0.2, 0.02, DeadWood, Vector3.Zero, Point(-fork.X, 0.4, 0), fork, Point(dice.Spread(0.3), 1.5, 0),
            Point(dice.Spread(0.3), 2.1, 0));
        foreach (var bough in pen.At(fork).Around(3, 0, dice.Between(0, 120)))
            bough.Up(dice.Spread(0.25))
                .Pipe(0.09, 0.01, DeadWood, Vector3.Zero, Point(0, 0.15, -0.45), Point(0.1, 0.55, -0.6), Point(0, 0.8, -0.85));
    }

    /// <summary>The blight's own weed: crystals that sprout from a dark stain, and a thorn that curls over them.</summary>
    public static void Blightweed(this Pen pen)
    {
        pen.Scaled(1, 0.4, 1).Lump(0.36, Blight.Mixed(Soot, 0.5), Blight);
        pen.Crystals(pen.Dice.Between(0.7, 0.95), Blight.Mixed(Lilac, 0.3));
        // At with two arguments moves over the ground, so the thorn starts beside the crystals.
        // Its last points sink from 0.92 to 0.66 and turn back in x, which makes the hook.
        pen.At(0.3, 0.1).Pipe(0.06, 0.015, DeadWood,
            Vector3.Zero, Point(0.12, 0.35, 0), Point(0.08, 0.7, 0), Point(0.22, 0.92, 0), Point(0.38, 0.8, 0),
            Point(0.3, 0.66, 0));
    }

    public static void Bush(this Pen pen, Color? berries = null)
    {
        // Under snow a bush takes the needle colour, so it counts as evergreen.
        var color = pen.Dice.Vary(pen.Season.Snow ? pen.Season.Needles : pen.InTurn<Color>(pen.Season.Leaves)).Times(0.92);
        pen.Up(0.24).Scaled(1, 0.85, 1).Foliage(0.42, color);
        pen.Turn(pen.Dice.Spread(50)).At(0.38, 0.14, -0.08).Foliage(0.23, color);
        if (berries is not { } dots)
            return;

        // Each berry sits 0.41 out from a point inside the crown, close to the foliage radius of
        // 0.42, so that it shows on the surface.
        for (var i = 0; i < 7; i++)
            pen.Up(0.22).Turn(i * 137).Tilt(20 + i * 8).Up(0.41).Puddle(0.065, dots, 5);
    }

    /// <summary>A clipped ball of box in a tub.</summary>
    public static void Topiary(this Pen pen) =>
        pen.Dressing.Drum(0.15, 0.21, 0.26, Terracotta).Up(0.27).Scaled(1, 1.2, 1)
            .Foliage(0.27, pen.Season.Needles.Mixed(Green, 0.5));

    public static void Flower(this Pen pen, Color petals, double size = 1)
    {
        // The pen on the stem's top keeps the scale, so petals and centre grow along with the
        // stem.
        var head = pen.Scaled(size).Lathe(Green, 3, (0.035, 0), (0.01, 0.2)).Tilt(pen.Dice.Spread(20));
        head.Puddle(0.1, petals, 5);
        head.Up(0.015).Puddle(0.04, petals == Gold ? Orange : Gold, 4);
    }

    public static void Flowers(this Pen pen, Color petals, int count = 5)
    {
        // The square root gives each flower about the same area of ground: the first stands 0.10
        // from the middle, the fifth 0.39. A count of 0 draws nothing.
        for (var i = 0; i < count; i++)
            pen.Dressing.Turn(i * 137).At(0, 0.19 * Math.Sqrt(i + 0.3)).Flower(petals, pen.Dice.Between(0.85, 1.3));
    }

    public static void Sunflower(this Pen pen)
    {
        var stem = pen.Dressing.Scaled(pen.Dice.Between(0.85, 1.15));
        stem.Up(0.3).Scaled(1, 0.5, 1).Lump(0.17, Green);
        stem.Cylinder(0.03, 0.85, Green).At(0, -0.05).Turn(-20).Tilt(35).Disc(0.2, Gold, 8).Disc(0.1, Timber, 6);
    }

    public static void Tuft(this Pen pen, Color color, double height = 0.32)
    {
        // Pens from Around face outwards and a positive tilt leans away from the facing side, so
        // the negative tilt spreads the blades outwards.
        foreach (var blade in pen.Around(3, 0.05, pen.Dice.Between(0, 120)))
            blade.Tilt(-pen.Dice.Between(10, 30)).Lathe(color, 3, (0.06, 0), (0, height * pen.Dice.Between(0.7, 1.2)));
    }

    public static void Reeds(this Pen pen)
    {
        pen.Tuft(Green, 0.6);
        foreach (var stalk in pen.Around(3, 0.14, pen.Dice.Between(0, 120)))
            stalk.Tilt(-8).Lathe(Green, 3, (0.025, 0), (0.015, pen.Dice.Between(0.55, 0.8))).Cylinder(0.045, 0.18, Timber);
    }

    public static void Toadstool(this Pen pen, Color cap)
    {
        var top = pen.Lathe(Plaster, 6, (0.1, 0), (0.07, 0.24));
        top.Up(-0.03).Dome(0.24, 0.19, cap);
        foreach (var spot in top.Around(4, 0, 20))
            spot.Tilt(-42).Up(0.165).Puddle(0.045, White, 5);
    }

    public static void Pumpkin(this Pen pen, double radius = 0.26)
    {
        var color = pen.Dice.Vary(Orange);
        pen.Dressing.Up(radius * 0.7).Striped(color, color.Mixed(Red, 0.25), 10, RoundSolids.Arc(radius, radius * 0.78, -60, 4))
            .Up(-0.03).Roll(12).Cylinder(0.04, 0.13, Pine);
    }

    public static void Rock(this Pen pen, double radius = 0.5, Color? color = null)
    {
        var stone = pen.Dice.Vary(color ?? pen.Season.Rock);
        // The uneven scale makes the random turn count, since the same stone looks different from
        // each side.
        pen.Turn(pen.Dice.Between(0, 360)).Up(radius * 0.3).Scaled(1.15, 0.8, 0.95)
            .Lump(radius, stone, pen.Season.Snow ? Snow : stone.Times(1.12), 0.2);
    }

    /// <summary>
    /// The callback gets a pen whose up direction points out of the crown, 0.75 from its middle and
    /// so just within the 0.76 of foliage. Tilts run from 40 to 106 degrees, which leaves the very
    /// top bare.
    /// </summary>
    private static void Orchard(Pen pen, Color leaves, Action<Pen> fruit)
    {
        pen.Lathe(Bark, 5, (0.18, 0), (0.1, 0.2), (0.09, 0.9));
        var crown = pen.Up(1.35).Scaled(1, 0.9, 1);
        crown.Foliage(0.76, leaves);
        for (var i = 0; i < 12; i++)
            fruit(crown.Turn(i * 137).Tilt(40 + i * 6).Up(0.75));
    }

    /// <summary>
    /// Null means no separate colour for the cap; snow is passed only when the season has it.
    /// </summary>
    private static void Foliage(this Pen pen, double radius, Color color) =>
        pen.Lump(radius, color, pen.Season.Snow ? Snow : null);
}
