/*
 * Sends a tap on the collect button out as GetProduction and shows Content only while the ready
 * flag is true. It registers under several components of one entity, so the systems for state,
 * amount, floating text and tutorial each find it by their own component.
 */
namespace Views;

/// <summary>The button that collects a finished cycle.</summary>
public sealed class ProductionReadyView : ProductionOverlayView, IProductionReadyView, IAccumulatedProductionView, ITutorialView
{
    public required Button CollectButton { get; init; }
    public required Label ResourcePerIterationText { get; init; }

    /// <summary>What shows only while there is something to collect.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>
    /// CollectionRequestRenderSystem floats the income text from here.
    /// </summary>
    public required Transform CollectedProductRoot { get; init; }

    public override void AddToEntity(VisualsEntity entity)
    {
        base.AddToEntity(entity);
        entity.AddProductionReadyView(this);
        entity.AddAccumulatedProductionView(this);
        entity.AddTutorialView(this);
        CollectButton.RemoveAllListeners();
        CollectButton.Clicked += entity.RegisterRaiser(InputActions.GetProduction);
    }

    public void SetAccumulatedResources(string str) => ResourcePerIterationText.Text = str;

    /// <summary>
    /// Progress and level calls reach this view too, but end in the empty methods of the base
    /// class.
    /// </summary>
    public override void SetProductionReadyState(bool isReady) => Content.SetActive(isReady);

    public bool HasTutorialView(TutorialViewName viewName) => viewName == TutorialViewName.TakeMoneyButton;

    /// <summary>
    /// Null for any name other than TakeMoneyButton.
    /// </summary>
    public T? GetTutorialView<T>(TutorialViewName viewName) where T : class =>
        HasTutorialView(viewName) ? CollectButton.SelfOrBeside<T>() : null;
}
