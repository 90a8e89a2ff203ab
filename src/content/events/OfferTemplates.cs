using Mosslight.Content.Overlays;

namespace Mosslight.Content.Events;

/// <summary>The three faces of an offer: a badge at the screen's edge, a balloon, and a bubble over a building.</summary>
public static class OfferTemplates
{
    private const float BadgeSize = 156f;

    // The offer over a building stands over the building's coin bubble, with its tail hanging down to it.
    private const float PopupLift = 120f;

    public static OfferScreenBadgeView Badge()
    {
        var dial = Stack(
            Box(BadgeSize - 16f, BadgeSize - 16f).On(Surfaces.Disc(Palette.Cream)),
            ProgressRing(out var ring, Palette.Gold, BadgeSize),
            Layer(
                Box(BadgeSize - 40f, BadgeSize - 40f).On(Surfaces.Disc(Palette.Moss)).Pin(Anchor.Center),
                Icon("check", Theme.SmallIcon).Pin(Anchor.TopRight, 10f, 10f)).AsObject(out var running).Inactive(),
            Icon(out var icon, BadgeSize * 0.6f).Pulsing(1.08f, 0.9f),
            Label(out var extra, Theme.Tag).Pin(Anchor.TopLeft));

        return Column(
                dial,
                Label(out _, Theme.Tag).Also(new LocalizedLabel(), out var title).AtMost(BadgeSize + 20f),
                Pill(Label(out var timer, Theme.Tag)).Sized(BadgeSize - 12f, 52f))
            .Named("OfferBadge").Width(BadgeSize + 20f).Spaced(-6f)
            .Pressable(out var button)
            .With(new OfferScreenBadgeView(button, icon, title, timer, ring) { ExtraText = extra, ActiveMarker = running });
    }

    // As wide as the balloon is drawn: a click on its rim is a click on it.
    public static OfferFlyingObjectView Balloon(string cargo) => Box(220f, 320f,
            Icon("glow", 300f).Tinted(Palette.Gold.Light).Pin(Anchor.Center, y: -84f).Pulsing(1.2f, 0.9f),
            Icon("balloon", 220f).Pin(Anchor.Top),
            Icon(cargo, 132f).Pin(Anchor.Bottom))
        .Named("OfferBalloon")
        .Pressable(out var button)
        .With(new OfferFlyingObjectView(button));

    public static OfferObjectPopupView BuildingPopup()
    {
        var callout = OverlayTemplates.Tailed(Bubble(
                    Row(
                        Stack(ProgressRing(out var ring, Palette.Gold, 104f), Icon(out var icon, Theme.SmallIcon)),
                        Column(
                            Label(out var description, Theme.Subheading with { Size = 32f }),
                            AdButton(out var ads, out var price, Theme.Video.Small with { Height = 88f })).Hug().Spaced(0f)).Hug()),
                PopupLift)
            .Pin(Anchor.Center, Anchor.Bottom, y: PopupLift);

        return Box(0f, 0f, callout).Named("OfferPopup")
            .With(new OfferObjectPopupView(callout.Object, ads.AdButton, ads, ring, icon, description, price));
    }
}
