namespace Views;

/// <summary>Gives the entity a transform: the given one, or else this object's own.</summary>
public sealed class EcsTransform(Transform? transform = null) : Behaviour, IEcsComponent
{
    public void AddToEntity(VisualsEntity entity) => entity.AddTransform(transform ?? Transform);
}
