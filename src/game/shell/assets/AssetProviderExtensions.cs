/*
 * Builds catalog keys from a booster name or an AssetLabel and passes them to the provider's own
 * loads.
 */
namespace Utility.Extensions;

public static class AssetProviderExtensions
{
    public const string PrefectsBgName = "Prefects_win_{0}_bg_enabled";

    /// <summary>
    /// The booster's sprite is requested first, its background second.
    /// </summary>
    public static Promise<Sprite[]> GetBoosterSpriteAndBackground(this IAssetProvider provider, string boosterName) =>
        provider.Load<Sprite>([boosterName, string.Format(PrefectsBgName, boosterName)]);

    public static Promise<IReadOnlyList<T>> LoadByLabel<T>(
        this IAssetProvider provider, AssetLabel label, string category = AssetCategory.Default) =>
        provider.LoadByLabel<T>(label.ToString(), category);
}
