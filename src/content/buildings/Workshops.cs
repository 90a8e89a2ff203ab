/*
 * Models six shopfront scenes from simple solids, one method to a scene, each using only the pen
 * it is given. A drawing call hands back a pen at the end of what it drew, so a chain stacks
 * solids upward, while a pen kept in a local serves as a fixed origin for several branches. Moves
 * and turns act on whatever is drawn after them, which makes their order matter. Two numbers in At
 * are sideways and depth, with the viewer towards negative z; Front takes sideways and height on
 * the wall. Colours and placement may also draw on the pen's Dice and Season.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>The crafts, and the shops that sell what they make.</summary>
public static class Workshops
{
    public static void Smithy(Pen pen)
    {
        var shop = pen.At(-0.75, 0.5).Walls(2.1, 1.55, 2, Stone.Mixed(Slate, 0.3)).Bricked().Timbered();
        var ridge = shop.GableRoof(1.15, Slate.Mixed(Blue, 0.2));
        shop.Front(0.35, 0).Door(Red);
        shop.Front(-0.52, 0.65).Window(0.36);
        // The pipe starts and ends at height 0.2 with a gap of 0.28 and bends round below, which
        // gives a horseshoe with its open end up. The -0.06 brings it forward from the wall.
        shop.Front(0, 2.05).At(0, -0.06).Pipe(0.06, 0.06, Gold,
            Point(-0.14, 0.2, 0), Point(-0.22, -0.02, 0), Point(-0.1, -0.2, 0), Point(0.1, -0.2, 0), Point(0.22, -0.02, 0),
            Point(0.14, 0.2, 0));
        ridge.At(0, -0.5).Flag(0.7, Red);

        var forge = pen.At(1.2, 0.7).Walls(1.5, 1.35, 1.4, Brick).Bricked();
        forge.Top.Taper(1.5, 1.4, 0.8, 0.7, 0.7, Brick).Chimney(1.5, Brick, 0.66);
        forge.Front(0, 0.25).Hearth(0.8, 0.8, Stone);

        // Each taper starts at the size where the one below ends, 0.36 by 0.28 at the waist. The
        // heights 0.35, 0.22, 0.16 and 0.17 add up, so the face pen lies 0.9 above the ground.
        var face = pen.At(1.35, -1.2).Cylinder(0.48, 0.35, Wood).Taper(0.75, 0.5, 0.22, 0.36, 0.28, Iron)
            .Taper(0.36, 0.28, 0.16, 0.85, 0.42, Iron)
            .Box(0.92, 0.17, 0.44, Slate);
        // Half the slab's width is 0.46, so a cone starting at -0.45 and laid on its side by the
        // roll grows out of the slab's end without a gap.
        face.At(-0.45, -0.12, 0).Roll(90).Cone(0.13, 0.48, Slate);
        face.Dressing.Glowing.Box(0.4, 0.06, 0.14, Flame);
        // The swing comes before the roll and both parts descend from it, so the handle and the
        // head move as one. The head is sunk 0.1 over the handle's end.
        var hammer = face.Dressing.At(0.85, 0.2, 0).Swinging(Vector3.UnitZ, 20, 0.9).Roll(68).Box(0.08, 0.85, 0.08, Plank);
        hammer.Up(-0.1).Box(0.44, 0.26, 0.27, Steel);
        pen.At(-1.55, -1.1).Barrel().Up(0.01).Puddle(0.17, Pond);
        pen.At(2.3, -0.1).Scaled(1, 0.7, 1).Lump(0.42, Soot, Iron, 0.2);
        pen.Dressing.At(-2.05, 0.42, -0.6).Turn(30).Tilt(12).Wheel(0.4, Wood);
    }

    public static void Pottery(Pen pen)
    {
        var shop = pen.At(-0.9, 0.5).Walls(2, 1.65, 1.8, Peach).OnPlinth().Timbered(Wood);
        shop.Roof(0.95, Teal);
        shop.Front(0.45, 0).Door(Teal);
        shop.Front(-0.45, 0.6).Window().FlowerBox(Gold);

        var kiln = pen.At(1.05, 0.55);
        // The pairs are radius and height. Ten points give nine bands counted from 0, so the cream
        // ones, 1 and 5, are the two narrow rings 0.15 high. The last two points share the height
        // 3.6 and form a flat rim, and the soot lies 0.05 below it to darken the mouth.
        kiln.Faceted((band, _) => band is 1 or 5 ? Cream : pen.Dice.Vary(Terracotta, 0.08), 14,
            (1.05, 0), (1.18, 0.9), (1.18, 1.05), (1.08, 1.6), (0.72, 2.25), (0.42, 2.8), (0.4, 2.95), (0.36, 3.4), (0.5, 3.6),
            (0.34, 3.6))
            .Up(-0.05).Puddle(0.36, Soot);
        kiln.Up(3.6).Smoke();
        // Turning about the kiln's axis before moving out by 1.05, its radius at the foot, sets
        // the hearth on the wall and facing outwards. The handles take the same turn, so they stay
        // to the left and right of the hearth; change both angles together.
        kiln.Turn(-25).At(0, -1.05).Hearth(0.6, 0.72, Cream);
        foreach (var handle in kiln.Turn(-25).Pair(0))
            handle.Pipe(0.1, 0.1, Terracotta, Point(0.35, 3.15, 0), Point(0.85, 3.15, 0), Point(1.08, 2.7, 0), Point(0.85, 2, 0));

        // Index counts from 0, so the blue pot is the middle one of three.
        foreach (var (i, pot) in pen.Dressing.At(-1.45, -1.1).Box(1.3, 0.34, 0.45, Wood).Row(3, 0.42).Index())
            pot.Pot(i == 1 ? Blue : Terracotta, 0.8);
        pen.Dressing.At(1.05, -1.55).Pot(Blue, 1.6);
        pen.Dressing.At(1.75, -1.45).Pot(Red, 1.1);
        pen.Dressing.At(2.25, -0.8).Pot(Gold, 1.4);
        // The spin is applied after the timber leg, so the leg stands still while the stone disc
        // and its pot turn.
        pen.Dressing.At(-1.05, -1.85).Cylinder(0.08, 0.22, Timber).Spinning(Maths.Up, 160).Cylinder(0.28, 0.05, Stone)
            .Pot(Brick, 0.6);
    }

    public static void Weaver(Pen pen)
    {
        var shop = pen.At(-0.55, 0.5).Walls(2.2, 2.2, 1.9, Lilac).OnPlinth().Timbered(White);
        var ridge = shop.GableRoof(1.15, Plum);
        shop.Front(0.45, 0).Door(Plum, frame: White);
        shop.Front(-0.5, 0.55).Window(frame: White);
        foreach (var window in shop.Front(0, 1.45).Row(2, 0.95))
            window.Window(0.4, 0.42, White).FlowerBox(Gold);
        shop.Side(-0.3, 1.4).Window(frame: White);
        var yarn = ridge.At(0, 0.42, -0.3);
        // The roll and tilt apply to the ball alone. The yarn pen itself stays upright, so the
        // needles drawn from it below lean evenly to both sides.
        yarn.Roll(35).Tilt(25).Faceted((band, _) => band % 2 == 0 ? Pink : Pink.Mixed(Red, 0.4), 12,
            RoundSolids.Arc(0.56, 0.56, -90, 10));
        foreach (var needle in yarn.Pair(0))
            needle.Roll(32).Up(-0.6).Cylinder(0.04, 1.6, Plank).Ball(0.09, Gold);

        // Radii alternating between 0.55 and 0.58 make the thread look wound between two equal
        // flanges. The dark disc is raised by 0.01, because two faces at the same height would
        // flicker.
        pen.At(1.45, 1.1).Cylinder(0.72, 0.16, Plank).Faceted((band, _) => band % 2 == 0 ? Teal : Teal.Times(1.15), 12,
            (0.55, 0), (0.58, 0.25), (0.55, 0.5), (0.58, 0.75), (0.55, 1), (0.58, 1.25)).Cylinder(0.72, 0.16, Plank).Up(0.01)
            .Puddle(0.16, Timber);
        var line = pen.At(1.6, -0.95).Turn(-22);
        foreach (var post in line.Pair(0.85))
            post.Box(0.09, 1.5, 0.09, Timber);
        line.Beam(-0.95, 1.42, 0.95, 1.42, 0.06, Timber);
        // The swing needs its pivot on the line: the pen climbs to 1.45, starts swinging there,
        // then drops 1.05, the height of a cloth. Each cloth therefore hangs from its top edge,
        // between 0.4 and 1.45.
        foreach (var (i, cloth) in line.Dressing.Up(1.45).Swinging(Vector3.UnitX, 9, 3).Up(-1.05).Row(3, 0.52).Index())
        {
            cloth.Box(0.45, 1.05, 0.08, i == 0 ? Red : i == 1 ? Gold : Blue);
            cloth.At(0, 0.15, -0.05).Panel(0.45, 0.1, White);
        }

        pen.At(-1.6, -1.25).Tray(Pink);
        pen.At(-2.15, -0.6).Turn(-40).Sheep();
    }

    public static void Apothecary(Pen pen)
    {
        var shop = pen.At(-0.6, 0.4).Walls(2.2, 1.9, 1.9, Mint).OnPlinth().Timbered();
        shop.Roof(1.15, Pine);
        shop.Front(0.5, 0).Door(Plum);
        shop.Front(-0.45, 0.55).Window(0.7, 0.6);
        shop.Front(-0.45, 1.55).Awning(1.1, 0.38, Plum);
        shop.Top.At(-0.3, 0.25, -0.5).Dormer(Mint, Pine);

        var flask = pen.At(1.3, 0.55).Cylinder(0.85, 1.3, Stone).Cylinder(0.95, 0.14, Copper);
        // Turned about the flask's own axis and moved out by 0.84, the window sits just inside the
        // stone base's radius of 0.85, so no gap shows behind it.
        pen.At(1.3, 0.55).Turn(-35).At(0, 0.4, -0.84).ArchWindow(0.36, 0.6, Timber);
        flask.Glowing.Lathe(Color.Hex(0x7BE07A), 14, (0.5, 0), (0.85, 0.35), (0.92, 0.8), (0.84, 1.08));
        // The glass begins at radius 0.84 and height 1.08, exactly where the glowing liquid ends.
        // Change one profile and the other must follow, or a step opens between them.
        flask.Up(1.08).Roofing.Lathe(
            Glass.Mixed(White, 0.4), 14, (0.84, 0), (0.62, 0.32), (0.28, 0.55), (0.26, 1), (0.36, 1.08), (0, 1.08))
            .Drum(0.19, 0.25, 0.3, Wood);
        // Seven bubbles form a ring of radius 0.88 about the flask, and a lift from the Dice for
        // each one breaks up the level ring.
        foreach (var bubble in flask.Dressing.Bobbing(0.12, 2).Turn(-30).Up(0.55).Around(7, 0.88))
            bubble.Up(pen.Dice.Spread(0.15)).Glowing.Ball(0.08, White);

        // The pen kept here lies 0.03 below the rim, at 0.52, where the pot's radius is about
        // 0.40. The puddle of 0.39 just fits inside; a larger one would pierce the iron.
        var brew = pen.At(1.35, -1.45).Lathe(Iron, 10, (0.25, 0), (0.44, 0.22), (0.38, 0.5), (0.44, 0.55)).Up(-0.03);
        brew.Glowing.Puddle(0.39, Pink);
        brew.Smoke();
        foreach (var (i, bottle) in pen.Dressing.At(-1.35, -1.2).Box(1, 0.32, 0.36, Wood).Row(3, 0.3).Index())
            bottle.Up(0.1).Glowing.Ball(0.12, i == 0 ? Pink : i == 1 ? Sky : Gold).Cylinder(0.04, 0.1, White);
        pen.Dressing.At(-2.15, -0.6).Scaled(1.6).Toadstool(Plum);
    }

    public static void ToyShop(Pen pen)
    {
        var shop = pen.At(-0.5, 0.5).Walls(2.4, 1.7, 1.9, Sky).OnPlinth().Trimmed(White);
        shop.Front(0.6, 0).Door(Red, frame: White);
        shop.Front(-0.5, 0.5).Window(0.9, 0.65, White);
        shop.Front(-0.5, 1.48).Awning(1.3, 0.5, Gold);
        shop.Top.Up(0.025).Roofing.Patch(2.3, 1.8, pen.Season.Snow ? Snow : Blue);
        var block = shop.Top.At(-0.55, 0.1).Turn(8).Walls(1.1, 1.05, 1.1, Red);
        block.Front(0, 0.5).Star(0.38, Butter);
        // The outline is 1.4 wide over a block of 1.1, which leaves eaves of 0.15 on both sides.
        block.Top.Roofing.Prism(1.2, Green, (-0.7, 0), (0.7, 0), (0, 0.8));
        shop.Top.At(0.62, 0.1).Cylinder(0.48, 0.8, Gold).Cylinder(0.4, 0.55, Teal).Spire(0.55, 0.85, Plum).Flag(0.55, Red);
        // The spin is set before the shaft is drawn, so the two loops, which start from the
        // shaft's end, turn with it.
        var key = shop.Side(0.3, 1.1).Spinning(Vector3.UnitZ, 50).Forward.Cylinder(0.07, 0.5, Gold);
        foreach (var loop in key.Pair(0.22))
            loop.Up(0.12).Forward.Hoop(0.2, 0.09, Gold);

        var bear = pen.At(1.55, -0.95).Turn(-15);
        bear.Up(0.48).Ball(0.52, Crust);
        var head = bear.Up(1.25);
        head.Ball(0.42, Crust);
        head.At(0, -0.06, -0.34).Ball(0.17, Cream).At(0, -0.1, -0.14).Ball(0.06, Soot);
        bear.Up(0.92).Hoop(0.3, 0.12, Red);
        // Pair(0) yields two pens at one spot, the second mirrored sideways. An offset of +0.32
        // thus gives a left and a right ear, while both eyes stay at the front.
        foreach (var side in bear.Pair(0))
        {
            side.At(0.32, 1.6, 0).Ball(0.15, Wood);
            side.At(0.16, 1.39, -0.36).Ball(0.05, Soot);
            side.At(0.5, 0.68, -0.18).Ball(0.19, Crust);
            side.At(0.32, 0.2, -0.48).Ball(0.22, Crust).At(0, -0.2, -0.22).Disc(0.12, Cream, 7);
        }

        pen.At(-1.5, -1.2).Present(0.52, Red, Gold);
        pen.At(-2.05, -0.85).Turn(25).Present(0.4, Teal, White);
        pen.Dressing.At(-0.95, 0.2, -1.65).Roll(30).Striped(Red, White, 8, RoundSolids.Arc(0.22, 0.22, -90, 4));
    }

    public static void Jeweller(Pen pen)
    {
        var shop = pen.At(-0.1, 0.4).Walls(2.6, 1.85, 2.1, Rose).OnPlinth(White).Trimmed(White);
        var roof = shop.Top.Roofing.Taper(2.75, 2.25, 0.65, 2, 1.5, Navy).Box(2.1, 0.09, 1.6, pen.Season.Snow ? Snow : Lilac);
        shop.Front(0, 0).Door(Navy, frame: Gold);
        // Joining the two rows gives the front and side windows, four in all, the same frame and
        // awning.
        foreach (var window in shop.Front(0, 0.5).Row(2, 1.6).Concat(shop.Side(0, 0.5).Row(2, 0.95)))
            window.ArchWindow(0.46, 0.75, Gold).Up(1.08).Awning(0.7, 0.3, Navy);
        foreach (var window in shop.Front(0, 2.18).At(0, 0.08).Row(3, 0.72))
            window.Tilt(28).Porthole(0.13, Gold);

        // The roof pen is the one returned by the flat cap, so the ring stands on the cap's top
        // and moves up or down with the roof's heights.
        var ring = roof.Cylinder(0.3, 0.1, Gold).Turn(-25).Swinging(Maths.Up, 30, 6);
        ring.Up(0.45).Forward.Hoop(0.42, 0.15, Gold);
        ring.Up(0.78).Glowing.Gem(0.58, Pond);
        pen.Dressing.At(-0.1, 0.04, -1.45).Patch(0.7, 1.1, Red);
        foreach (var side in pen.At(-0.1, -1.3).Pair(0.8))
            side.Topiary();
        pen.At(1.85, -0.9).Box(0.45, 0.5, 0.45, White).Dressing.Gem(0.27, Red);
        pen.At(-1.9, -0.9).Box(0.45, 0.5, 0.45, White).Dressing.Gem(0.27, Green);
    }
}
