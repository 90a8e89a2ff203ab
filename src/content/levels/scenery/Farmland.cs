/*
 * Draws farmed plots around the pen it is given. Beds and Pasture lay out the ground, fence and
 * spacing but leave each plant or animal to a delegate, so one layout serves several kinds in
 * PropKinds. Wheat draws its own crop, since the dice vary its ears one by one.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;

namespace Mosslight.Content.Levels;

public static class Farmland
{
    /// <summary>Ridges of tilled earth with something growing along each.</summary>
    public static void Beds(this Pen pen, Action<Pen> crop)
    {
        pen.Up(-0.08).Box(3.7, 0.15, 3.1, Soil);
        // The quarter turn spreads the rows across the plot, and turning back lets each bed run
        // along it. Four beds of 6 spots make 24 crop calls.
        foreach (var bed in pen.Turn(90).Row(4, 0.72).Select(row => row.Turn(-90)))
            foreach (var spot in bed.Taper(3.45, 0.6, 0.17, 3.3, 0.34, Soil.Times(1.25)).Dressing.Row(6, 0.55))
                crop(spot);
        pen.Fence(Plank, (-2, -0.4), (-2, 1.75), (2, 1.75), (2, 0.4));
    }

    public static void Wheat(this Pen pen)
    {
        pen.Up(-0.08).Box(4.2, 0.15, 3.5, Straw.Mixed(Soil, 0.5));
        foreach (var row in pen.Turn(90).Row(6, 0.54).Select(row => row.Turn(-90)))
        {
            row.Taper(3.9, 0.36, 0.4, 3.9, 0.3, Straw);
            foreach (var ear in row.Dressing.Up(0.25).Row(13, 0.3))
                ear.At(0, pen.Dice.Spread(0.08)).Roll(pen.Dice.Spread(14))
                    .Lathe(pen.Dice.Vary(Gold.Mixed(Butter, 0.6)), 4, (0.2, 0.05), (0, pen.Dice.Between(0.42, 0.58)));
        }

        var shoulders = pen.At(0.5, 0.2).Box(0.07, 1, 0.07, Timber);
        shoulders.Up(-0.35).Taper(0.4, 0.22, 0.42, 0.3, 0.18, Red);
        shoulders.Beam(-0.48, 0, 0.48, 0, 0.12, Red);
        shoulders.Up(0.22).Ball(0.16, Cream).Up(-0.07).Lathe(Wood, 8, (0.3, 0), (0.13, 0.06), (0, 0.28));
    }

    public static void Pasture(this Pen pen, Action<Pen> animal, int head)
    {
        pen.Fence(White, (-0.7, -1.9), (-2.1, -1.5), (-2.3, 0.9), (-1, 1.9), (1.3, 1.8), (2.3, 0.6), (2, -1.5), (0.4, -1.9));
        pen.At(1.2, 1).Turn(30).HayBale();
        // Steps of 137 degrees with a square-root radius keep the herd evenly spread for any head
        // count: animal 0 stands 0.48 out, animal 4 stands 1.33 out. The turn back by the same
        // angle leaves the facing to the dice.
        for (var i = 0; i < head; i++)
            animal(pen.At(-0.1, -0.2).Turn(i * 137).At(0, 0.62 * Math.Sqrt(i + 0.6)).Turn(-i * 137 + pen.Dice.Spread(85)));
    }
}
