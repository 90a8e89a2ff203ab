/*
 * Supplies the reward announcement in two halves: Window builds the frame, and Descriptions lists
 * what goes into it for five kinds of reward. The frame has empty roots for the prize, the text
 * below it and the closing item, along with templates for an icon and a bottom text. A description
 * carries text terms, a ribbon in its kind's colour, the content and a template for the close
 * button. ProgressionContent puts the descriptions into the RewardViewsHolder asset.
 */
using Models.Rewards.RewardViews;

namespace Mosslight.Content.Progression;

/// <summary>The window that announces a reward, and what it shows for each kind.</summary>
public static class RewardNotices
{
    private const string Terms = "Notice/Reward";
    private const float PrizeSize = 360f;
    /// <summary>
    /// Also sets the height of the prize root in Window: 640 - 80 leaves 560, so the rays are 80
    /// units taller than the room they take in the column.
    /// </summary>
    private const float RaysSize = 640f;

    public static NoticeRewardView Window()
    {
        // Kept in a variable because the view needs the ribbon's own Image as well as the heading
        // label on it.
        var header = Ribbon(Palette.Gold, Label(out var heading, Theme.Title));
        // Showcase's click-anywhere button is discarded, unlike in ChestWindows.Opening, so the
        // view receives no button but those later put into its roots.
        return Showcase(out _,
                Column(
                        header,
                        Label(out var topInfo, Theme.SmallButtonText with { Wraps = true }),
                        Stack().Height(RaysSize - 80f).AsObject(out var rewardRoot),
                        Column().AsObject(out var bottomRoot),
                        Stack().AsObject(out var closeRoot))
                    .Width(Theme.PopupWidth).Spaced(Theme.LargeGap))
            .With(new NoticeRewardView
            {
                Header = heading,
                HeaderBackground = header.Object.Get<Image>()!,
                TopInfo = topInfo,
                RewardRoot = rewardRoot,
                BottomInfoRoot = bottomRoot,
                CloseItemRoot = closeRoot,
                IconTemplate = new Template<RewardIconWithBgView>("RewardIcon", RewardIcon),
                BottomInfoTemplate = new Template<RewardItemBottomInfoView>("RewardBottomInfo", BottomInfo),
            });
    }

    /// <summary>
    /// The three boosters share their title and bottom terms, and only X8 has a top term of its
    /// own.
    /// </summary>
    public static RewardViewModel[] Descriptions() =>
    [
        Describe(RewardViewType.Hard, Palette.Plum, $"{Terms}/Hard/Title", $"{Terms}/Hard/Top", "",
            new RewardViewHardContent(Sprites.Get("gems_medium"), Sprites.Get("rays"))),
        Describe(RewardViewType.IdleTime, Palette.Gold, $"{Terms}/IdleTime/Title", $"{Terms}/IdleTime/Top",
            $"{Terms}/IdleTime/Bottom", new RewardViewIdleTimeContent(Sprites.Get("coins_large"), Sprites.Get("rays"))),
        Booster(RewardViewType.X2, "x2", $"{Terms}/Booster/Top"),
        Booster(RewardViewType.X4, "x4", $"{Terms}/Booster/Top"),
        Booster(RewardViewType.X8, "x8", $"{Terms}/Booster/TopRung"),
    ];

    /// <summary>
    /// The multiplier is laid over the picture as text, so one booster sprite serves all three. The
    /// type keeps the template names apart, as in "BoosterX2".
    /// </summary>
    private static RewardViewModel Booster(RewardViewType type, string multiplier, string topTerm) =>
        Describe(type, Palette.Sky, $"{Terms}/Booster/Title", topTerm, $"{Terms}/Booster/Bottom", new RewardViewXnContent(
            new Template($"Booster{type}", () => Spotlight(Icon("booster", PrizeSize), RaysSize)
                .Holding(Label(out _, Theme.Display with { Size = 170f }, multiplier).Pin(Anchor.Center, 150f, -150f))
                .Object)));

    private static RewardViewModel Describe(
        RewardViewType type, Hue hue, string titleTerm, string topTerm, string bottomTerm, IRewardViewContent content)
    {
        // The template must yield a Button, but the builder returns a layout rectangle, so the
        // component is fetched from its object.
        var closeButton =
            new Template<Button>("CloseNotice", () => Button(out _, Theme.Primary, $"{Terms}/Continue").Object.Get<Button>()!);
        return new RewardViewModel(
            type,
            new RewardViewHeader(titleTerm, Palette.BrightText, Surfaces.Ribbon(hue)),
            content,
            new RewardViewBottomInfo(bottomTerm, ""),
            new RewardViewCloseItem(closeButton))
        {
            TopInfo = new RewardViewTopInfo(topTerm),
        };
    }

    private static RewardIconWithBgView RewardIcon() => Stack(
            Icon(out var background, RaysSize).Tinted(Palette.Gold.Main).Pin(Anchor.Center).Spinning(),
            Icon(out var icon, PrizeSize).Pulsing(1.06f, 0.9f))
        .With(new RewardIconWithBgView(icon, background));

    /// <summary>
    /// The pill is handed over along with the label inside it, so the view can treat the whole
    /// panel as one object.
    /// </summary>
    private static RewardItemBottomInfoView BottomInfo() => Column(
            Pill(Label(out var count, Theme.Display)).Padded(new Insets(48f, 10f)).AsObject(out var countPanel),
            Label(out var info, Theme.Number))
        .With(new RewardItemBottomInfoView(info, countPanel, count));
}
