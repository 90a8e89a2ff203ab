/*
 * Turns the spline position that VisualsSplinePositionMovementSystem advances into a point and
 * writes it to the transform. It has to run after that system to show the current frame's
 * progress.
 */
namespace Ecs.Systems.Visuals.Transforms;

/// <summary>Puts objects at their places on their splines.</summary>
public sealed class VisualsTransformPositionMovementSystem(VisualsContext visuals) : IExecuteSystem
{
    /// <summary>
    /// Movement speed is not required, so an object that stands still on a spline is placed too.
    /// </summary>
    private readonly IGroup<VisualsEntity> _movers =
        visuals.GetGroup(VisualsMatcher.AllOf(VisualsMatcher.SplinePosition, VisualsMatcher.Transform, VisualsMatcher.Spline));

    public void Execute()
    {
        foreach (var mover in _movers)
            mover.transform.Value.Position = mover.spline.Value.GetPoint(mover.splinePosition.Value);
    }
}
