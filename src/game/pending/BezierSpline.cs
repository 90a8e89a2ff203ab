/*
 * Answers each curve parameter with the position of its own transform.
 */
namespace Mosslight.Engine.Splines;

public sealed class BezierSpline : Behaviour
{
    public Vector3 GetPoint(float t) => Transform.Position;
}
