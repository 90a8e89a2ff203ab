/*
 * Looks chests up by id, ignoring case, in a map built on first use.
 */
namespace Models;

public sealed class ChestsHolder : BasePolymorphicHolder<ChestModel[]>
{
    public const string AssetName = "Chests";

    private Dictionary<string, ChestModel>? _map;

    public ChestModel? GetChest(string chestId)
    {
        // Ids that differ only in case make ToDictionary throw.
        _map ??= Item.ToDictionary(chest => chest.Id, StringComparer.InvariantCultureIgnoreCase);
        return _map.GetValueOrDefault(chestId);
    }
}
