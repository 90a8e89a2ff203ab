/*
 * Builds small animals and a snowman out of a few simple solids, each placed by a pen moved away
 * from the figure's ground point. Up is y, the front lies towards negative z, and At with two
 * numbers moves in x and z. Sheep, Cow and Horse share Legs for their four boxes; the other
 * figures do without it. Parts sink a little into one another or stand just clear, so the offsets
 * and sizes of touching parts have to change together.
 */
using static Mosslight.Content.Modelling.Paint;

namespace Mosslight.Content.Modelling;

/// <summary>Animals and figures. All face the viewer but the fish, which swims to the right.</summary>
public static class Animals
{
    public static void Sheep(this Pen pen)
    {
        var sheep = pen.Dressing;
        sheep.Legs(0.13, 0.16, 0.2, Iron);
        sheep.Up(0.38).Scaled(1, 0.9, 1.25).Lump(0.29, White, White);
        sheep.At(0, 0.48, -0.38).Ball(0.14, Iron).Lump(0.1, White, White);
        foreach (var ear in sheep.At(0, 0.5, -0.36).Pair(0.1))
            ear.Roll(-105).Cone(0.05, 0.16, Iron);
    }

    public static void Cow(this Pen pen)
    {
        var cow = pen.Dressing;
        cow.Legs(0.15, 0.26, 0.26, White);
        cow.Up(0.24).Box(0.46, 0.42, 0.82, White);
        // The patches are boxes run through the body that stick out only a little: this one
        // reaches x = 0.05 + 0.19 = 0.24 against the body's 0.23, and y = 0.675 against 0.66.
        cow.At(0.05, 0.42, 0.16).Box(0.38, 0.255, 0.3, Soot);
        cow.At(-0.09, 0.36, -0.18).Box(0.3, 0.315, 0.2, Soot);
        var crown = cow.At(0, 0.5, -0.5).Box(0.32, 0.3, 0.3, White);
        cow.At(0, 0.48, -0.66).Box(0.28, 0.16, 0.12, Pink);
        foreach (var side in crown.Pair(0.1))
        {
            side.Roll(-25).Cone(0.045, 0.16, Straw);
            side.At(-0.02, -0.08, -0.16).Disc(0.03, Soot, 5);
        }
    }

    /// <summary>A hen, a duck or a gull, according to its colours.</summary>
    public static void Bird(this Pen pen, Color feathers, Color? comb = null)
    {
        var bird = pen.Dressing;
        bird.Up(0.13).Scaled(1, 0.9, 1.35).Ball(0.135, feathers);
        bird.At(0, 0.16, 0.1).Tilt(50).Cone(0.08, 0.2, feathers.Shaded(0.6));
        var head = bird.At(0, 0.29, -0.12);
        head.Ball(0.085, feathers);
        head.At(0, -0.06).Forward.Cone(0.04, 0.11, Orange);
        if (comb is { } color)
            head.Up(0.06).Box(0.03, 0.08, 0.1, color);
    }

    public static void Horse(this Pen pen, Color coat, Color saddle)
    {
        pen.Legs(0.08, 0.17, 0.24, coat);
        // Box hands back a pen on its top, here at 0.44, so stepping down 0.1 leaves the 0.12 high
        // saddle standing 0.02 above the back.
        pen.Up(0.22).Box(0.22, 0.22, 0.52, coat).Up(-0.1).Box(0.25, 0.12, 0.2, saddle);
        pen.At(0, 0.36, -0.18).Tilt(-20).Box(0.14, 0.32, 0.16, coat).At(0, -0.08, -0.07).Box(0.15, 0.15, 0.3, coat);
        pen.At(0, 0.42, -0.09).Tilt(-20).Box(0.06, 0.34, 0.08, saddle);
        pen.At(0, 0.42, 0.25).Tilt(140).Cone(0.06, 0.28, saddle);
    }

    public static void Fish(this Pen pen, double length, Color color)
    {
        var fish = pen.Scaled(length);
        fish.Scaled(1, 1, 0.55).Sideways.Lathe(color, 8, (0.04, -0.36), (0.17, -0.12), (0.22, 0.12), (0.15, 0.36), (0, 0.48));
        fish.Prism(0.04, color.Shaded(), (-0.3, 0), (-0.58, 0.22), (-0.5, 0), (-0.58, -0.22));
        fish.Prism(0.03, color.Shaded(), (-0.14, 0.14), (-0.1, 0.32), (0.16, 0.18));
        fish.At(0.29, 0.05, -0.105).Disc(0.05, White, 6).Disc(0.028, Soot, 5);
    }

    public static void Bee(this Pen pen)
    {
        // Six profile points make five bands, 0 to 4, so the even ones give gold at both ends with
        // two dark stripes between.
        pen.At(0, 0.15).Forward.Faceted((band, _) => band % 2 == 0 ? Gold : Soot, 6,
            (0, 0), (0.09, 0.06), (0.115, 0.12), (0.115, 0.19), (0.09, 0.25), (0, 0.31));
        foreach (var wing in pen.Up(0.13).Pair(0.1))
            wing.Roll(25).Puddle(0.1, White, 6);
    }

    public static void Snowman(this Pen pen)
    {
        var man = pen.Dressing;
        man.Up(0.28).Ball(0.36, Snow);
        man.Up(0.6).Hoop(0.19, 0.09, Red);
        var head = man.Up(0.8);
        head.Ball(0.24, Snow).Up(-0.06).Roll(10).Cylinder(0.22, 0.04, Iron).Cylinder(0.14, 0.2, Iron);
        head.At(0, -0.2).Forward.Cone(0.05, 0.24, Orange);
        foreach (var side in head.Pair(0.09))
        {
            // The eye lies 0.242 from the middle of the head, just outside its radius of 0.24; any
            // closer and the ball would bury it.
            side.At(0, 0.08, -0.21).Disc(0.03, Soot, 5);
            side.Beam(0.2, -0.36, 0.52, -0.12, 0.04, Timber);
        }
    }

    private static void Legs(this Pen pen, double x, double z, double height, Color color)
    {
        foreach (var side in pen.Pair(x))
        {
            side.At(0, z).Box(0.08, height, 0.08, color);
            side.At(0, -z).Box(0.08, height, 0.08, color);
        }
    }
}
