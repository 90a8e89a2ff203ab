/*
 * Maps the names of building kinds to the methods that draw them. Filling the table only stores
 * the methods; a drawing is made when a caller looks up a kind and passes a Pen to what it finds.
 * A new kind needs both a drawing method and an entry here.
 */
using Mosslight.Content.Modelling;

namespace Mosslight.Content.Buildings;

/// <summary>
/// Every kind of building that a plot may name. A drawing stays within about 2.8 of its origin, has its front towards -z
/// and leaves the ground round (0, -1.9) free, because that is where mosslings deliver.
/// </summary>
public static class BuildingKinds
{
    /// <summary>
    /// Built once and handed out through a read-only interface. Keys are compared exactly, so
    /// "Ice_Rink" does not find "ice_rink". The indexer form of the initializer lets a second entry
    /// with the same key replace the first without an error, so a new name must differ from those
    /// already listed.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Pen>> All { get; } = new Dictionary<string, Action<Pen>>
    {
        ["farm"] = CountryBuildings.Farm,
        ["windmill"] = CountryBuildings.Windmill,
        ["apiary"] = CountryBuildings.Apiary,
        ["sawmill"] = CountryBuildings.Sawmill,
        ["cider_press"] = CountryBuildings.CiderPress,
        ["dairy"] = CountryBuildings.Dairy,
        ["greenhouse"] = CountryBuildings.Greenhouse,
        ["bakery"] = Eateries.Bakery,
        ["teahouse"] = Eateries.Teahouse,
        ["tavern"] = Eateries.Tavern,
        ["sweet_shop"] = Eateries.SweetShop,
        ["market"] = Eateries.Market,
        ["fishery"] = HarbourBuildings.Fishery,
        ["shipyard"] = HarbourBuildings.Shipyard,
        ["warehouse"] = HarbourBuildings.Warehouse,
        ["lighthouse"] = HarbourBuildings.Lighthouse,
        ["post_office"] = HarbourBuildings.PostOffice,
        ["station"] = HarbourBuildings.Station,
        ["balloon_port"] = HarbourBuildings.BalloonPort,
        ["smithy"] = Workshops.Smithy,
        ["pottery"] = Workshops.Pottery,
        ["weaver"] = Workshops.Weaver,
        ["apothecary"] = Workshops.Apothecary,
        ["toy_shop"] = Workshops.ToyShop,
        ["jeweller"] = Workshops.Jeweller,
        ["mine"] = Works.Mine,
        ["quarry"] = Works.Quarry,
        ["foundry"] = Works.Foundry,
        ["water_tower"] = Works.WaterTower,
        ["library"] = CivicBuildings.Library,
        ["theatre"] = CivicBuildings.Theatre,
        ["clock_tower"] = CivicBuildings.ClockTower,
        ["bank"] = CivicBuildings.Bank,
        ["observatory"] = CivicBuildings.Observatory,
        ["palace"] = CivicBuildings.Palace,
        ["carousel"] = Amusements.Carousel,
        ["ice_rink"] = Amusements.IceRink,
        ["bathhouse"] = Amusements.Bathhouse,
    };
}
