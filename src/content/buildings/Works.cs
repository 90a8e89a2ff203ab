/*
 * Draws industrial scenes, from a mine to a water tower, through chained calls on a Pen. Each
 * method places its main masses first and keeps pens for the structures that carry more parts,
 * such as a headframe, a furnace or a tank. Repeated parts come from loops that turn or shift a
 * pen, so one leg, blade or block is described once. The methods share no state, and their effect
 * is what the pen draws.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>Heavy industry: what is dug, melted and pumped.</summary>
public static class Works
{
    public static void Mine(Pen pen)
    {
        pen.At(-0.55, 0.8).Rock(1.55);
        pen.At(-1.7, 0.1).Rock(0.85);
        pen.At(-0.7, 1.2, 1).Rock(0.95);
        var adit = pen.At(-0.35, -0.55);
        adit.Box(1.1, 1.25, 0.7, Soot);
        foreach (var post in adit.Pair(0.6))
            post.At(0, -0.35).Roll(4).Box(0.2, 1.3, 0.22, Wood);
        adit.At(0, 1.22, -0.1).Box(1.7, 0.22, 0.8, Wood);
        adit.At(0, 0.85, -0.48).Lantern();
        adit.At(0, -0.95).Turn(90).Rails(1.6);
        adit.At(0, -1).Turn(90).OreCart(Gold);

        var frame = pen.At(1.45, 0.4);
        // Radius 0 keeps the four pens on the axis, merely turned by 90 degrees, so one corner leg
        // and one face of bracing complete the tower. Brace ends follow the leg: it leans from 0.7
        // to 0.35 over 2.9, which gives about 0.58 at height 1 and 0.46 at height 2.
        foreach (var side in frame.Around(4, 0))
        {
            side.Beam(Point(0.7, 0, -0.7), Point(0.35, 2.9, -0.35), 0.14, Red);
            side.Beam(Point(-0.58, 1, -0.58), Point(0.58, 1, -0.58), 0.09, Red);
            side.Beam(Point(-0.46, 2, -0.46), Point(0.46, 2, -0.46), 0.09, Red);
            side.Beam(Point(-0.58, 1, -0.58), Point(0.46, 2, -0.46), 0.07, Timber);
        }

        // The wheel's centre is 0.62 above the platform and its radius 0.58, which leaves 0.04 for
        // it to turn freely.
        frame.Up(2.85).Box(1.1, 0.12, 1.1, Plank).Up(0.62).Spinning(Vector3.UnitZ, 60).Wheel(0.58, Iron, 4);
        frame.Cylinder(0.025, 2.9, Soot);
        frame.Box(0.9, 0.35, 0.9, Stone).Up(0.01).Patch(0.6, 0.6, Soot);
        pen.Dressing.At(-1.5, 0.85, -0.25).Roll(20).Glowing.Crystals(0.8, Gold);
        pen.Dressing.At(-0.6, 2.1, 0.7).Glowing.Crystals(0.9, Pond);
        pen.Dressing.At(1.3, -1.35).Scaled(1.2, 0.8, 1).Lump(0.5, Gold, Butter, 0.2);
        pen.At(2.15, -0.9).Barrel(Red);
    }

    public static void Quarry(Pen pen)
    {
        var marble = Color.Hex(0xEFE6DA);
        ReadOnlySpan<int> courses = [4, 4, 3, 2, 3, 3, 2, 1, 2, 1, 0, 0];
        // The list is a grid of four columns, filled from the back row forwards, and holds the
        // number of blocks in each stack. The row comes from whole-number division: i = 6 is
        // column 2, row 1, so x is 0.04, z is 0.8 and two blocks are laid. A count of 0 leaves the
        // spot bare. Blocks are 0.54 high but rise by 0.55, leaving a thin joint.
        for (var i = 0; i < courses.Length; i++)
            for (var course = 0; course < courses[i]; course++)
                pen.At(-1.6 + i % 4 * 0.82, course * 0.55, 1.6 - i / 4 * 0.8).Turn(pen.Dice.Spread(3))
                    .Box(0.8, 0.54, 0.78, marble.Mixed(pen.Dice.Pick(Slate, Sandstone, Rose), pen.Dice.Between(0, 0.5)));
        pen.At(-1.9, 1.9).Rock(1);
        pen.At(1.6, 1.8).Rock(0.7);
        // Height 2.2 is the top of the first stack, four courses of 0.55; it must change with that
        // count.
        pen.At(-1.6, 2.2, 1.6).Flag(0.9, Red);

        pen.At(1.9, 0.3).Turn(165).Crane(3.1, 1.8, 0.9, Orange).Up(-0.45).Box(0.66, 0.45, 0.55, marble);
        pen.At(1.9, 0.62, -0.05).Spinning(Vector3.UnitZ, 30).Wheel(0.55, Timber);
        var statue = pen.At(1.3, -1.4).Box(0.7, 0.35, 0.7, Stone).Dressing;
        statue.Up(0.34).Ball(0.38, marble).Cylinder(0.03, 0.16, marble).Scaled(2, 0.6, 1).Ball(0.12, marble);
        foreach (var eye in statue.Turn(-25).Pair(0.14))
            eye.At(0, 0.45, -0.34).Ball(0.05, Slate);
        pen.At(-1.5, -1.35).Turn(15).Cart(marble);
        pen.At(0.55, -0.5).Rock(0.22, marble);
        pen.At(2.1, -1).Rock(0.26, marble);
        pen.At(-2.25, -0.6).Scaled(0.85).LampPost();
    }

    public static void Foundry(Pen pen)
    {
        var hall = pen.At(-0.6, 0.55).Walls(2.7, 1.7, 2.1, Brick).OnPlinth(Slate).Bricked();
        // Bays are 0.9 wide and 0.9 apart, so the roof teeth touch. The upright side of each lies
        // at x 0.45, and the glowing panel is turned to face out of it at 0.46.
        foreach (var bay in hall.Top.Row(3, 0.9))
        {
            bay.Prism(2.08, Brick, (-0.45, 0), (0.45, 0), (0.45, 0.6));
            bay.Slope(
                Point(-0.47, 0.03, 1.15), Point(-0.47, 0.03, -1.15), Point(0.5, 0.68, -1.15), Point(0.5, 0.68, 1.15), Slate);
            bay.At(0.46, 0.15, 0).Turn(-90).Glowing.Panel(1.7, 0.35, Lamplight);
        }

        hall.Front(0.5, 0).Gate(1, 1.15, Iron, Steel);
        hall.Front(-0.72, 1).At(0, -0.1).Spinning(Vector3.UnitZ, 35).Cog(0.4, Gold);
        // The second stack is 14 percent taller. Bands 1 and 3 are white rings, and band 5, which
        // runs inwards to radius 0, is the sooty mouth; the rest is red.
        foreach (var (i, stack) in pen.At(-0.9, 1.9).Row(2, 1).Index())
            stack.Scaled(1, 1 + i * 0.14, 1).Faceted((band, _) => band switch { 1 or 3 => White, 5 => Soot, _ => Red }, 10,
                (0.4, 0), (0.32, 2.6), (0.31, 2.9), (0.3, 3.2), (0.29, 3.5), (0.34, 3.7), (0, 3.65)).Smoke();

        var furnace = pen.At(1.6, 0.45);
        furnace.Faceted((band, _) => band % 2 == 1 ? Copper : Iron.Mixed(Slate, 0.4), 12,
            (0.7, 0), (0.82, 0.9), (0.83, 1.05), (0.7, 1.9), (0.68, 2.05), (0.42, 2.5)).Up(-0.03).Glowing.Puddle(0.42, Flame);
        furnace.Pipe(0.13, 0.13, Copper, Point(-0.3, 2.1, 0), Point(-0.6, 2.75, 0.2), Point(-1.2, 2.8, 0.6), Point(-1.4, 2, 0.8));
        furnace.At(0, 0.2, -0.72).Hearth(0.42, 0.55, Slate);
        furnace.At(0, -1.35).Box(0.42, 0.22, 1.1, Slate).Up(0.01).Glowing.Patch(0.2, 1.05, Flame);
        furnace.At(0, -2.05).Cylinder(0.42, 0.26, Iron).Up(0.01).Glowing.Puddle(0.32, Lamplight);
        // Layers hold three, two and one ingots, and 0.14 is both the ingot's height and the step
        // between layers.
        for (var layer = 0; layer < 3; layer++)
            foreach (var ingot in pen.Dressing.At(-1.5, layer * 0.14, -1.2).Row(3 - layer, 0.3))
                ingot.Taper(0.28, 0.6, 0.14, 0.2, 0.5, Copper.Times(1.12));
    }

    public static void WaterTower(Pen pen)
    {
        var tower = pen.At(0.45, 0.4);
        // Each turn draws one leg, and Pair(0) mirrors a single brace into a crossing pair for
        // that face. The tops of the legs, at 2.1, end inside the deck that starts at 2.05.
        foreach (var side in tower.Around(4, 0))
        {
            side.Beam(Point(0.95, 0, -0.95), Point(0.7, 2.1, -0.7), 0.17, Timber);
            foreach (var brace in side.Pair(0))
                brace.Beam(Point(0.9, 0.35, -0.9), Point(-0.72, 1.9, -0.72), 0.08, Wood);
        }

        var tank = tower.Up(2.05).Cylinder(1.3, 0.12, Plank);
        tank.Faceted((band, _) => band is 1 or 3 ? Iron : pen.Dice.Vary(Teal, 0.08), 16,
            (1.05, 0), (1.08, 0.2), (1.09, 0.3), (1.09, 1.2), (1.08, 1.3), (1.05, 1.5)).Spire(1.28, 0.85, Red).Ball(0.11, Gold);
        tank.Turn(-22).At(0, 0.42, -1.1).Shape(White, (0, 0.68), (-0.22, 0.28), (-0.2, 0.1), (0, 0), (0.2, 0.1), (0.22, 0.28));
        // The pipe ends at (1.15, 1.5, -1.55). The glass cylinder below has the same x and z and a
        // height of 1.5, so the water meets the mouth; the basin shares that spot as well.
        tower.Pipe(
            0.11, 0.11, Copper, Point(0.6, 2.3, -0.7), Point(1.05, 2.2, -1.3), Point(1.15, 1.9, -1.55), Point(1.15, 1.5, -1.55));
        tower.Dressing.At(1.15, -1.55).Cylinder(0.06, 1.5, Glass);
        tower.At(1.15, -1.55).Scaled(1, 1.4, 1).Basin(0.62, Wood, Pond);

        var pump = pen.At(-1.6, 0.1).Walls(1.3, 1.2, 1.4, Cream).OnPlinth().Boarded();
        pump.Front(0, 0).Door(Teal, 0.5, 0.9, Timber);
        var rotor = pump.GableRoof(0.6, Terracotta).Taper(0.25, 0.25, 1.2, 0.08, 0.08, Slate).Turn(-15).At(0, -0.14)
            .Spinning(Vector3.UnitZ, 110);
        rotor.Ball(0.09, Red);
        // Ten blades at 36 degrees fill the circle, and the even count keeps red and white
        // alternating. They are drawn from rotor, after Spinning, and so turn with it.
        for (var i = 0; i < 10; i++)
            rotor.Roll(i * 36).Up(0.1).Taper(0.05, 0.02, 0.55, 0.26, 0.02, i % 2 == 0 ? White : Red);
        pen.At(-1.3, -1.4).Barrel(Teal);
    }
}
