namespace Models.Rewards;

/// <summary>The addresses of a chest's art. The chest on the opening stage is at the view id itself.</summary>
public static class ChestAssets
{
    public const string CardFlash = "Card_Currency_flash_FX";

    public static string ClosedSprite(string viewId) => $"{viewId}_closed";

    public static string Glow(string viewId) => $"{viewId}_glow";
}
