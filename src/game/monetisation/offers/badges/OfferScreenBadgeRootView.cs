namespace Modules;

/// <summary>The column of badges at one edge of the screen.</summary>
public sealed class OfferScreenBadgeRootView(SceneObject layout) : UIWindow
{
    public override bool IsModalWindow => false;

    public void AddOffer(Transform badge) => badge.Object.SetParent(layout);

    public void Clear()
    {
        foreach (var badge in layout.GetAllInChildren<OfferScreenBadgeView>())
            badge.Dispose();
    }
}
