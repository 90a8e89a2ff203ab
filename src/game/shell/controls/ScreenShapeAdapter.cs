namespace Views;

/// <summary>Chooses between a 4:3 and a 16:9 layout, at first and whenever the window is resized.</summary>
public abstract class ScreenShapeAdapter : Behaviour
{
    protected static bool Is43 => GfxUtils.AspectRatioK_43_169 < 0.5f;

    protected abstract void Apply();

    // Not tied to being enabled: an adapter may have switched off its own object.
    protected override void OnCreated()
    {
        Screen.Resized += Apply;
        Apply();
    }

    protected override void OnDestroyed() => Screen.Resized -= Apply;
}
