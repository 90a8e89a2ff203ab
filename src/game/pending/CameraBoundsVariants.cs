/*
 * Reports the default vector as camera start, whichever variant index was set.
 */
namespace Views;

public sealed class CameraBoundsVariants
{
    public void SetVariant(int index) { }

    public Vector2 CameraStartPos => default;
}
