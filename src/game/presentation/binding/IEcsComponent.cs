namespace Views;

/// <summary>A view that can be bound to a visuals entity.</summary>
public interface IEcsComponent
{
    /// <summary>Adds the view's components and registers the input actions that it raises.</summary>
    void AddToEntity(VisualsEntity entity);
}

/// <summary>A view that can be taken off its entity again, as a pooled overlay must be before its reuse.</summary>
public interface IEcsComponentDispose
{
    void RemoveFromEntity(VisualsEntity visualsEntity);
}

public interface IHiddenView
{
    void SetHidden(bool isHidden);
}
