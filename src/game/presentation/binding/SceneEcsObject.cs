namespace Views;

/// <summary>
/// The views that share one visuals entity. An entity holds each component once, so two views that add the same component need
/// an object each.
/// </summary>
/// <param name="components">The views to bind. When none are given, those on the object are.</param>
public sealed class SceneEcsObject(params IEcsComponent[] components) : Behaviour
{
    private IEcsComponent[] _components = components;

    /// <summary>Also gathers the views of the descendants, inactive ones included.</summary>
    public bool IncludeChildren { get; init; }

    public void Bind(VisualsEntity entity)
    {
        if (_components.Length == 0)
            _components = [.. IncludeChildren ? Object.GetAllInChildren<IEcsComponent>(true) : Object.GetAll<IEcsComponent>()];
        foreach (var view in _components)
            view.AddToEntity(entity);
    }
}
