/*
 * Copies the world position component of each entity to its transform on every execution.
 */
namespace Ecs.Systems.Visuals.Transforms;

public sealed class TransformUpdatePositionSystem(VisualsContext visuals) : IExecuteSystem
{
    private readonly IGroup<VisualsEntity> _views =
        visuals.GetGroup(VisualsMatcher.AllOf(VisualsMatcher.WorldPosition, VisualsMatcher.Transform));

    public void Execute()
    {
        // Writes on a difference alone, leaving settled transforms untouched; a position set on
        // the transform directly is overwritten.
        foreach (var view in _views)
            if (view.transform.Value.Position != view.worldPosition.Value)
                view.transform.Value.Position = view.worldPosition.Value;
    }
}
