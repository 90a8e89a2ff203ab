/*
 * Maps the names used in layouts to drawings and to the ground they need. Scatter keeps only the
 * name in a placement, and looks the kind up here to learn whether it belongs on the water or
 * beside it. Draw works on whatever pen it is handed, so one entry can give different results
 * through that pen's dice, its turn and its season. The entries keep nothing between drawings,
 * which lets the same one be drawn any number of times.
 */
using Mosslight.Content.Modelling;
using static Mosslight.Content.Modelling.Paint;

namespace Mosslight.Content.Levels;

/// <summary>A piece of scenery: how it is drawn, and how much ground it keeps clear when a layout places it.</summary>
public sealed record PropKind(Action<Pen> Draw, float Radius = 0.6f, bool Floats = false);

/// <summary>Every name that a layout may use for a prop or for something scattered.</summary>
public static class PropKinds
{
    /// <summary>
    /// The table below uses this constant as its key, so code that refers to it stays in step with
    /// the entry. Changing the value renames the entry as well, and a layout that spells out the
    /// old name would no longer find it.
    /// </summary>
    public const string DeadTree = "snag";

    /// <summary>
    /// The entries are set through the indexer, so a name written twice doesn't fail: the later
    /// entry replaces the earlier one. Reading a missing name through the indexer, as Scatter does
    /// for shore plants, throws KeyNotFoundException. A larger drawing needs its own Radius: the
    /// standing stones form a ring 1.6 out and claim 2.2, where the default is 0.6. Along the
    /// shore, Scatter puts a floating kind only where the water value is between -1.1 and -0.6.
    /// </summary>
    public static IReadOnlyDictionary<string, PropKind> All { get; } = new Dictionary<string, PropKind>
    {
        ["tree"] = new(pen => pen.Tree()),
        ["blossom"] = new(pen => pen.Tree(Color.Hex(0xFFB3CB))),
        ["apple_tree"] = new(pen => pen.FruitTree(Red)),
        ["lit_tree"] = new(Plants.LitTree),
        ["birch"] = new(Plants.Birch),
        ["fir"] = new(Plants.Fir),
        ["palm"] = new(Plants.Palm),
        [DeadTree] = new(Plants.Snag),
        ["cactus"] = new(Plants.Cactus),
        ["boulder"] = new(Landmarks.Boulders),
        ["hoodoo"] = new(Landmarks.Hoodoo),

        ["bush"] = new(pen => pen.Bush()),
        ["rose_bush"] = new(pen => pen.Bush(pen.Season.Snow ? Red : pen.InTurn(Pink, White, Red))),
        ["flowers"] = new(pen => pen.Flowers(pen.InTurn(White, Gold, Pink, Sky, Red), 4)),
        ["tuft"] = new(pen => pen.Tuft(pen.Season.Grass)),
        ["toadstool"] = new(pen => pen.Toadstool(Red)),
        ["pebble"] = new(pen => pen.Rock(0.2)),
        ["rock"] = new(pen => pen.Rock(0.42)),
        ["pumpkin"] = new(pen => pen.Pumpkin()),
        ["leaves"] = new(Landmarks.FallenLeaves),
        ["agave"] = new(Plants.Agave),
        ["crystals"] = new(pen => pen.Crystals(0.6, pen.Season.Snow ? Sky : Teal)),
        ["drift"] = new(pen => pen.Scaled(1.3, 1, 1).Lathe(Snow, 8, (0.5, -0.2), (0.42, 0), (0.24, 0.13), (0, 0.17))),
        ["sapling"] = new(pen => pen.Scaled(0.36).Fir()),
        ["reeds"] = new(Plants.Reeds),
        ["lily"] = new(Landmarks.Lily, Floats: true),
        ["floe"] = new(pen => pen.Up(-0.03).Turn(pen.Dice.Spread(40)).Faceted((_, _) => Snow, 5, (0.5, 0), (0.44, 0.1), (0, 0.1)),
            Floats: true),

        ["lamp"] = new(Goods.LampPost),
        ["bench"] = new(pen => pen.Turn(pen.InTurn(20, -20)).Bench(pen.InTurn(Plank, Teal, Red))),
        ["barrel"] = new(pen => pen.Barrel()),
        ["crate"] = new(pen => pen.Turn(pen.Dice.Spread(40)).Crate()),
        ["hay"] = new(pen => pen.Turn(pen.Dice.Spread(60)).HayBale()),
        ["topiary"] = new(Plants.Topiary),
        ["snowman"] = new(Animals.Snowman),
        ["present"] = new(pen => pen.Turn(30).Present(0.45, pen.InTurn(Red, Teal, Plum), Gold)),
        ["signpost"] = new(Landmarks.Signpost),

        ["well"] = new(Goods.Well, 0.9f),
        ["fountain"] = new(Goods.Fountain, 1.1f),
        ["cart"] = new(pen => pen.Cart(pen.InTurn(Straw, Orange, Red)), 0.9f),
        ["campsite"] = new(Landmarks.Campsite, 2.1f),
        ["standing_stones"] = new(Landmarks.StandingStones, 2.2f),
        ["festive_fir"] = new(Landmarks.FestiveFir, 1.5f),
        ["cargo"] = new(Landmarks.Cargo, 1),
        ["beach_set"] = new(Landmarks.BeachSet, 1),
        ["track"] = new(pen => pen.Rails(2.2, 0.62), 1.1f),
        ["tunnel"] = new(Landmarks.Tunnel, 1.6f),
        ["wagon"] = new(Landmarks.Wagon, 1.5f),
        ["wheat_field"] = new(Farmland.Wheat, 2.7f),
        ["cabbage_field"] = new(pen => pen.Beds(spot => spot.Up(0.1).Lump(0.23, Mint.Mixed(Green, 0.6))), 2.4f),
        ["lavender_field"] = new(pen => pen.Beds(spot => spot.Up(0.14).Scaled(1.4, 1.2, 1).Lump(0.23, Plum, Lilac)), 2.4f),
        ["pumpkin_field"] = new(pen => pen.Beds(spot => spot.Pumpkin(spot.Dice.Between(0.16, 0.28))), 2.4f),
        ["sunflower_field"] = new(pen => pen.Beds(Plants.Sunflower), 2.4f),
        ["sheep_pasture"] = new(pen => pen.Pasture(Animals.Sheep, 5), 2.6f),
        ["cow_pasture"] = new(pen => pen.Pasture(Animals.Cow, 3), 2.6f),

        ["sea_stack"] = new(Landmarks.SeaStack, Floats: true),
        ["ducks"] = new(Watercraft.Ducks, Floats: true),
        ["buoy"] = new(Watercraft.Buoy, Floats: true),
        ["rowing_boat"] = new(Watercraft.RowingBoat, Floats: true),
        ["sailing_boat"] = new(Watercraft.SailingBoat, Floats: true),
        ["ship"] = new(Watercraft.Ship, Floats: true),
    };
}
