namespace Views;

/// <summary>The canvas of the loading screen, which outlives every scene.</summary>
public sealed class LoaderCanvas(LoaderView loaderView, SystemDialogView saveProblemDialog) : Behaviour
{
    public void RegisterUi(UIWindowContainer registry)
    {
        registry.RegisterWindow(loaderView);
        registry.RegisterWindow(saveProblemDialog, SaveProblemController.DialogKey);
    }

    /// <summary>
    /// Puts another window on this canvas, stretched along every axis on which it is not anchored to the middle.
    /// </summary>
    public T CreateChildView<T>(UIWindowContainer registry, Template<T> template) where T : UIWindow
    {
        var window = template.Instantiate(Object);
        var rect = window.UiRect;
        window.Transform.LocalScale = Vector3.One;
        for (var axis = 0; axis < 2; axis++)
        {
            if (rect.AnchorMin[axis] == 0.5f || rect.AnchorMax[axis] == 0.5f)
                continue;

            rect.SetAnchors(rect.AnchorMin.WithElement(axis, 0f), rect.AnchorMax.WithElement(axis, 1f));
            rect.SizeDelta = rect.SizeDelta.WithElement(axis, 0f);
        }

        registry.RegisterWindow(window);
        return window;
    }

    protected override void OnCreated() => Object.MakePersistent();
}
