/*
 * Answers world-space queries from a transformed copy of the local curve, which the first query
 * after a change of the transform's matrix rebuilds.
 */
namespace Mosslight.Engine.Splines;

/// <summary>A curve that moves with its object. It is given in local space and answers in world space.</summary>
public sealed class BezierSpline(BezierCurve curve) : Behaviour
{
    private BezierCurve? _world;
    private Matrix4x4 _placement;

    public BezierCurve Curve => curve;

    public float Length => World.Length;

    private BezierCurve World
    {
        get
        {
            // Building the copy samples its whole length again, 32 steps a segment, so it is kept
            // for as long as the matrix compares equal.
            if (_world is null || _placement != Transform.LocalToWorld)
            {
                _placement = Transform.LocalToWorld;
                _world = Curve.Transformed(_placement);
            }

            return _world;
        }
    }

    public Vector3 GetPoint(float t) => World.GetPoint(t);

    public Vector3 GetTangent(float t) => World.GetTangent(t);

    public Vector3 MoveAlong(ref float t, float distance, int accuracy = 3) => World.MoveAlong(ref t, distance, accuracy);

    public Vector3 FindNearestPoint(Vector3 target, int accuracy = 100) => World.FindNearestPoint(target, accuracy);
}
