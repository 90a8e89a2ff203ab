namespace Views;

/// <summary>Names the point above a building at which its overlays and its opening effect appear.</summary>
public sealed class RefPointTransform(Transform refTransformPoint) : Behaviour, IEcsComponent
{
    public Transform RefTransformPoint => refTransformPoint;

    public void AddToEntity(VisualsEntity entity) => entity.AddRefPointTransform(refTransformPoint);
}
