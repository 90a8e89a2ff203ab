/*
 * Draws three places of leisure by chaining calls on a Pen. A solid hands back a pen that stands
 * on top of it and a placing call hands back a moved one, so a part held in a variable can carry
 * several others. What is drawn through a Spinning, Swinging or Bobbing pen moves with it, so
 * fixed parts have to branch off before that call.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>Where mosslings spend their days off.</summary>
public static class Amusements
{
    public static void Carousel(Pen pen)
    {
        var floor = pen.At(0, 0.25).Cylinder(1.95, 0.16, Stone).Cylinder(1.78, 0.14, Red);
        floor.Striped(Teal, White, 12, (0.42, 0), (0.42, 2.2));
        var ride = floor.Spinning(Maths.Up, -22);
        var deck = ride.Striped(Cream, Plank, 12, (1.7, 0), (1.7, 0.06), (0, 0.06));
        // Odd poles carry their horse 0.25 higher. The coats alternate by two and the second
        // colour by three, so the six horses all differ: White with Red, Butter with Blue, White
        // with Pink, then Butter with Red and so on.
        foreach (var (i, pole) in deck.Around(6, 1.38).Index())
        {
            pole.Cylinder(0.035, 2.15, Gold);
            pole.Up(0.12 + i % 2 * 0.25).Turn(-90).Scaled(1.3)
                .Horse(i % 2 == 0 ? White : Butter, i % 3 == 0 ? Red : i % 3 == 1 ? Blue : Pink);
        }

        // The crown hangs on the floor's pen and not on the ride's, so it stays still while the
        // deck turns. Its 2.2 is the height of the striped column in the middle, and the poles end
        // at about the same height.
        var crown = floor.Up(2.2).Striped(Gold, Teal, 16, (1.68, 0), (1.74, 0.3));
        foreach (var bulb in crown.Up(-0.15).Around(16, 1.73))
            bulb.Glowing.Ball(0.07, White);
        crown.Roofing.Striped(Red, White, 16, (1.8, 0), (0.95, 0.38), (0.35, 0.85), (0, 1.3)).Up(-0.1).Flag(0.75, Teal);

        var bunch = pen.Dressing.At(2.05, -1.45).Box(0.3, 0.3, 0.3, Wood).Swinging(Vector3.UnitZ, 6, 3);
        // All three strings start from one point and lean outwards. Their lengths of 1, 1.16 and
        // 1.32 keep the balloons at different heights.
        foreach (var (i, balloon) in bunch.Around(3, 0).Index())
            balloon.Tilt(13).Cylinder(0.012, 1 + i * 0.16, White).Up(0.2).Scaled(1, 1.2, 1)
                .Ball(0.21, i == 0 ? Pink : i == 1 ? Gold : Sky);
    }

    public static void IceRink(Pen pen)
    {
        var rink = pen.At(0.15, -0.2).Scaled(1.2, 1, 0.9);
        // Band 0 is the outer face of the wall, the stretch between the first two profile points.
        // Only there do the sides alternate between red and white; the top and the inner face stay
        // white.
        rink.Faceted((band, side) => band == 0 && side % 2 == 0 ? Red : White, 20,
            (1.95, 0), (1.95, 0.36), (1.83, 0.36), (1.83, 0));
        // The same spot as the rink, but without its scaling, so that the ring and the circling
        // penguins are not squashed into an oval.
        var ice = pen.At(0.15, 0.1, -0.2);
        rink.Up(0.08).Roofing.Faceted((_, side) => Sky.Mixed(White, side % 5 == 0 ? 0.45 : 0.15), 20, (1.88, 0), (0, 0.01));
        ice.Hoop(0.95, 0.03, White);
        foreach (var (i, skater) in ice.Dressing.Spinning(Maths.Up, -45).Around(3, 1).Index())
        {
            var penguin = skater.Turn(-90).Tilt(-14);
            penguin.Up(0.3).Scaled(1, 1.35, 1).Ball(0.23, Navy);
            penguin.At(0, 0.25, -0.09).Scaled(1, 1.3, 1).Ball(0.17, White);
            penguin.At(0, 0.47, -0.16).Forward.Cone(0.05, 0.14, Orange);
            penguin.Up(0.54).Cone(0.15, 0.25, i == 0 ? Red : i == 1 ? Gold : Green).Ball(0.06, White);
        }

        var lodge = pen.At(-0.2, 1.95).Walls(2.3, 1.45, 1.1, Wood).Boarded().Timbered();
        var ridge = lodge.GableRoof(1.1, Teal);
        foreach (var window in lodge.Front(0, 0.65).Row(2, 1.1))
            window.Window(0.6, 0.5, White);
        for (var arm = 0; arm < 6; arm++)
        {
            var flake = ridge.At(0, 0.5, -0.4).Glowing.Roll(arm * 60);
            flake.Box(0.08, 0.55, 0.06, Glass);
            flake.Up(0.33).Box(0.3, 0.06, 0.05, Glass);
        }

        foreach (var side in pen.At(0.1, 0).Pair(0))
        {
            side.At(2.35, 0.6).Scaled(1.2).LampPost();
            side.Bunting(Point(2.35, 1.5, 0.6), Point(0.8, 1.7, 1.3));
        }
    }

    public static void Bathhouse(Pen pen)
    {
        var baths = pen.At(-0.6, 0.8).Walls(2.7, 1.6, 2, Plaster).OnPlinth(Teal).Trimmed(Teal);
        baths.Top.At(0.3, 0).Cylinder(0.8, 0.25, White).Onion(0.88, Teal).Ball(0.1, Gold);
        baths.Top.At(-0.95, -0.55).Cylinder(0.3, 0.4, White).Onion(0.34, Gold);
        baths.Top.At(-0.95, 0.6).Chimney(1.1, Sandstone, 0.34);
        baths.Front(0.1, 0).Door(Blue, 0.62, 1.15, Gold);
        baths.Front(-0.8, 0.55).ArchWindow(frame: Blue);
        baths.Side(0.3, 0.55).ArchWindow(frame: Blue);

        // The first scaling makes the basin half as tall again. The second cancels it (1.5 × 1/1.5
        // = 1), so that the bird, the foam and the pipe keep their proportions.
        var pool = pen.At(1.4, -0.85).Scaled(1, 1.5, 1).Basin(1.15, White, Pond).Scaled(1, 1 / 1.5, 1);
        pool.Smoke();
        pool.Dressing.At(0.15, -0.1).Bobbing(0.04, 2).Up(-0.12).Turn(35).Scaled(2.3).Bird(Gold);
        foreach (var foam in pool.Dressing.Around(5, 0.75, 100))
            foam.Ball(pen.Dice.Between(0.11, 0.2), White);
        pool.Pipe(
            0.09, 0.09, Copper, Point(0.5, -0.3, 1.2), Point(0.5, 1, 1.2), Point(0.42, 1.25, 0.95), Point(0.35, 1.05, 0.65));
        // The falling water stands right under the pipe's last point, at the same x and z, and is
        // 1.05 tall to reach it. Move the two together.
        pool.Dressing.At(0.35, 0.65).Cylinder(0.05, 1.05, Glass);
        pen.At(-1.5, -1.1).Bench(White);
        pen.Dressing.At(-1.65, 0.28, -1.1).Box(0.3, 0.08, 0.26, Pink).Box(0.28, 0.08, 0.24, Sky);
        pen.Dressing.At(1.6, 1.5).Scaled(0.95).Palm();
    }
}
