namespace Views;

/// <summary>The colours of a text on a button while the player can and cannot afford what it offers.</summary>
public readonly record struct StateColors(Color Active, Color Inactive)
{
    public Color For(bool isActive) => isActive ? Active : Inactive;
}
