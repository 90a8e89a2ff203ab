/*
 * Draws six public buildings, each by a method that starts from the plot's pen and keeps no state
 * between calls. The main body comes first, and its pen then places what belongs to it through
 * Top, Front and Side, so moving the body takes its doors, windows and roof along. Pair mirrors
 * its pen across x, so one loop body furnishes both sides. Many offsets of 0.01 or so only lift
 * one flat surface clear of another.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>The buildings that a town is proud of.</summary>
public static class CivicBuildings
{
    public static void Library(Pen pen)
    {
        var hall = pen.At(-0.3, 0.45).Walls(2.8, 1.9, 2, Sandstone).OnPlinth().Bricked().Trimmed(Plaster);
        hall.Front(0, 0).Door(Pine, 0.66, 1.2, Plaster);
        foreach (var window in hall.Front(0, 0.55).Row(2, 1.8).Concat(hall.Side(0, 0.55).Row(2, 0.9)))
            window.ArchWindow(0.42, 0.95);

        // The roof is an open book lying face down.
        var spine = hall.Top.Up(1.05);
        // The gable rises 0.9 over 1.38, a slope of about 33 degrees. The covers of the book are
        // rolled by the same angle below, so change both together.
        hall.Top.Prism(1.95, Sandstone, (-1.38, 0), (1.38, 0), (0, 0.9));
        hall.Front(0, 2.25).Porthole(0.2, Plaster);
        spine.At(0, 0.06, 1.3).Forward.Cylinder(0.24, 2.6, Red.Shaded(0.6));
        foreach (var half in spine.Pair(0))
        {
            var cover = half.Roll(-33).At(0.92, -0.16, 0).Box(1.8, 0.24, 2.36, White).Roofing.At(0.04, 0)
                .Box(1.95, 0.1, 2.6, Red);
            // Three flat layers, each 0.01 above the last so that they do not flicker. The red
            // patch is 0.12 smaller than the gold one in both directions, which leaves a gold
            // border 0.06 wide.
            cover.Up(0.01).Patch(1.45, 2.1, Gold);
            cover.Up(0.02).Patch(1.33, 1.98, Red);
            cover.Up(0.03).Puddle(0.42, Gold, 4);
        }

        var pile = pen.At(1.85, -0.75);
        foreach (var color in new[] { Blue, Green, Plum, Orange })
        {
            // Turned from the pile's own pen, so the random turns do not add up from book to book.
            // A book is 0.05 + 0.16 + 0.05 = 0.26 thick, the step by which the pile rises.
            var book = pile.Turn(pen.Dice.Spread(22));
            book.Box(0.95, 0.05, 0.7, color).Box(0.87, 0.16, 0.63, White).Box(0.95, 0.05, 0.7, color);
            book.At(0, -0.33).Box(0.95, 0.26, 0.06, color);
            pile = pile.Up(0.26);
        }

        pile.Lantern();
        pen.At(-1.55, -1.3).Bench(Pine);
        pen.At(0.55, -1.1).Topiary();
    }

    public static void Theatre(Pen pen)
    {
        var house = pen.At(0, 0.75).Walls(3.4, 2.4, 2, Rose).OnPlinth().Trimmed(White);
        house.Top.Cylinder(0.98, 0.35, White).Roofing.Striped(Teal, Teal.Times(1.12), 14, RoundSolids.Arc(0.98, 1, 0, 4)).Up(0.3)
            .Glowing.Star(0.36, Lamplight);
        house.Top.Roofing.Box(3.1, 0.14, 1.7, pen.Season.Snow ? Snow : Plum);
        foreach (var window in house.Side(0, 0.9).Row(2, 0.85))
            window.ArchWindow(0.4, 1);

        var stage = pen.At(0, -0.65).Box(3, 0.35, 1, Wood);
        pen.At(0, -1.15).Steps(1.2, 2, Red);
        var arch = stage.At(0, 0.25);
        // The frame is 0.4 deep, so its front lies at -0.2. The parts before it are layered
        // outwards from there: the dark opening at -0.21, the disc at -0.23 and the curtains at
        // -0.28.
        arch.Prism(0.4, Gold, Solids.Arch(2.3, 2.5));
        arch.At(0, -0.21).Shape(Navy, Solids.Arch(1.95, 2.3));
        arch.At(0, 0.85, -0.23).Glowing.Disc(0.36, Lamplight, 12);
        foreach (var side in arch.At(0, -0.28).Pair(0))
        {
            // Each fold starts near the side and leans inwards as it rises. The feet stand at 0.9,
            // 0.8 and 0.7 but the tops at 0.62, 0.35 and 0.08, so the mirrored halves nearly meet
            // above and leave the stage open below.
            for (var fold = 0; fold < 3; fold++)
                side.Roofing.Pipe(0.11, 0.15, Red.Times(1 - fold % 2 * 0.14),
                    Point(0.9 - fold * 0.1, 0, 0), Point(0.9 - fold * 0.07, 0.7, 0), Point(0.8 - fold * 0.2, 1.35, 0),
                    Point(0.62 - fold * 0.27, 1.9 + fold * 0.13, 0));
            side.At(1.38, -0.15).Column(1.9, White);
            side.At(1.38, 1.9, -0.15).Flag(1.1, Plum);
        }

        // Seven bulbs, 24 degrees apart from -72 to 72. Their radius of 1.08 runs along the gold
        // rim, between the opening's half width of 0.975 and the frame's 1.15.
        for (var bulb = -3; bulb <= 3; bulb++)
            arch.At(0, 1.35, -0.24).Roll(bulb * 24).Up(1.08).Glowing.Ball(0.07, White);
        foreach (var (i, side) in arch.At(0, 2.6, -0.25).Pair(0.3).Index())
        {
            var mask = side.Roll(-16);
            mask.Scaled(1, 1.2, 0.4).Ball(0.3, i == 0 ? White : Sky);
            foreach (var eye in mask.Pair(0.11))
                eye.At(0, 0.09, -0.125).Disc(0.055, Soot, 6);
            // The mouth is wider at the top, which reads as a smile. Turning it upside down for
            // the second mask makes that one sad.
            mask.At(0, -0.15, -0.125).Scaled(1, i == 0 ? 1 : -1, 1)
                .Shape(Soot, (-0.13, 0.05), (-0.07, -0.05), (0.07, -0.05), (0.13, 0.05));
        }

        foreach (var side in pen.Pair(1.5))
            side.At(0, -1.8).Turn(170).Bench(Red);
    }

    public static void ClockTower(Pen pen)
    {
        var hall = pen.At(0, 0.75).Walls(4.2, 1.9, 1.8, Butter).OnPlinth().Timbered();
        hall.Roof(1.1, Red);
        foreach (var wing in hall.Front(0, 0).Pair(1.4))
        {
            wing.Up(0.7).Window(0.5, 0.7).Shutters(Teal, 0.5, 0.7).FlowerBox(Red);
            wing.At(0, 2.1, 0.42).Dormer(Butter, Red);
        }

        hall.Side(0, 0.7).Window(0.5, 0.7).Shutters(Teal, 0.5, 0.7);
        var shaft = pen.At(0, 0.1).Walls(1.4, 3.3, 1.4, Stone.Mixed(Cream, 0.5)).OnPlinth().Bricked().Trimmed(Plaster);
        shaft.Front(0, 0.2).Door(Teal, 0.66, 1.1, Plaster);
        shaft.Front(0, 0).At(0, -0.15).Steps(1.2, 2, Stone);
        shaft.Front(0, 2).ArchWindow(0.4, 0.8);
        var clocks = shaft.Top.Walls(1.6, 1.3, 1.6, Plaster).Trimmed(Brick);
        clocks.Front(0, 0.62).Clock(0.46);
        clocks.Side(0, 0.62).Clock(0.46);
        // A radius of 0.75 at 45 degrees puts the posts at about 0.53 in x and z, near the corners
        // of the block below.
        foreach (var post in clocks.Top.Around(4, 0.75, 45))
            post.Box(0.16, 0.75, 0.16, Plaster);
        // Swinging comes before the step down, so the bell swings from a pivot above it. The other
        // way round it would rock about its own rim.
        clocks.Top.Up(0.7).Swinging(Vector3.UnitZ, 18, 2).Up(-0.55)
            .Lathe(Gold, 8, (0.32, 0), (0.2, 0.15), (0.16, 0.42), (0, 0.52));
        clocks.Top.Up(0.75).Hip(1.15, 1.15, 1.35, Teal).Flag(0.7, Red);
        foreach (var side in pen.Pair(0))
        {
            side.At(1.95, -1.4).LampPost();
            side.Bunting(Point(0.7, 2.9, -0.62), Point(1.95, 1.55, -1.4));
            side.At(1, -1.1).Topiary();
        }
    }

    public static void Bank(Pen pen)
    {
        var podium = pen.At(0, 0.3).Box(3.5, 0.36, 2.9, Stone);
        pen.At(0, -1.15).Steps(1.8, 3, Stone);
        // The walls, the columns and the beam across them share the height 1.75. Change all three
        // together, or the beam floats or sinks into the columns.
        var vault = podium.At(0, 0.35).Walls(3, 1.75, 1.9, Plaster).Trimmed(White);
        foreach (var column in podium.At(0, -1.15).Row(4, 0.92))
            column.Column(1.75, White, 0.16);
        var ridge = podium.Up(1.75).Walls(3.3, 0.26, 2.7, White).GableRoof(0.8, Pine);
        podium.At(0, 2.3, -1.36).Disc(0.17, Gold);
        foreach (var window in vault.Side(0, 0.5).Row(2, 0.85))
            window.ArchWindow(0.36, 0.85, Gold);
        vault.Front(0, 0.62).Forward.Cylinder(0.58, 0.12, Steel).Up(0.08).Tilt(90).Wheel(0.24, Gold);

        var coin = ridge.At(0, 0.68, -0.3).Turn(-20).Swinging(Maths.Up, 35, 5);
        // The coin starts 0.09 behind the pivot and is 0.18 thick, so it turns about its own
        // middle. The faces sit at 0.1 on either side, just clear of the metal.
        coin.At(0, 0.09).Forward.Cylinder(0.66, 0.18, Gold);
        foreach (var face in coin.Around(2, 0.1))
            face.Disc(0.52, Orange.Mixed(Gold, 0.5), 12).Star(0.38, Butter);
        // Each entry is x, z and the number of coins. Coins are 0.09 thick and 0.1 apart, slightly
        // shifted at random, and every second one is darker so that the stack reads as separate
        // coins.
        foreach (var (x, z, count) in new[] { (1.5, -1.6, 5), (2.05, -1.3, 3), (2.15, -0.6, 7) })
            for (var i = 0; i < count; i++)
                pen.Dressing.At(x + pen.Dice.Spread(0.04), i * 0.1, z).Cylinder(0.25, 0.09, Gold.Times(1 - i % 2 * 0.1));
        pen.At(-1.55, -1.6).Scaled(1.4).Sack(Plank);
    }

    public static void Observatory(Pen pen)
    {
        var tower = pen.At(0.25, 0.4);
        var rim = tower.Cylinder(1.6, 0.25, Slate)
            .Faceted((_, _) => pen.Dice.Vary(Plaster, 0.04), 16, (1.45, 0), (1.42, 0.7), (1.4, 1.4), (1.38, 2))
            .Cylinder(1.58, 0.16, Gold);
        tower.At(0, 0.1, -1.42).Door(Navy);
        foreach (var turn in new[] { -45, -90, 45 })
            tower.Turn(turn).At(0, 1.05, -1.39).ArchWindow(0.34, 0.7, Navy);

        // The dome's stars and telescope are drawn from this pen and so swing along with it, while
        // the tower and its rim stand still.
        var dome = rim.Swinging(Maths.Up, 18, 16).Turn(-118);
        // One side out of sixteen is dark above the lowest band, which forms the slit. The others
        // alternate between two blues.
        dome.Faceted((band, side) => side == 15 && band > 0 ? Soot : Navy.Mixed(Blue, 0.3 + side % 2 * 0.15), 16,
            RoundSolids.Arc(1.42, 1.4, 0, 5));
        // The stars are scattered by arithmetic and not by dice, so they stay where they are on
        // every drawing. The remainder is taken before the subtraction: the first tilts are -22,
        // -59, -38 and -75. Moving up by the dome's radius after turning and tilting lands each
        // star on its surface.
        for (var i = 0; i < 14; i++)
            dome.Turn(35 + i * 12).Tilt(-22 - i * 37 % 58).Up(1.42).Glowing.Puddle(0.09, Lamplight, 4);
        dome.Up(0.35).Tilt(-48).Cylinder(0.22, 1.7, Gold).Cylinder(0.3, 0.75, White).Cylinder(0.38, 0.3, Gold).Up(0.01)
            .Glowing.Puddle(0.3, Sky);

        var study = pen.At(-1.6, 0.6).Walls(1.4, 1.2, 1.4, Lilac).OnPlinth();
        study.Roof(0.7, Navy);
        study.Front(-0.1, 0.68).Porthole(0.2, Gold);
        var sun = pen.At(1.75, -1.45).Drum(0.3, 0.14, 0.45, Stone).Cylinder(0.03, 0.3, Gold).Up(0.15);
        sun.Glowing.Ball(0.2, Lamplight);
        // Rolling before Spinning tilts the axis itself, so the two balls circle along the slanted
        // hoop. Both sit at its radius of 0.48, on opposite sides.
        var orbit = sun.Dressing.Roll(15).Spinning(Maths.Up, 60);
        orbit.Hoop(0.48, 0.035, Gold);
        orbit.At(0.48, 0).Ball(0.11, Blue);
        orbit.At(-0.48, 0).Ball(0.08, Red);
    }

    public static void Palace(Pen pen)
    {
        var keep = pen.At(0, 0.7).Walls(3.4, 2.2, 1.9, White).OnPlinth().Trimmed(Rose);
        keep.HipRoof(0.9, Blue);
        foreach (var window in keep.Front(0, 1.2).Row(2, 2).Concat(keep.Front(0, 0.4).Row(2, 2)).Append(keep.Side(0, 1.1)))
            window.ArchWindow(0.32, 0.58, Gold);

        var spire = pen.At(0, 0.9).Cylinder(0.72, 4.1, White);
        // The spire's pen is at its top, so the windows hang 0.9 below that. Their radius of 0.71
        // is just inside the wall's 0.72, which leaves no gap behind the frames.
        foreach (var window in spire.Up(-0.9).Around(6, 0.71))
            window.ArchWindow(0.24, 0.55, Gold);
        spire.Drum(0.72, 0.9, 0.16, Rose).Onion(0.9, Gold).Up(0.25).Glowing.Star(0.36, Lamplight);

        var gatehouse = pen.At(0, -0.35).Walls(1.35, 2.4, 0.7, Plaster).Trimmed(Rose);
        gatehouse.GableRoof(0.7, Blue);
        gatehouse.Front(0, 0.24).Door(Red, 0.7, 1.15, Gold);
        gatehouse.Front(0, 1.9).Porthole(0.26, Gold);
        gatehouse.Front(0, 0).At(0, -0.1).Steps(1.3, 2, White);
        pen.Dressing.At(0, 0.04, -1.7).Patch(0.7, 1.1, Red);

        foreach (var side in pen.Pair(0))
        {
            Turret(side.At(1.85, -0.25), 2.5, Teal);
            Turret(side.At(1.6, 1.6), 3.2, Pink);
            side.At(0.85, -1.45).Scaled(0.8).LampPost();
            side.At(1.6, -1.4).Topiary();
        }

        // The height counts the stone foot: for 2.5 the foot takes 0.3 and the shaft 2.2. The
        // windows are measured down from that top, here at 1.65, so they stay below the dome on
        // the short front turrets and the tall rear ones alike.
        static void Turret(Pen pen, double height, Color dome)
        {
            pen.Cylinder(0.56, 0.3, Stone).Cylinder(0.47, height - 0.3, White).Drum(0.47, 0.62, 0.16, Rose).Onion(0.58, dome)
                .Flag(0.6, Red);
            foreach (var window in pen.Up(height - 0.85).Around(4, 0.46))
                window.ArchWindow(0.2, 0.46, Gold);
        }
    }
}
