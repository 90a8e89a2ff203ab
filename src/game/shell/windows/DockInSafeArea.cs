namespace Views;

/// <summary>Moves its object up or down, once, so that it lies within the safe area.</summary>
/// <param name="bounds">The rectangle that must fit; the object's own when null.</param>
public sealed class DockInSafeArea(UiRect? bounds = null) : UiBehaviour
{
    protected override void Start()
    {
        if (Object.GetInParents<UIRootView>() is not { SafeAreaRect: var safe })
            return;

        // An object that only sticks out at a side stays at its height.
        var rect = (bounds ?? UiRect).GetWorldRect();
        var shift = safe.Y > rect.Y ? safe.Y - rect.Y : MathF.Min(0f, safe.YMax - rect.YMax);
        Transform.Position += new Vector3(0f, shift, 0f);
    }
}
