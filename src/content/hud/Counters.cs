/*
 * Builds the two currency counters and the row that holds them. Build calls Counter once for each
 * currency, wraps the results in their views, and gives both icons to one CurrencyRandomGlare,
 * which refers to the clip that Glinting defines. The record returned carries the row for placing
 * and the two views for updating.
 */
namespace Mosslight.Content.Hud;

/// <summary>
/// The coins and gems at the top of the screen. They belong above the windows, so that prices can be weighed against them.
/// </summary>
public sealed record Counters(UiRect Root, SoftCurrencyView Soft, HardCurrencyView Hard)
{
    private const float IconSize = 108f;
    private const float PlusSize = 76f;
    private const float CoinsWidth = 200f;
    /// <summary>
    /// Serves both as the label's width and as an argument to HardCurrencyView, so the two agree.
    /// </summary>
    private const float GemsWidth = 110f;
    private const float DigitWidth = 28f;

    public static Counters Build()
    {
        var soft = Counter("soft", CoinsWidth, out var coins, out var coinIcon, out var moreCoins)
            .With(new SoftCurrencyView(coins) { PlusButton = moreCoins, PlusButtonRoot = moreCoins.Object });
        var hard = Counter("hard", GemsWidth, out var gems, out var gemIcon, out var moreGems)
            .With(new HardCurrencyView(gems, GemsWidth, DigitWidth) { PlusButton = moreGems, PlusButtonRoot = moreGems.Object });

        var root = Row(soft.UiRect, hard.UiRect).Named("Counters").Spaced(72f).Pin(Anchor.Top, x: -30f, y: -30f)
            .Also(new CurrencyRandomGlare([coinIcon, gemIcon], new RangeF(3f, 8f)));
        return new Counters(root, soft, hard);
    }

    private static UiRect Counter(string icon, float textWidth, out Label text, out SkeletalGraphic glintingIcon, out Button plus)
    {
        // The icon hangs 32 outside the left edge and reaches 108 - 32 = 76 inwards; the plus
        // takes 76 + 4 = 80 on the right. The padding of 82 keeps the number clear of both.
        var counter = Pill(
                Label(out text, Theme.Number, "0").Width(textWidth),
                RoundButton(out plus, Palette.Moss, "plus", PlusSize).Pin(Anchor.Right, x: -4f, y: -2f),
                Box(IconSize, IconSize).Also(new SkeletalGraphic(Glinting(icon)), out glintingIcon).Pin(Anchor.Left, x: -32f))
            .Named($"Counter {icon}").Height(88f).Padded(new Insets(82f, 0f))
            .Also(new UiView { Category = "MainScreen", ViewName = "Currency" });

        // Gathered coins fly to the counter's origin.
        counter.Pivot = new Vector2(0.06f, 0.5f);
        return counter;
    }

    private static Skeleton Glinting(string icon)
    {
        // Positions lie within the 128 square, so 64 is its middle. The swell is back at 1 by 0.6
        // and the flash at 0 by 0.7, the clip's length, so the icon ends as it began.
        var (center, spot) = (new Vector2(64f), new Vector2(40f, 92f));
        (float, float)[] swell = [(0f, 1f), (0.2f, 1.1f), (0.6f, 1f)];
        (float, float)[] flash = [(0f, 0f), (0.3f, 1f), (0.7f, 0f)];
        // The glint is a child of the icon bone and so follows its swell. Its resting alpha of 0
        // hides it while no clip plays.
        return new Skeleton(
            new Vector2(128f),
            [new Bone("icon", null, center), new Bone("glint", "icon", spot, RestAlpha: 0f)],
            [new Cutout(Sprites.Get(icon), "icon", center), new Cutout(Sprites.Get("glint"), "glint", spot, new Vector2(84f))],
            [
                new SkeletalClip(CurrencyRandomGlare.GlareAnimation, 0.7f,
                    new BoneCurve("icon", BoneChannel.ScaleX, swell),
                    new BoneCurve("icon", BoneChannel.ScaleY, swell),
                    new BoneCurve("glint", BoneChannel.Alpha, flash),
                    new BoneCurve("glint", BoneChannel.ScaleX, flash),
                    new BoneCurve("glint", BoneChannel.ScaleY, flash),
                    new BoneCurve("glint", BoneChannel.Rotation, (0f, 30f), (0.7f, -60f))),
            ]);
    }
}
