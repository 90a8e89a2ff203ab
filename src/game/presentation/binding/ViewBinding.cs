namespace Views;

/// <summary>The root of everything in a scene or a template that shows one game entity.</summary>
public abstract class ViewBinding : Behaviour
{
    /// <summary>The one on this object, if any, and then the additional ones.</summary>
    public IEnumerable<SceneEcsObject> EcsObjects => Object.GetAll<SceneEcsObject>().Take(1).Concat(AdditionalViews);

    public SceneEcsObject[] AdditionalViews { get; set; } = [];

    /// <summary>Makes a new linked entity for each object, also when they are bound already.</summary>
    public void Bind(GameEntity gameEntity, VisualsContext visuals)
    {
        foreach (var ecsObject in EcsObjects)
            ecsObject.Bind(visuals.CreateLinkedEntity(gameEntity));
    }
}
