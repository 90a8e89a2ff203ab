/*
 * Builds the wooden, silver and golden chests and registers them, with their glows, the card flash
 * and two default card pictures, in the asset catalogue. Register hands over factories only, and
 * the private methods run when a template is built. Each chest goes under its own id, and its glow
 * under a second key derived from that id.
 */
namespace Mosslight.Content.Progression;

/// <summary>The three chests. A chest reward names one of them as its view id.</summary>
public static class ChestArt
{
    public const float StageSize = 560f;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (
            id, hue) in new[] { ("Chest_wooden", Palette.Moss), ("Chest_silver", Palette.Sky), ("Chest_golden", Palette.Gold) })
        {
            catalog.Add(id, () => new Template<ChestVisualView>(id, () => Chest(id)));
            catalog.Add(ChestAssets.Glow(id), () => new Template(ChestAssets.Glow(id), () => Glow(hue).Object));
        }

        // The pictures on the cards of rewards that name none.
        catalog.Add(HardCurrencyReward.DefaultViewID, () => Sprites.Get("gems_small"));
        catalog.Add(SoftCurrencyReward.DefaultViewID, () => Sprites.Get("coins_medium"));
        catalog.Add(ChestAssets.CardFlash, () => new Template(ChestAssets.CardFlash, () => CardFlash().Object));
    }

    /// <summary>
    /// Stacks both pictures at the same size and hands them to the view as separate objects.
    /// "Chest_wooden" opens to the sprite "Chest_wooden_open".
    /// </summary>
    private static ChestVisualView Chest(string id) => Box(StageSize, StageSize,
            Icon(ChestAssets.ClosedSprite(id), StageSize).Pulsing(1.05f).AsObject(out var closed),
            Icon($"{id}_open", StageSize).AsObject(out var open))
        .With(new ChestVisualView(closed, open));

    private static UiRect Glow(Hue hue) => Icon("rays", StageSize).Tinted(hue.Main).Spinning();

    private static UiRect CardFlash() => Layer(
        Icon("glint", Theme.MediumIcon).Pin(Anchor.TopLeft, Anchor.Center, 16f, -20f).Pulsing(0.3f, 0.7f),
        Icon("glint", Theme.SmallIcon).Pin(Anchor.Right, Anchor.Center, -8f, -30f).Pulsing(0.3f, 0.9f));
}
