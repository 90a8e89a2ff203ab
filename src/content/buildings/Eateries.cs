/*
 * Draws places that serve food and drink, mostly by putting an oversized piece of food or
 * tableware on or in place of a building. Each public method starts from the plot's pen and keeps
 * the pens that drawing calls hand back, which stand on top of the part just made, so later
 * heights are counted from there and not from the ground. No state is shared between the methods.
 * The sweet shop stacks its tiers through a local function that passes such a pen from one tier to
 * the next.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Buildings;

/// <summary>Where there is something to eat or drink.</summary>
public static class Eateries
{
    public static void Bakery(Pen pen)
    {
        var shop = pen.At(-0.35, 0.35).Walls(2.7, 1.95, 2, Plaster).OnPlinth().Timbered();
        var ridge = shop.Roof(1.2, Terracotta);
        shop.Front(0.7, 0).Door(Teal);
        shop.Front(-0.55, 0.55).Window(0.95, 0.6);
        shop.Front(-0.55, 1.58).Awning(1.4, 0.42, Red);
        shop.Side(0, 2.35).Porthole(0.18);
        shop.Top.At(0.55, 0.22, -0.55).Dormer(Plaster, Terracotta);

        var loaf = ridge.At(-0.35, 0.3, 0).Roll(8);
        loaf.Scaled(2.1, 0.95, 1).Ball(0.46, Crust);
        // The cuts are placed from the loaf pen before its stretch to 2.1, so they inherit the 8
        // degree roll but not the distortion, and take their own scale instead.
        foreach (var cut in loaf.Row(3, 0.42))
            cut.Turn(20).Tilt(-30).Up(0.33).Scaled(0.5, 0.62, 1.35).Ball(0.22, Cream);

        var oven = pen.At(1.6, 0.15).Cylinder(0.82, 0.4, Stone);
        oven.Faceted((_, _) => pen.Dice.Vary(Brick, 0.1), 12, RoundSolids.Arc(0.78, 0.95, 0, 4));
        oven.Turn(-30).At(0, -0.66).Hearth(0.5, 0.5, Stone);
        oven.At(0, 0.5, 0.35).Chimney(2.6);

        foreach (var bun in pen.Dressing.At(-1, -1.25).Box(1.1, 0.36, 0.42, Wood).Row(3, 0.34))
            bun.Scaled(0.85, 1, 1.3).Dome(0.16, 0.16, pen.Dice.Vary(Crust, 0.12));
        pen.At(-2.05, -0.85).Sack();
        pen.At(-2.1, -0.3).Sack(Plaster);
        pen.At(1.55, -1.6).Table(White).Scaled(1.3, 1, 0.8).Dome(0.14, 0.13, Crust);
        pen.Dressing.At(1.8, 1.5).Turn(-90).Scaled(0.7).LogPile(0.9);
    }

    public static void Teahouse(Pen pen)
    {
        var china = Color.Hex(0x6CC7C9);
        // The pot pen stands on the stone base, 0.2 above the ground. That is why the porch and
        // door below step down by -0.2.
        var pot = pen.At(0, 0.4).Cylinder(1.45, 0.2, Stone);
        pot.Lathe(china, 20, (1.1, 0), (1.45, 0.45), (1.56, 1), (1.48, 1.55), (1.2, 2.05), (0.9, 2.3));
        // Around turns the pen, then At moves it out to the wall. Between heights 1.55 and 2.05
        // the wall leans in by 0.28 over 0.5, about 29 degrees, hence the tilt; at 1.8 its radius
        // is 1.34, so dots at 1.365 clear the surface.
        foreach (var (i, dot) in pot.Around(12, 0, 15).Index())
            dot.At(0, 1.8, -1.365).Tilt(29).Disc(i % 2 == 0 ? 0.16 : 0.1, White, 8);
        pot.Up(2.3).Hoop(0.95, 0.14, Gold);
        pot.Up(2.35).Roofing.Striped(Red, White, 16, (1.08, 0), (0.85, 0.28), (0.45, 0.48), (0, 0.55)).Up(0.15).Ball(0.22, Gold);
        pot.Pipe(0.42, 0.2, china, Point(1.2, 0.7, 0), Point(1.85, 0.95, 0), Point(2.1, 1.6, 0), Point(2.45, 2.1, 0));
        // Starts at the last point of the spout, (2.45, 2.1, 0); move both together or the lip and
        // smoke come away from it.
        pot.At(2.45, 2.1, 0).Roll(-35).Cylinder(0.23, 0.08, Gold).Smoke();
        // The handle begins and ends inside the pot, whose radius is about 1.31 at height 1.85 and
        // 1.47 at 0.55, so its open ends stay hidden.
        pot.Pipe(0.16, 0.14, White,
            Point(-1.2, 1.85, 0), Point(-1.85, 2.1, 0), Point(-2.3, 1.75, 0), Point(-2.3, 1.15, 0), Point(-1.9, 0.7, 0),
            Point(-1.3, 0.55, 0));

        pot.At(0, -0.2, -1.3).Prism(0.6, White, Solids.Arch(0.95, 1.3));
        pot.At(0, -0.2, -1.55).Door(Red, frame: White);
        foreach (var turn in new[] { -45, 45 })
            pot.Turn(turn).At(0, 0.72, -1.52).ArchWindow(0.42, 0.6).FlowerBox(Pink);

        foreach (var side in pen.Pair(1.65))
            side.At(0, -1.65).Turn(-20).Table(Rose).Drum(0.06, 0.1, 0.12, White);
        pen.At(-1.65, 0.3, -1.65).Parasol(Pink);
        pen.At(2, 1.4).Bush(Pink);
    }

    public static void Tavern(Pen pen)
    {
        var ground = pen.At(-0.2, 0.4).Walls(2.5, 1.25, 2, Stone).Bricked();
        // The upper floor is 0.3 wider and deeper than the ground floor, which gives an overhang
        // of 0.15 per side. Fronts must be taken from the matching storey, or windows end up
        // buried or floating.
        var upper = ground.Top.Walls(2.8, 1.15, 2.3, Cream).Timbered();
        upper.GableRoof(1.45, Red.Mixed(Timber, 0.25));
        upper.Top.At(0.7, 0.4, 0.6).Chimney(1.2, Stone);
        ground.Front(0.2, 0).Door(Wood, 0.66);
        ground.Front(-0.72, 0.45).Window();
        ground.Side(0.1, 0.45).Window(0.9);
        foreach (var window in upper.Front(0, 0.35).Row(2, 1.2))
            window.Window().Shutters(Pine).FlowerBox(Red);
        foreach (var window in upper.Side(0, 0.35).Row(2, 0.95))
            window.Window();

        var mug = upper.Front(0, 1.2).At(-0.05, -0.38);
        mug.Box(0.8, 0.08, 0.7, Timber);
        var rim = mug.Up(0.08).Striped(Gold, Orange, 10, (0.33, 0), (0.33, 0.66));
        rim.At(0.38, -0.33, 0).Forward.Hoop(0.2, 0.09, Gold);
        // Four balls ring the rim and the appended fifth sits in the middle, 0.1 higher, to fill
        // the hole between them.
        foreach (var foam in rim.Around(4, 0.17).Append(rim.Up(0.1)))
            foam.Ball(0.2, White);

        pen.At(-1.95, -0.6).Barrel();
        pen.At(-1.5, -1.05).Barrel().Lantern();
        pen.At(-2, -1.15).Barrel(Timber);
        pen.At(1.5, -1.55).Table(Plank).Cylinder(0.08, 0.16, Gold).Ball(0.08, White);
        pen.At(2, 0.3).Turn(-90).Bench();
    }

    public static void SweetShop(Pen pen)
    {
        var cocoa = Color.Hex(0x8A5236);
        var cake = pen.At(-0.1, 0.35);
        // Each call needs the pen returned by the one before, so the tiers must be built from the
        // bottom up. The pen named second is the foot of the second tier, on the first tier's
        // icing.
        var second = Tier(cake, 1.6, 1.45, Pink, White);
        var third = Tier(second, 1.12, 0.95, Cream, cocoa);
        var top = Tier(third, 0.66, 0.62, Mint, White);
        top.Up(0.26).Ball(0.3, Red).Up(-0.04).Roll(-18).Cylinder(0.03, 0.4, Pine);
        // Radius 1.36 lies on the ledge between the second tier's wall at 1.12 and the first
        // tier's edge at 1.6.
        foreach (var berry in second.Around(10, 1.36))
            berry.Lathe(Red, 6, (0.13, 0), (0.15, 0.1), (0, 0.3));
        cake.At(0, -1.58).Door(cocoa, frame: White);
        foreach (var turn in new[] { -80, -42, 42 })
            cake.Turn(turn).At(0, 0.38, -1.58).ArchWindow(0.5, 0.62);
        foreach (var window in second.Around(6, 1.11))
            window.Up(0.42).Porthole(0.15, White);

        foreach (var (x, z, color) in new[] { (1.6, -1.5, Teal), (2.15, 0.1, Orange), (-1.75, -1.3, Plum) })
        {
            // The sweet's centre is 0.3 above the 1.05 stick and its radius is 0.4, so the stick
            // enters it by 0.1. The discs then shrink from 0.3 to 0.21 to 0.1, leaving rings of
            // the earlier colours visible.
            var sweet = pen.At(x, z).Cylinder(0.05, 1.05, White).Up(0.3).Turn(-20);
            sweet.At(0, 0.06).Forward.Cylinder(0.4, 0.12, color);
            sweet.At(0, -0.07).Disc(0.3, White).Disc(0.21, color).Disc(0.1, White);
        }

        foreach (var (i, drop) in pen.Dressing.At(0, -1.85).Row(2, 1.6).Index())
            drop.Dome(0.2, 0.32, i == 0 ? Gold : Green);

        // Draws one tier and returns the pen on top of its icing. The icing is sunk by 0.08 and
        // rises 0.15, so a tier adds its height plus 0.07: the first, 1.45 high, puts the next at
        // 1.52.
        static Pen Tier(Pen pen, double radius, double height, Color sponge, Color icing)
        {
            var top = pen.Cylinder(radius, height, sponge);
            // The drip count grows with the radius and is cut to a whole number: 1.6 gives 19,
            // 1.12 gives 13 and 0.66 gives 7. Odd drips are stretched to 1.5 times the height of
            // even ones.
            foreach (var (i, drip) in top.Around((int)(radius * 12), radius - 0.03).Index())
                drip.Up(-0.12).Scaled(1.25, 1 + i % 2 * 0.5, 0.6).Ball(0.2, icing);
            return top.Roofing.Up(-0.08).Lathe(icing, 16, (radius + 0.08, 0), (radius, 0.13), (0, 0.15));
        }
    }

    public static void Market(Pen pen)
    {
        var hall = pen.At(-0.1, 0.95).Box(3, 0.14, 1.9, Stone);
        // Three posts along the hall by two across make six. Their height of 1.75 is also the lift
        // given to the roof, so the two must agree.
        foreach (var post in hall.Row(3, 1.3))
            foreach (var z in new[] { -0.75, 0.75 })
                post.At(0, z).Box(0.17, 1.75, 0.17, Timber);
        var lantern = hall.Up(1.75).Hip(2.9, 1.8, 0.95, Orange).Up(-0.25).Walls(0.6, 0.7, 0.6, Plaster);
        lantern.Front(0, 0.3).ArchWindow(0.24, 0.3);
        lantern.HipRoof(0.5, Teal).Flag(0.7, Red);
        hall.At(-0.6, -0.3).Crate().Tray(Orange);
        hall.At(0.3, -0.4).Barrel();
        hall.At(0.95, -0.1).Sack();
        hall.Bunting(Point(-1.6, 1.7, -1.18), Point(1.6, 1.7, -1.18));

        pen.At(-1.5, -1).Turn(-18).Stall(Red, Green, Gold);
        pen.At(1.5, -1.05).Turn(8).Stall(Teal, Red, Orange);
        pen.At(2.2, 0.6).Turn(90).Cart(Plum);
        pen.At(-0.65, -1.75).Pumpkin();
        pen.At(-2.2, 0.2).Crate().Tray(Red);
    }
}
