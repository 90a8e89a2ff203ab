/*
 * Draws scenery that needs several pieces of the kit, from a stump house to a railway wagon. Each
 * method moves the given pen to a spot and draws there, and many chains carry on from the pen that
 * a call hands back, so the order within a chain decides what rests on what. Variation comes from
 * the pen's dice, and several colours from its season. Doors and other fronts face negative z
 * until the pen is turned.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Levels;

/// <summary>Scenery that is put together from several things of the kit.</summary>
public static class Landmarks
{
    /// <summary>The mosslings' home: a hollow stump with the last light of the district growing out of it.</summary>
    public static void HomeStump(this Pen pen)
    {
        var (dice, moss) = (pen.Dice, Color.Hex(0x74C043));
        // The pairs are radius and height, from a flared foot to the rim at 1.9. Odd and even
        // sides mix in 0.47 and 0.25 of Timber, which gives the bark its stripes.
        pen.Faceted((_, side) => Wood.Mixed(Timber, 0.25 + side % 2 * 0.22), 16, (1.6, 0), (1.3, 0.35), (1.17, 1), (1.2, 1.9));
        foreach (var root in pen.Around(6, 1.05, 32))
            root.Pipe(0.34, 0.08, Wood.Mixed(Timber, 0.4), Point(0, 0.65, 0.1), Point(0, 0.25, -0.45), Point(0.12, 0.02, -1.1));

        // This lies 0.1 below the rim, so that the moss sits in the stump and leaves no gap round
        // its edge.
        var top = pen.Up(1.8);
        top.Dome(1.3, 0.6, moss);
        foreach (var cushion in top.Around(11, 1.12))
            cushion.Up(dice.Between(-0.05, 0.1)).Scaled(1, 0.8, 1)
                .Lump(dice.Between(0.3, 0.42), moss, pen.Season.Snow ? Snow : null);
        foreach (var daisy in top.Up(0.42).Around(5, 0.78, 20))
            daisy.Flower(White, 1.2);

        // The stem, the light and the leaves are all drawn from this one swinging pen, so they
        // move together. Drawing one of them from top instead would leave it standing still.
        var shoot = top.Up(0.5).Swinging(Vector3.UnitZ, 5, 4.2);
        shoot.Pipe(0.12, 0.06, Green, Vector3.Zero, Point(-0.12, 0.5, 0), Point(0.05, 1, 0), Point(0, 1.3, 0));
        shoot.Up(1.55).Glowing.Lathe(Paint.Mosslight, 10, (0, -0.32), (0.28, -0.18), (0.35, 0.05), (0.2, 0.34), (0, 0.62));
        foreach (var leaf in shoot.Up(0.62).Pair(0.05))
            leaf.Roll(-62).Scaled(0.35, 1, 1).Lathe(moss.Times(1.1), 6, (0, 0), (0.32, 0.35), (0.3, 0.65), (0, 1.1));

        var doorway = pen.At(0, -1.38);
        doorway.At(0, 0.15).Prism(0.5, Plank, Solids.Arch(1.1, 1.25));
        // The frame is 0.5 deep and centred on 0.15, so its front is at -0.1. The two glowing
        // panes lie at -0.11 and -0.12, because surfaces in the same plane would flicker.
        doorway.At(0, -0.11).Glowing.Shape(Paint.Mosslight.Mixed(Green, 0.35), Solids.Arch(0.84, 1.1));
        doorway.At(0, -0.12).Glowing.Shape(Paint.Mosslight.Mixed(White, 0.55), Solids.Arch(0.56, 0.88));
        // At this height the stump is about 1.17 in radius, so 1.19 puts the window just outside
        // the bark. A change to the stump's profile has to be followed here and at the doorway.
        pen.Turn(-58).At(0, 1.1, -1.19).Porthole(0.2, Plank);
        pen.Turn(48).At(0, 1.25, -1.19).Porthole(0.15, Plank);
        pen.At(1.85, -0.95).Scaled(2.4).Toadstool(Red);
        pen.At(1.35, -1.6).Scaled(1.3).Toadstool(Red);
        pen.At(-1.9, 0.1).Scaled(1.8).Toadstool(Orange);
        pen.At(-1.25, -1.65).Scaled(0.8).LampPost();
        pen.At(2, 0.7).Flowers(Pink);
    }

    public static void Boulders(this Pen pen)
    {
        pen.Rock(0.75);
        pen.Turn(pen.Dice.Spread(70)).At(0.55, -0.55).Rock(0.36);
    }

    /// <summary>Rocks in the sea, with gulls on them.</summary>
    public static void SeaStack(this Pen pen)
    {
        pen.Scaled(1, 1.5, 1).Rock(1.1);
        pen.At(1.3, -0.4).Rock(0.6);
        pen.At(-1.1, -0.7).Rock(0.4);
        pen.Up(1.72).Turn(40).Scaled(1.3).Bird(White);
        pen.At(1.3, 0.6, -0.4).Turn(-50).Scaled(1.3).Bird(White);
    }

    /// <summary>A wind-worn pillar of rock.</summary>
    public static void Hoodoo(this Pen pen)
    {
        // The profile ends at 2.08, so the pillar stands between 1.56 and 2.39 high. Only the
        // height is scaled, which keeps its footprint the same for every roll.
        var (rock, height) = (pen.Season.Rock, pen.Dice.Between(0.75, 1.15));
        pen.Scaled(1, height, 1).Turn(pen.Dice.Between(0, 60))
            .Faceted((band, _) => band % 2 == 0 ? rock : rock.Mixed(Cream, 0.35), 6,
            (0.8, 0), (0.55, 0.45), (0.48, 0.8), (0.33, 1.3), (0.36, 1.55), (0.58, 1.7), (0.5, 2), (0, 2.08));
    }

    public static void FallenLeaves(this Pen pen)
    {
        // Each leaf lies 0.003 above the one before, so that overlapping leaves don't share a
        // plane. The radius grows with the square root, from 0.11 for the first to 0.55 for the
        // last, which keeps the heap evenly spread.
        for (var i = 0; i < 6; i++)
            pen.Turn(i * 137).At(0, 0.02 + i * 0.003, 0.24 * Math.Sqrt(i + 0.2)).Turn(pen.Dice.Spread(90)).Scaled(1, 1, 1.6)
                .Puddle(0.085, pen.Dice.Pick<Color>(pen.Season.Leaves), 4);
    }

    public static void Lily(this Pen pen)
    {
        pen.Up(0.02).Puddle(0.27, Green, 7);
        pen.At(0.38, 0.02, 0.2).Puddle(0.17, Green.Times(1.15), 6);
        if (pen.Dice.Chance(0.6))
            pen.Up(-0.15).Flower(Pink, 1.3);
    }

    public static void Signpost(this Pen pen)
    {
        pen.Box(0.09, 1.05, 0.09, Timber);
        // The first arm hangs at 0.8 and the second at 0.54, both below the post's top at 1.05.
        // The pen is moved 0.06 forward so that the boards lie in front of the post, not inside
        // it.
        foreach (var (i, arm) in pen.At(0, -0.06).Pair(0.06).Index())
            arm.Up(0.8 - i * 0.26).Roll(pen.Dice.Spread(8))
                .Prism(0.05, Plank, (-0.3, 0), (0.26, 0), (0.4, 0.1), (0.26, 0.2), (-0.3, 0.2));
    }

    public static void Campsite(this Pen pen)
    {
        Tent(pen.At(-0.8, 0.7), Cream);
        Tent(pen.At(1.1, 0.8).Turn(20).Scaled(0.8), Teal);
        var fire = pen.At(0, -1);
        foreach (var stone in fire.Around(7, 0.36))
            stone.Rock(0.12);
        fire.Glowing.Cone(0.24, 0.5, Flame).Smoke();
        // The small flame would vanish inside the big one if both shared a centre. Moved 0.12
        // forward, its tip at 0.32 clears the big cone, which is only about 0.09 in radius at that
        // height.
        fire.At(0.03, -0.12).Glowing.Cone(0.14, 0.32, Lamplight);
        fire.At(1, 0).Turn(80).Log(0.9);
        fire.At(-1, -0.1).Turn(110).Log(0.8);

        static void Tent(Pen pen, Color canvas)
        {
            // The canvas reaches 0.7 to either side of the pen, so the dark opening is drawn at
            // -0.71, just in front of it. The ridge pole runs to 0.85 and sticks out 0.15 at both
            // ends.
            pen.Roofing.Prism(1.4, canvas, (-0.8, 0), (0.8, 0), (0, 1.15));
            pen.At(0, -0.71).Shape(Soot, (-0.3, 0), (0.3, 0), (0, 0.85));
            pen.Beam(Point(0, 1.16, -0.85), Point(0, 1.16, 0.85), 0.07, Timber);
        }
    }

    public static void StandingStones(this Pen pen)
    {
        foreach (var stone in pen.Around(7, 1.6, 25))
            stone.Roll(pen.Dice.Spread(7)).Taper(0.55, 0.4, pen.Dice.Between(0.8, 1.4), 0.4, 0.28, pen.Dice.Vary(pen.Season.Rock))
                .Scaled(1.2, 0.5, 1).Lump(0.22, pen.Season.Snow ? Snow : Green);
        pen.Cylinder(0.6, 0.16, pen.Season.Rock).Glowing.Crystals(1, Paint.Mosslight);
    }

    public static void FestiveFir(this Pen pen)
    {
        pen.Cylinder(1.25, 0.2, Stone).Scaled(1.55).Fir();
        pen.Up(5.05).Glowing.Star(0.42, Lamplight);
        // Four tiers of 7 baubles, where i % 4 is the tier and the whole-number division i / 4 the
        // place in it. Seven steps of 51 degrees close the circle, and 25 more per tier make the
        // rows spiral. Bauble 5 is in tier 1 at place 1: turned 76 degrees, 1.83 up and 1.03 out.
        // Higher tiers move inward to follow the tapering tree.
        for (var i = 0; i < 28; i++)
            pen.Turn(i % 4 * 25 + i / 4 * 51).At(0, 0.98 + i % 4 * 0.85, 1.3 - i % 4 * 0.27)
                .Glowing.Ball(0.12, pen.Dice.Pick(Red, Lamplight, Sky, Pink));
        foreach (var gift in pen.Around(5, 1.45, 10))
            gift.Present(pen.Dice.Between(0.3, 0.42), pen.Dice.Pick(Red, Teal, Plum), Gold);
    }

    public static void Cargo(this Pen pen)
    {
        // Each call draws from the pen that the one before returned, so the small crate stands on
        // the large one and the bird on top.
        pen.At(-0.3, 0.1).Crate(0.6).Turn(25).Crate(0.42).Bird(White);
        pen.At(0.4, 0.25).Barrel();
        pen.At(0.35, -0.35).Sack();
    }

    public static void BeachSet(this Pen pen)
    {
        pen.Roll(8).Scaled(1.35).Parasol(pen.Dice.Pick(Red, Teal, Orange));
        // The stripes are as wide as their spacing of 0.2, so five of them join into one towel
        // with blue at both edges.
        foreach (var (i, stripe) in pen.Dressing.At(0.6, 0.03, -0.5).Row(5, 0.2).Index())
            stripe.Patch(0.2, 0.55, i % 2 == 0 ? Blue : White);
    }

    /// <summary>A knoll into which a railway disappears from the right.</summary>
    public static void Tunnel(this Pen pen)
    {
        pen.At(-0.7, 0).Scaled(1, 1.2, 1).Rock(1.5);
        pen.At(-1.5, -0.9).Rock(0.7);
        pen.At(0.6, 0).Rails(2.2, 0.62);
        // The turn points the front to the right, where the rails come out. Both the stone arch
        // and the dark opening depend on it.
        var mouth = pen.At(0.75, 0).Turn(-90);
        mouth.Prism(1, Stone, Solids.Arch(1.7, 1.8));
        mouth.At(0, -0.51).Shape(Soot, Solids.Arch(1.2, 1.5));
    }

    public static void Wagon(this Pen pen)
    {
        var bed = pen.Up(0.4).Box(2, 0.38, 1, Wood);
        // Seven points make six bands. Bands 0 and 5 run from the centre to the rim and close the
        // ends in soot, while 1 to 4 alternate between two shades of plaster. The profile is 1.8
        // long and starts at -0.9, which centres the cover on the bed.
        bed.At(-0.9, 0.1, 0).Sideways.Roofing.Faceted((band, _) => band == 0 || band == 5
            ? Soot : Plaster.Times(band % 2 == 0 ? 1 : 0.93), 10,
            (0, 0.03), (0.62, 0), (0.55, 0.45), (0.6, 0.9), (0.55, 1.35), (0.62, 1.8), (0, 1.77));
        foreach (var axle in pen.Up(0.38).Row(2, 1.25))
            foreach (var z in new[] { -0.62, 0.62 })
                axle.At(0, z).Wheel(0.35, Red);
        pen.Beam(1, 0.45, 1.9, 0.05, 0.07, Timber);
    }
}
