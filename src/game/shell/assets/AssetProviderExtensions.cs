namespace Utility.Extensions;

public static class AssetProviderExtensions
{
    public static Promise<IReadOnlyList<T>> LoadByLabel<T>(
        this IAssetProvider provider, AssetLabel label, string category = AssetCategory.Default) =>
        provider.LoadByLabel<T>(label.ToString(), category);
}
