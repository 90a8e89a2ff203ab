namespace Views;

/// <summary>Covers the screen while the store is busy with a purchase.</summary>
public sealed class IAPStroberView : UIWindow
{
    public override bool IsModalWindow => true;
}
