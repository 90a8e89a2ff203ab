namespace Ecs.Systems.Visuals.Transforms;

/// <summary>Advances objects along their splines, wrapping from the end back to the start.</summary>
public sealed class VisualsSplinePositionMovementSystem(VisualsContext visuals) : IExecuteSystem
{
    private readonly IGroup<VisualsEntity> _movers =
        visuals.GetGroup(VisualsMatcher.AllOf(VisualsMatcher.SplinePosition, VisualsMatcher.MovementSpeed));

    public void Execute()
    {
        foreach (var mover in _movers)
            mover.ReplaceSplinePosition((mover.splinePosition.Value + mover.movementSpeed.Value * Time.DeltaTime) % 1);
    }
}
