namespace Mosslight.Engine.Ui;

/// <summary>A behaviour of an object that has a <see cref="UiRect"/>.</summary>
public abstract class UiBehaviour : Behaviour
{
    public UiRect UiRect => field ??= UiRect.Of(Object);
}
