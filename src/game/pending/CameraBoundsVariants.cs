namespace Views;

public sealed class CameraBoundsVariants
{
    public void SetVariant(int index) { }
}
