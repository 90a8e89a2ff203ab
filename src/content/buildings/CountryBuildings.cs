/*
 * Builds small country scenes by chaining calls on a Pen, which carries position, orientation and
 * scale from one call to the next. Each public method takes the pen of a plot, derives named pens
 * such as a barn, a hub or a cask, and hangs further parts on them, so those parts follow when the
 * parent moves. The methods share no state and return nothing; their result is what the pen has
 * drawn. Order within a chain matters, because a turn, scale or motion affects the calls after it.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>The trades of field and orchard.</summary>
public static class CountryBuildings
{
    public static void Farm(Pen pen)
    {
        var barn = pen.At(-0.3, 0.3).Walls(2.5, 1.6, 2.4, Red).OnPlinth().Boarded().Trimmed(White);
        // Scaled(0.5) shrinks the turret on the ridge and the later Scaled(2) cancels it, so the
        // bird comes out at its normal size. Swinging follows the pole, which therefore stands
        // still under the moving bird.
        barn.GableRoof(1.35, Slate.Mixed(Blue, 0.25)).Up(-0.15).Scaled(0.5).Walls(0.9, 0.8, 0.9, White).HipRoof(0.7, Red)
            .Cylinder(0.05, 0.5, Iron).Scaled(2).Swinging(Maths.Up, 50, 6).Bird(Gold, Red);
        barn.Front(0, 0).Gate(1.3, 1.2, Red.Shaded(0.6), White);
        barn.Front(0, 1.8).Window(0.44, 0.42, White);
        barn.Side(-0.55, 0.7).Window(frame: White);

        // Six profile points make five bands, counted from 0. The odd ones, 0.85 to 0.93 and 1.75
        // to 1.83, are the thin slate hoops, so inserting a point would swap the colours above it.
        var silo = pen.At(1.65, 1).Faceted((band, _) => band % 2 == 1 ? Slate : Cream, 12,
            (0.68, 0), (0.68, 0.85), (0.69, 0.93), (0.68, 1.75), (0.69, 1.83), (0.68, 2.7));
        silo.Roofing.Dome(0.76, 0.66, pen.Season.Snow ? Snow : Teal).Ball(0.09, Gold);
        pen.At(1.65, -0.55).Turn(70).HayBale();
        pen.At(2.15, -0.1).Turn(20).HayBale();
        pen.At(1.4, -1.6).Turn(40).Sheep();
        pen.At(-1.3, -1.6).Turn(-50).Bird(White, Red);
        pen.At(-1.75, -1.25).Turn(30).Bird(Crust, Red);
        pen.Fence(White, (0.8, -2.2), (2.2, -1.8), (2.6, -0.5));
        foreach (var spot in pen.At(-2.05, 0.1).Turn(90).Row(3, 0.5))
            spot.Turn(-90).Sunflower();
    }

    public static void Windmill(Pen pen)
    {
        var mill = pen.At(0, 0.2);
        var gallery = mill.Faceted((_, _) => pen.Dice.Vary(Stone), 12, (1.35, 0), (1.3, 0.4), (1.26, 0.8), (1.2, 1.25))
            .Cylinder(1.5, 0.1, Wood);
        foreach (var post in gallery.Around(12, 1.42))
            post.Box(0.06, 0.32, 0.06, Timber);
        gallery.Up(0.32).Hoop(1.44, 0.06, Timber);
        var neck = gallery.Drum(1.12, 0.8, 1.9, Plaster);
        neck.Spire(1.1, 1.3, Blue).Flag(0.55, Red);
        mill.At(0, -1.25).Door(Blue, 0.56, 0.95);
        // Turning before moving out swings the window round the mill's axis and keeps it facing
        // outwards. Tilt(9) follows the neck, which narrows by 0.32 over 1.9, about 9.6 degrees.
        mill.Turn(-60).At(0, 1.95, -0.99).Tilt(9).Window(0.34, 0.44);
        mill.Turn(-60).At(0, 0.5, -1.26).Window(0.34, 0.36);

        // Forward lays the axle pointing out of the neck, then Tilt(90) stands the pen up again so
        // that Z runs along the axle, as Spinning and the Roll of the arms need. Whatever is drawn
        // from hub inherits the spin.
        var hub = neck.Turn(-12).At(0, 0.05, -0.7).Tilt(12).Forward.Cylinder(0.15, 0.62, Timber).Tilt(90)
            .Spinning(Vector3.UnitZ, 32);
        hub.Ball(0.2, Red);
        // The arms stand at 45, 135, 225 and 315 degrees. On each, the cloth covers 0.55 to 2.1
        // and the ribs fall at 0.55, 1.05, 1.55 and 2.05.
        for (var i = 0; i < 4; i++)
        {
            var arm = hub.Roll(45 + i * 90);
            arm.Box(0.1, 2.15, 0.08, Timber);
            arm.At(0.32, 0.55, 0.02).Taper(0.5, 0.03, 1.55, 0.66, 0.03, White);
            for (var rib = 0; rib < 4; rib++)
                arm.At(0.3, 0.55 + rib * 0.5, -0.02).Box(0.68, 0.045, 0.04, Wood);
        }

        pen.At(-1.15, -1.4).Sack();
        pen.At(-1.55, -1.05).Sack(Plaster);
        pen.At(1.75, -1.1).Turn(50).Cart(Straw);
        pen.At(1.95, 0.9).Flowers(Red);
    }

    public static void Apiary(Pen pen)
    {
        var skep = pen.At(-0.2, 0.45);
        // Rings climb by 0.48 but are 0.56 tall, so neighbours overlap by 0.08 and leave no gap.
        // The last one (i = 5) closes to radius 0 as the crown; the others keep an opening which
        // the ring above covers.
        foreach (var (i, radius) in new[] { 1.32, 1.42, 1.38, 1.22, 0.95, 0.58 }.Index())
            (i > 2 ? skep.Roofing : skep).Up(i * 0.48).Lathe(i % 2 == 0 ? Gold.Mixed(Straw, 0.5) : Straw.Mixed(Crust, 0.35), 16,
                (radius - 0.14, 0), (radius, 0.16), (radius, 0.34), (radius - 0.16, 0.5), (i == 5 ? 0 : radius - 0.45, 0.56));
        skep.Up(3.08).Forward.Hoop(0.2, 0.09, Timber);
        skep.At(0, -1.38).Door(Timber, frame: Cream);
        skep.At(0, 1.68, -1.24).Porthole(0.21, Cream);
        skep.Turn(-58).At(0, 1.05, -1.42).Porthole(0.24, Cream);

        foreach (var (x, z, color) in new[] { (1.45, -1.35, Sky), (2.05, -0.4, Rose), (2, 0.8, Mint) })
        {
            var hive = pen.At(x, z).Turn(-15).Box(0.36, 0.18, 0.36, Timber).Walls(0.56, 0.56, 0.52, color).Boarded();
            hive.Top.Roofing.Taper(0.74, 0.7, 0.22, 0.1, 0.1, White);
            hive.Front(0, 0.1).At(0, -0.05).Panel(0.22, 0.07, Soot);
        }

        // Spinning comes before Around, so the bees circle the skep instead of turning on the
        // spot. Their heights are 2, 2.45 and 2.9.
        foreach (var (i, bee) in skep.Dressing.Spinning(Maths.Up, -50).Around(3, 1.65).Index())
            bee.Up(2 + i * 0.45).Turn(-90).Scaled(1.5).Bee();
        var stand = pen.Dressing.At(-1.45, -1.45).Box(0.9, 0.34, 0.42, Wood);
        foreach (var jar in stand.Row(3, 0.28))
            jar.Cylinder(0.11, 0.2, Orange).Cylinder(0.12, 0.05, White);
        pen.At(-2.1, -0.4).Flowers(Lilac, 7);
        pen.At(0.75, -1.75).Flowers(Pink, 3);
    }

    public static void Sawmill(Pen pen)
    {
        var mill = pen.At(-0.35, 0.55).Walls(2.3, 1.75, 2, Plank).OnPlinth().Boarded().Timbered();
        mill.GableRoof(1.25, Pine);
        mill.Front(0.3, 0).Door(Pine);
        mill.Front(-0.6, 0.75).Window();
        mill.Front(0, 2.1).Porthole();

        var race = pen.At(1.4, 0.55).Box(1, 0.28, 2.9, Stone);
        race.Dressing.Up(0.01).Patch(0.72, 2.6, Pond);
        // Turn(-90) points Z sideways, so the wheel stands in line with the race. From a centre at
        // 1.25 the paddles reach 0.8 + 0.36 = 1.16, which takes their tips down to 0.09, under the
        // water at 0.29.
        var wheel = pen.At(1.4, 1.25, 0.55).Turn(-90).Spinning(Vector3.UnitZ, 40);
        wheel.At(0, -0.24).Wheel(1, Timber, 4);
        wheel.At(0, 0.24).Wheel(1, Timber, 4);
        wheel.At(0, 0.6).Forward.Cylinder(0.16, 0.95, Iron);
        for (var i = 0; i < 12; i++)
            wheel.Roll(i * 30).Up(0.8).Box(0.06, 0.36, 0.5, Plank);

        var bench = pen.At(-1.45, -1.3).Box(1.6, 0.4, 0.55, Wood);
        bench.Dressing.At(-0.5, 0).Log(0.9, 0.2);
        var blade = bench.At(0.3, 0.08, 0).Spinning(Vector3.UnitZ, 240);
        blade.At(0, -0.03).Disc(0.42, Steel.Times(1.15), 12).Disc(0.09, Iron, 6);
        for (var i = 0; i < 12; i++)
            blade.Roll(i * 30).Prism(0.03, White, (-0.11, 0.38), (0.11, 0.38), (-0.11, 0.55));
        pen.At(1.45, -1.65).Turn(-10).LogPile(1);
        pen.Dressing.At(-2.05, 0.5).Turn(90).PlankStack(5);
    }

    public static void CiderPress(Pen pen)
    {
        var cask = pen.At(-0.45, 1.2, 1.5).Forward;
        // Along Forward, profile heights become depth, from z 1.5 to -0.7. Bands 1 and 4 are the
        // hoops; those above 5 fold inwards to a head at z -0.6, and the door and porthole are
        // placed to suit that depth.
        cask.Faceted((band, _) => band is 1 or 4 ? Iron : band > 5 ? Plank : pen.Dice.Vary(Wood, 0.1), 16,
            (1.1, 0), (1.22, 0.35), (1.25, 0.47), (1.33, 1.1), (1.25, 1.75), (1.22, 1.87), (1.1, 2.2), (1, 2.2), (1, 2.1),
            (0, 2.1));
        foreach (var chock in pen.At(-0.45, 0.4).Pair(1.05))
            chock.Box(0.5, 0.5, 1.8, Stone);
        pen.At(-0.45, -0.68).Door(Red, 0.62, 1.15, Timber);
        pen.At(-0.45, 1.65, -0.63).Porthole();
        var ridge = pen.At(-0.45, 2.15, 0.4).Turn(90).Gable(2, 1.9, 0.7, Green, Wood).Turn(-90);
        var apple = ridge.At(0, 0.45, -0.3).Scaled(1, 0.92, 1).Ball(0.56, Red);
        apple.Up(-0.08).Roll(-12).Cylinder(0.05, 0.32, Timber).Roll(-60).Scaled(0.4, 1, 1)
            .Lathe(Green, 6, (0, 0), (0.16, 0.2), (0, 0.5));

        var press = pen.At(1.65, -0.8);
        press.Striped(Plank, Wood, 12, (0.52, 0), (0.52, 0.62)).Dressing.Up(-0.08).Puddle(0.5, Gold);
        foreach (var post in press.Pair(0.62))
            post.Box(0.14, 1.4, 0.16, Timber);
        press.Up(1.25).Box(1.5, 0.17, 0.2, Timber);
        press.Up(0.5).Cylinder(0.07, 1.15, Steel).Spinning(Maths.Up, 45).Forward.Wheel(0.34, Red, 2);
        pen.Dressing.At(1.8, 1.2).FruitTree(Red);
        pen.At(-1.6, -1.45).Tray(Red);
        pen.At(-2.1, -1).Barrel().Tray(Green);
        pen.At(0.75, -1.7).Tray(Gold);
    }

    public static void Dairy(Pen pen)
    {
        var house = pen.At(-0.55, 0.45).Walls(2.4, 1.75, 1.9, White).OnPlinth().Timbered(Navy);
        var ridge = house.Roof(1.05, Blue);
        house.Front(0.45, 0).Door(Gold);
        house.Front(-0.55, 0.65).Window(frame: Navy).FlowerBox(Red);
        var wedge = ridge.At(0.1, -0.12, -0.1);
        wedge.Prism(0.8, Gold, (-0.95, 0), (0.8, 0), (0.8, 1), (-0.95, 0.16));
        foreach (var (x, y, radius) in new[] { (0.45, 0.58, 0.17), (0.05, 0.25, 0.13), (-0.42, 0.2, 0.08), (0.58, 0.18, 0.09) })
            wedge.At(x, y, -0.41).Disc(radius, Crust, 8);

        // The churn shape at 3.6 times its size serves as a building. Its wall radius becomes 0.2
        // × 3.6 = 0.72, which is why the porthole sits at 0.73.
        Churn(pen.At(1.55, 0.75).Scaled(3.6));
        pen.At(1.55, 0.75).Turn(-35).At(0, 0.75, -0.73).Porthole(0.2, Navy);
        Churn(pen.Dressing.At(-1.3, -1.1));
        Churn(pen.Dressing.At(-1.75, -1.25));
        pen.Dressing.At(-2.15, -0.55).Cylinder(0.34, 0.2, Gold).At(0.04, 0).Cylinder(0.3, 0.19, Butter)
            .Cylinder(0.22, 0.16, Orange);
        pen.At(1.5, -1.25).Turn(55).Scaled(1.15).Cow();
        pen.Fence(White, (0.8, -2.2), (2.2, -1.9), (2.6, -0.4));

        static void Churn(Pen pen) => pen.Lathe(Steel.Mixed(White, 0.55), 12, (0.2, 0), (0.2, 0.38), (0.12, 0.52), (0.12, 0.58))
            .Lathe(Navy, 12, (0.15, 0), (0.15, 0.04), (0, 0.1));
    }

    public static void Greenhouse(Pen pen)
    {
        var hall = pen.At(0, 0.35);
        foreach (var wing in hall.Pair(1.4))
        {
            var glass = wing.Box(1.7, 0.3, 1.8, Brick);
            glass.Roofing.Turn(90).Prism(1.6, Glass, Solids.Arch(1.64, 1.55));
            // The arch is swapped into the Y-Z plane to match the turned glass. Its first point is
            // dropped and the path ends at (-0.84, 0), half the 1.68 width, so the two numbers
            // must change together.
            foreach (var rib in glass.Row(4, 0.53))
                rib.Pipe(0.055, 0.055, White,
                    [.. Solids.Arch(1.68, 1.58).Skip(1).Append((-0.84, 0)).Select(point => Point(0, point.Item2, point.Item1))]);
            glass.At(0, 0.72, -0.84).Beam(-0.8, 0, 0.8, 0, 0.06, White);
            glass.At(0.82, 0).Turn(-90).ArchWindow(0.7, 1.1);
            foreach (var (i, plant) in glass.Dressing.At(0, -0.8).Row(3, 0.53).Index())
                plant.Up(0.2).Scaled(1, 1.3, 0.5).Lump(0.22, Green, i == 1 ? Pink : null);
        }

        var drum = hall.Cylinder(1.2, 0.32, Brick);
        (double R, double Y)[] profile = [(1.12, 0), (1.12, 1.7), (1.02, 2.2), (0.72, 2.62), (0.25, 2.85)];
        // Odd sides add 0.25 to the tint and each band adds 0.08: side 3 in band 2 gets 0.41. The
        // ribs below reuse this profile and so follow any change to its curve.
        drum.Roofing.Faceted((band, side) => Glass.Mixed(band == 0 ? Mint : White, side % 2 * 0.25 + band * 0.08), 10, profile)
            .Cylinder(0.28, 0.2, White).Onion(0.24, Gold);
        // Radius 0 keeps the pens on the axis, since the profile itself supplies the distance. The
        // offset of 18 is half the 36 degree step.
        foreach (var rib in drum.Around(10, 0, 18))
            rib.Pipe(0.055, 0.055, White, [.. profile.Select(ring => Point(0, ring.Y, -ring.R))]);
        drum.Up(1.7).Hoop(1.13, 0.1, White);
        hall.At(0, -1.18).Door(Green, 0.56, 1.2, White);
        // The sign of M11, the X part of the pen's own X axis, tells the two sides apart: positive
        // gets red flowers, otherwise gold.
        foreach (var side in pen.Pair(1.5))
            side.Dressing.At(0, -1.35).Box(1.3, 0.16, 0.6, Soil).Flowers(side.Place.M11 > 0 ? Red : Gold, 6);
        foreach (var side in pen.Pair(0.65))
            side.At(0, -1.45).Topiary();
    }
}
