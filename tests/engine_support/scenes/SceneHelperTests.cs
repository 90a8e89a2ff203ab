/*
 * Checks helpers for scene objects: finding components, destroying children, running routines that
 * may throw, and drawing debug lines. The engine field is created before each test and gives it a
 * log and frames to step through.
 */
using System.Collections;
using EngineSupport.Scenes;

namespace EngineSupport.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_missing_component_is_reported_with_the_path_of_its_object()
    {
        var top = new SceneObject("Top");
        var leaf = new SceneObject("Leaf", new SceneObject("Mid", top));

        // Without a path, a missing component throws; with a path, as below, it gives null and
        // logs one error.
        var failure = Assert.Throws<InvalidOperationException>(leaf.GetExistingComponent<GizmoView>);

        Assert.Equal("/Top/Mid/Leaf: required component not found: GizmoView", failure.Message);
        Assert.Null(top.GetExistingComponent<GizmoView>("Mid/Leaf"));
        Assert.Single(_engine.Log.TakeErrors());
        Assert.Same(leaf.Add<GizmoView>(), top.GetExistingComponent<GizmoView>("Mid/Leaf"));
    }

    [Fact]
    public void Destroyed_children_leave_at_once_and_the_rest_keep_their_order()
    {
        var parent = new SceneObject();
        var children = "abcd".SelectToArray(letter => new SceneObject($"{letter}", parent));

        parent.DestroyAllChildren(child => child.Name is "a" or "b");

        // The parent's list is checked before the step and the destroyed flags after it, so the
        // children must leave the list without waiting for a frame.
        Assert.Equal(children[2..], parent.Children);
        _engine.Step();
        Assert.Equal([true, true, false, false], children.Select(child => child.IsDestroyed));
    }

    [Fact]
    public void A_routine_that_throws_reports_the_error_and_never_completes()
    {
        List<string> outcomes = [];

        new SceneObject().Add<GizmoView>().StartThrowingRoutine(
            Steps(), error => outcomes.Add(error.Message), () => outcomes.Add("done"));
        // Three steps go past the throw on the second, so a repeated report or a late "done" would
        // show up.
        _engine.Step(3);

        Assert.Equal(["second step"], outcomes);

        static IEnumerator Steps()
        {
            yield return null;
            throw new IOException("second step");
        }
    }

    [Fact]
    public void Debug_shapes_have_one_line_a_side_and_last_one_frame()
    {
        Debug3D.DrawCircleXZ(Vector2.Zero, 1f, sides: 2, Color.White);
        Debug3D.DrawCylinder(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, r: 1f, h: 2f, sides: 4, Color.White);

        Assert.Equal(12, DebugLines.Current.Lines.Count);
        // The cylinder is placed at height 0 and is 2 high, so its position marks the base, not
        // the middle.
        Assert.Equal(2f, DebugLines.Current.Lines.Max(line => line.To.Y));
        _engine.Step();
        Assert.Empty(DebugLines.Current.Lines);
    }
}
