using Mosslight.Content.Balance;

namespace Mosslight.Content;

/// <summary>Hands the running engine everything that the game is made of.</summary>
public static class GameContent
{
    /// <summary>Registers the texts, assets and scenes. Nothing is built until it is loaded.</summary>
    public static void Install()
    {
        TermTables.Load();
        FillCatalog(AssetCatalog.Current);
        RegisterScenes();
    }

    private static void FillCatalog(AssetCatalog catalog)
    {
        foreach (var name in Sprites.Names)
            catalog.Add(name, () => Sprites.Get(name));

        Windows.HyperUpgradeWindow.Register(catalog);
        Shop.ShopContent.Register(catalog);
        Progression.ProgressionContent.Register(catalog);
        BalanceContent.Register(catalog);
        Looks.LevelRendering.Register(catalog);
        Events.EventContent.Register(catalog);
    }

    private static void RegisterScenes()
    {
    }
}
