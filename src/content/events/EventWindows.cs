/*
 * Builds the interface parts of live events: the event window, the badge columns and the path of
 * the flying offers. Each method first lays out its elements, collecting the ones it needs through
 * out variables, and then hands them to the view that drives them. The layout must therefore come
 * before the view.
 */
namespace Mosslight.Content.Events;

/// <summary>What the game scene needs for live events.</summary>
public static class EventWindows
{
    public static GameEventWindowView GameEvent()
    {
        // The numbers of an event come in a bright green.
        var (plain, large) = (Theme.Body with { OutlinesColors = true }, Theme.Heading with { Size = 56f, OutlinesColors = true });
        var body = Column(
            Picture(out var picture),
            Label(out var text, plain).Fill().AsObject(out var oneLine),
            Column(Label(out var line1, plain).Fill(), Well(Label(out var line2, large)))
                .AsObject(out var twoLines),
            Row(
                AdButton(out var ads, out var adsText).Fill(),
                Button(out var buy, out var buyText, Theme.Premium).Fill(),
                AdButton(out var bigAds, out var bigAdsText, Theme.Video with { MinWidth = 520f })));

        // Holds both layouts side by side: one line or two lines of text, and a normal or a big ad
        // button. Both ad buttons also go into StroberAds, so a new one must be added there too.
        var content = body.With(new GameEventPopupView
        {
            Image = picture,
            OneLineInfoPanel = oneLine,
            Text = text,
            TwoLinesInfoPanel = twoLines,
            Line1Text = line1,
            Line2Text = line2,
            AdsButton = ads.AdButton,
            AdsButtonText = adsText,
            BigAdsButton = bigAds.AdButton,
            BigAdsButtonText = bigAdsText,
            BuyButton = buy,
            BuyButtonText = buyText,
            StroberAds = [ads, bigAds],
        });

        // The popup wraps the finished body and supplies the title and close button, which belong
        // to the window's view and not to the content's.
        return Popup(out var title, out var close, body).Named("GameEventWindow")
            .With(new GameEventWindowView(content) { TitleView = title, CloseableView = close });
    }

    /// <summary>Starts below the counters and the settings button.</summary>
    public static OfferScreenBadgeRootView BadgeColumn(OfferSide side)
    {
        // The sign turns the gap towards the middle of the screen: positive from the left corner,
        // negative from the right.
        var (corner, inwards) = side == OfferSide.Left ? (Anchor.TopLeft, 1f) : (Anchor.TopRight, -1f);
        var column = Column().Named($"Offers{side}").Pin(corner, inwards * Theme.SmallGap, -340f);
        return column.AsView().With(new OfferScreenBadgeRootView(column.Object));
    }

    /// <summary>A lazy figure of eight just under the counters, between the two columns of badges.</summary>
    public static OfferFlyingObjectRootView FlightPath()
    {
        Vector3[] eight = [new(0, 0, 0), new(170, 50, 0), new(250, 0, 0), new(170, -50, 0)];
        // The first four points form the right loop and their mirror images the left one. Both
        // sets start at 0, so the closed curve passes through the middle twice, which makes the
        // crossing of the eight.
        var curve = BezierCurve.Through([.. eight, .. eight.Select(point => point with { X = -point.X })], loop: true);
        return Box(0f, 0f).Named("FlyingOffers").Pin(Anchor.Top, y: -340f)
            .Also(new BezierSpline(curve), out var spline)
            .With(new OfferFlyingObjectRootView { Spline = spline, FlyingTimeSec = 26f, StartPosRange = new RangeF(0f, 1f) });
    }

    /// <summary>One of the wide illustrations, as wide as a popup's content.</summary>
    public static UiRect Picture(out Image image, string? name = null) => Icon(out image, name: name).Sized(820f, 440f);
}
