/*
 * Copies the world rotation component of each entity to its transform on every execution.
 */
namespace Ecs.Systems.Visuals.Transforms;

public sealed class TransformUpdateRotationSystem(VisualsContext visuals) : IExecuteSystem
{
    private readonly IGroup<VisualsEntity> _views =
        visuals.GetGroup(VisualsMatcher.AllOf(VisualsMatcher.WorldRotation, VisualsMatcher.Transform));

    public void Execute()
    {
        // Writes on a difference alone, leaving settled transforms untouched; a rotation set on
        // the transform directly is overwritten.
        foreach (var view in _views)
            if (view.transform.Value.Rotation != view.worldRotation.Value)
                view.transform.Value.Rotation = view.worldRotation.Value;
    }
}
