/*
 * Registers the event configs and the offer views with the catalog, as recipes that do their work
 * only when run, and reads the channels from their data file.
 */
using static Mosslight.Content.Events.OfferTemplates;

namespace Mosslight.Content.Events;

/// <summary>The live events' channels, and the offer templates that the channels name.</summary>
public static class EventContent
{
    public const string ChannelsFile = "balance/event_channels.json";

    public static void Register(AssetCatalog catalog)
    {
        // The file is read inside the recipe, so a bad one shows up when the configs are made and
        // not during Register.
        catalog.Add(GameConfigs.GameConfigsName, () => new GameConfigs([.. ReadChannels().Select(Hold)]));
        Add(catalog, "OfferBadge", Badge);
        Add(catalog, "OfferPopup", BuildingPopup, nameof(AssetLabel.OffersViews));
        Add(catalog, "OfferFlyingCoins", () => Balloon("coins_large"), nameof(AssetLabel.OffersViews));
        Add(catalog, "OfferFlyingGems", () => Balloon("gems_large"), nameof(AssetLabel.OffersViews));
    }

    public static GameEventChannelModel[] ReadChannels()
    {
        var channels = DataFile.Read<GameEventChannelModel[]>(ChannelsFile);
        // Runs before the array is returned, so callers get only channels that went through the
        // check.
        EventChannelsCheck.Verify(channels, ChannelsFile);
        return channels;
    }

    private static GameEventChannelHolder Hold(GameEventChannelModel channel) => new() { Item = channel };

    private static void Add<T>(AssetCatalog catalog, string name, Func<T> recipe, params string[] labels) where T : Behaviour =>
        catalog.Add(name, () => new Template<T>(name, recipe), labels);
}
