namespace Views;

/// <summary>The root of everything in a scene or a template that shows one game entity.</summary>
public abstract class ViewBinding : Behaviour
{
    /// <summary>The one on this object, if any, and then the additional ones.</summary>
    public IEnumerable<SceneEcsObject> EcsObjects => Object.GetAll<SceneEcsObject>().Take(1).Concat(AdditionalViews);

    public SceneEcsObject[] AdditionalViews { get; set; } = [];

    /// <summary>Makes a new linked entity for each object, also when they are bound already, and returns those.</summary>
    public List<VisualsEntity> Bind(GameEntity gameEntity, VisualsContext visuals)
    {
        List<VisualsEntity> created = [];
        foreach (var ecsObject in EcsObjects)
        {
            created.Add(visuals.CreateLinkedEntity(gameEntity));
            ecsObject.Bind(created[^1]);
        }

        return created;
    }
}
