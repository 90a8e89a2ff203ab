/*
 * Draws boats, ducks and a buoy, and sets them moving on the water. Each method takes a moving pen
 * first, then lowers it and draws everything from it, so that all parts of a craft move as one.
 * The boats share Afloat for this, while the ducks and the buoy choose their own motion.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;

namespace Mosslight.Content.Levels;

/// <summary>What floats. The pen is on the surface of the water.</summary>
public static class Watercraft
{
    public static void Ducks(this Pen pen)
    {
        var family = pen.Dressing.Bobbing(0.025, 2.2).Up(-0.08).Turn(60);
        family.Scaled(1.3).Bird(White);
        // The ducklings trail in a zigzag: they stand 0.12, 0 and 0.12 to the side, at 0.49, 0.83
        // and 1.17 behind the parent.
        for (var i = 1; i <= 3; i++)
            family.At(i % 2 * 0.12, 0.03, 0.15 + i * 0.34).Scaled(0.7).Bird(Gold);
    }

    public static void Buoy(this Pen pen) => pen.Swinging(Vector3.UnitZ, 9, 2.7).Up(-0.1)
        .Faceted((band, _) => band == 2 ? White : Red, 8, (0.36, 0), (0.34, 0.2), (0.18, 0.3), (0.13, 0.55), (0.08, 0.8))
        .Lantern();

    public static void RowingBoat(this Pen pen)
    {
        var inside = pen.Afloat(0.1).Boat(1.7, pen.InTurn(Teal, Red, Blue));
        inside.Up(0.2).Turn(25).Beam(-0.7, 0, 0.8, 0.05, 0.05, Cream);
    }

    public static void SailingBoat(this Pen pen) =>
        pen.Afloat(0.18).Boat(2.6, pen.InTurn(Navy, Red, Teal)).Rigging(2.7, pen.InTurn(Gold, Red, Orange));

    public static void Ship(this Pen pen)
    {
        var deck = pen.Afloat(0.35).Boat(5.4, Timber.Mixed(Red, 0.35)).Up(0.1);
        var cabin = deck.At(-1.4, 0).Walls(1.2, 0.95, 1.2, Cream).Trimmed(Wood);
        cabin.Roof(0.35, Teal);
        cabin.Front(0, 0.55).Porthole(0.14, Gold);
        deck.Beam(2.2, 0.3, 3.5, 0.85, 0.09, Timber);
        deck.At(1.8, 0.1).Barrel();
        foreach (var (x, height) in new[] { (-0.3, 4.2), (1.2, 3.4) })
        {
            deck.At(x, 0).Cylinder(0.08, height - 0.5, Timber).Flag(0.6, Red);
            // The upper sail ends at 0.83 of height and the mast at height less 0.5, so a mast
            // needs a height of about 3 or more to reach above its sails. At 4.2 they end at 3.49
            // and 3.7.
            Sail(deck.At(x, height * 0.25, 0), 2, height * 0.32);
            Sail(deck.At(x, height * 0.61, 0), 1.4, height * 0.22);
        }

        static void Sail(Pen foot, double width, double height)
        {
            var yard = foot.Turn(-40).At(0, -0.1);
            yard.Up(height).Beam(-width / 2 - 0.1, 0, width / 2 + 0.1, 0, 0.07, Timber);
            // Five strips of a fifth of the width fill the yard exactly. The quarter turn makes
            // the profile's 0.26 a belly in the cloth.
            foreach (var (i, cloth) in yard.Row(5, width / 5).Index())
                cloth.Turn(90).Prism(width / 5, i % 2 == 0 ? White : Red,
                    (0, 0), (0.26, height * 0.3), (0.26, height * 0.68), (0, height));
        }
    }

    /// <summary>
    /// The swing is set before the pen is lowered, so the boat rocks about the waterline and not
    /// about its keel.
    /// </summary>
    private static Pen Afloat(this Pen pen, double draught) =>
        pen.Swinging(Vector3.UnitX, 2.5, pen.Dice.Between(3.5, 5)).Up(-draught);
}
