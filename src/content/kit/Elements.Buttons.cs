namespace Mosslight.Content.Kit;

public static partial class Elements
{
    /// <summary>A button around a row of anything; it turns grey while it is not interactable.</summary>
    public static UiRect Button(out Button button, ButtonStyle style, params IEnumerable<UiRect> content) => Row(content)
        .Named("Button").Hug().Height(style.Height).AtLeast(style.MinWidth)
        .Spaced(Theme.TinyGap).Padded(new Insets(style.Height / 5f, 22f, style.Height / 5f, 6f))
        .On(Surfaces.Key(style.Hue))
        .Pressable(out button, Surfaces.Key(Palette.Stone));

    /// <summary>A button that shows a term.</summary>
    public static UiRect Button(out Button button, ButtonStyle style, string term) =>
        Button(out button, style, Label(term, style.Text));

    /// <summary>A button whose text a view writes.</summary>
    public static UiRect Button(out Button button, out Label label, ButtonStyle style) =>
        Button(out button, style, Label(out label, style.Text));

    public static UiRect RoundButton(out Button button, Hue hue, string icon, float size = 112f) =>
        Box(size, size * 1.05f, Icon(icon, size * 0.66f).Pin(Anchor.Center, y: size * 0.05f))
            .Named($"Button {icon}")
            .On(Surfaces.Disc(hue))
            .Pressable(out button, Surfaces.Disc(Palette.Stone));

    /// <summary>A button for a rewarded video, with a pulsing placeholder while there is none.</summary>
    public static UiRect AdButton(out StroberAdsView ads, out Label label, ButtonStyle? style = null)
    {
        style ??= Theme.Video;
        var placeholder = Icon("hourglass", Theme.SmallIcon).Pulsing(1.2f).Object;
        return Button(out var button, style, Label(out label, style.Text), UiRect.Of(placeholder))
            .Also(new StroberAdsView(button, label.Object, placeholder, placeholder.Get<LoopingTween>()!), out ads);
    }

    /// <summary>
    /// A two-way switch; its view activates one of the two looks. They differ in more than colour: on is green with the
    /// knob to the right and a tick, off is all grey with the knob to the left and a cross.
    /// </summary>
    public static UiRect Switch(out Button button, out SceneObject on, out SceneObject off)
    {
        static UiRect Look(Hue track, Hue knob, Vector2 side, string mark) => Layer(
            Layer().Cover(new Insets(6f, 15f)).On(Surfaces.Chip(track)),
            Box(84f, 88f, Icon(mark, 52f).Pin(Anchor.Center, y: -2f)).Named("Knob").On(Surfaces.Disc(knob)).Pin(side, y: -2f));

        return Box(164f, 88f, Look(Palette.Moss, Palette.Cream, Anchor.Right, "check").AsObject(out on),
            Look(Palette.Stone, Palette.Stone, Anchor.Left, "close").AsObject(out off).Inactive())
            .Named("Switch")
            .Pressable(out button);
    }
}
