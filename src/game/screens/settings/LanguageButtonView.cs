namespace Views;

/// <summary>A flag that can be dimmed. The languages window uses switches instead.</summary>
public sealed class LanguageButtonView(Image image, Shadow shadow, Outline outline) : UiBehaviour
{
    public required Color EnabledColor { get; init; }
    public required Color DisabledColor { get; init; }
    public required Color ShadowColor { get; init; }

    public void Enable() => Tint(EnabledColor);

    public void Disable() => Tint(DisabledColor);

    private void Tint(Color main) => (image.Color, shadow.EffectColor, outline.EffectColor) = (main, ShadowColor, ShadowColor);
}
