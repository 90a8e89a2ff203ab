/*
 * Checks curves laid through given points, first by themselves and then as a spline on a scene
 * object. Most checks use points on a straight line or a regular square, where the right position
 * and length are known beforehand.
 */
using Mosslight.Engine.Scenes;
using Mosslight.Engine.Splines;
using Mosslight.Harness;

namespace Mosslight.Engine.Tests;

public sealed class BezierCurveTests
{
    private static readonly Vector3[] Square = [new(10, 0, 0), new(0, 10, 0), new(-10, 0, 0), new(0, -10, 0)];

    [Fact]
    public void A_loop_passes_through_its_points_and_closes_smoothly()
    {
        var curve = BezierCurve.Through(Square, loop: true);

        // Four points on a loop make four equal shares of t, so point n lies at n / 4.
        Assert.Equal(Square, Enumerable.Range(0, 4).Select(quarter => curve.GetPoint(quarter / 4f)));
        // Beyond 1 a loop wraps round, so 1.25 is the same place as 0.25.
        Assert.Equal(Square[1], curve.GetPoint(1.25f));
        Assert.True(Vector3.Distance(curve.GetTangent(0.9999f), curve.GetTangent(0f)) < 0.2f);
    }

    [Fact]
    public void Moving_along_covers_the_distance_however_unevenly_the_points_lie()
    {
        var curve = BezierCurve.Through([Vector3.Zero, new Vector3(30, 0, 0), new Vector3(100, 0, 0)]);
        var t = 0f;

        // The middle point lies at 30 of 100, so equal steps of t would cover unequal ways.
        // Eighteen steps of 5 reach 90, short of the end, and t carries the position from one step
        // to the next.
        for (var step = 1; step <= 18; step++)
            Assert.Equal(step * 5f, curve.MoveAlong(ref t, 5f).X, 1f);

        Assert.Equal(100f, curve.Length, 0.01f);
        Assert.Equal(60f, curve.FindNearestPoint(new Vector3(60, 25, 0)).X, 1f);
    }

    [Fact]
    public void A_spline_follows_its_object()
    {
        using var engine = new TestEngine();
        var spline = new SceneObject().Add(new BezierSpline(BezierCurve.Through([Vector3.Zero, new Vector3(10, 0, 0)])));
        Assert.Equal(10f, spline.Length, 0.01f);

        spline.Transform.LocalPosition = new Vector3(0, 5, 0);
        spline.Transform.LocalScale = new Vector3(2f);

        // The end at 10 is doubled by the scale and then raised by 5. The length grows with the
        // scale too.
        Assert.Equal(new Vector3(20, 5, 0), spline.GetPoint(1f));
        Assert.Equal(20f, spline.Length, 0.01f);
    }
}
