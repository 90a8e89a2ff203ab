namespace Ecs.Components.Visuals.Spline;

/// <summary>Spline parameter per second.</summary>
[Visuals]
public sealed class MovementSpeed : ValueComponent<float>;

[Visuals]
public sealed class SplineComponent : ValueComponent<BezierSpline>;

/// <summary>The spline parameter, from 0 up to 1.</summary>
[Visuals]
public sealed class SplinePositionComponent : ValueComponent<float>;
