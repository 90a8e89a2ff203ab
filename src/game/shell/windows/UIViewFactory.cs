/*
 * The CreateView overloads all end in the non-generic one that takes a UiRect: it loads the
 * template, instantiates it under the parent and yields the object a frame later. Those with a
 * ViewRoot only choose the parent, and the generic ones pick a component from the finished object.
 * DestroyView leaves the asset loaded; DestroyAndUnloadView releases it too.
 */
namespace Views;

/// <summary>Makes views from templates in the asset catalog.</summary>
public sealed class UIViewFactory(Container<UIRootView> root, IAssetProvider assets)
{
    public enum ViewRoot
    {
        SystemOverlay = 0,
        Tutorial = 1,
    }

    /// <summary>
    /// The parent is looked up before loading starts, so the root must be set by the time of the
    /// call. An unknown value throws here rather than failing the promise.
    /// </summary>
    public Promise<SceneObject> CreateView(string assetName, ViewRoot systemRootType) =>
        CreateView(assetName, systemRootType switch
        {
            ViewRoot.SystemOverlay => root.Required.OverlayRoot,
            ViewRoot.Tutorial => root.Required.TutorialRoot,
            _ => throw new ArgumentOutOfRangeException(nameof(systemRootType), systemRootType, null),
        });

    public Promise<SceneObject> CreateView(string assetName, UiRect parent) =>
        assets.Load<Template>(assetName, AssetCategory.Persistent).Then(template =>
        {
            var view = template.InstantiateObject(parent.Object);
            view.GetRectTransform().Stretch();
            view.RecursiveUpdateLayout();
            // The object is already in the scene during this frame; only the caller's continuation
            // waits.
            return PromiseEx.DelayFrames(1).Then(() => Promise.FromResult(view));
        });

    public Promise<T> CreateView<T>(string assetName, ViewRoot systemRootType) where T : Behaviour =>
        CreateView(assetName, systemRootType).Select(view => view.GetExistingComponent<T>());

    public Promise<T> CreateView<T>(string assetName, UiRect parent) where T : Behaviour =>
        CreateView(assetName, parent).Select(view => view.GetExistingComponent<T>());

    public void DestroyView(UIWindow window) => window.Object.Destroy();

    public void DestroyAndUnloadView(UIWindow window, string assetName)
    {
        // The instance is destroyed before the asset it was made from is unloaded.
        DestroyView(window);
        assets.Unload(assetName);
    }
}
