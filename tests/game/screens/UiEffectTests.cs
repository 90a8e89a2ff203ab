/*
 * Checks the meshes and materials that UI effects produce: dotted paths, ribbons along a spline,
 * curved labels, corner gradients, sliced images and swapped materials. The tests build small
 * elements, read back vertices, colours or materials, and compare them with values worked out by
 * hand. Line and Path supply straight splines along x, so a distance along the spline is also an x
 * position. Timed effects advance only when a test runs the engine that the fixture holds and
 * disposes.
 */
using Mosslight.Content.Kit;
using Mosslight.Harness;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Game.Tests.Screens;

public sealed class UiEffectTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// A dot is a quad of 4 vertices. With length 130 and step 64 the dots fall at 0, 64 and 128,
    /// which makes 3; an offset past the end still leaves one, while a path of no length has none.
    /// </summary>
    [Theory]
    [InlineData(130, 64, 0, 3)]
    [InlineData(130, 64, 500, 1)]
    [InlineData(0, 64, 0, 0)]
    public void A_path_has_a_dot_for_each_step(float length, float step, float startOffset, int dots) =>
        Assert.Equal(dots * 4, Path(length, step, startOffset).GetMesh().VertexCount);

    [Fact]
    public void A_step_of_nothing_still_reaches_the_end()
    {
        var strip = Line(100, out var spline).With(new UISplineMeshStrip { Spline = spline, VertexStepSize = 0 });

        Assert.Equal(100, strip.GetMesh().Vertices[^1].Position.X, 0.1f);
        // The last vertex of the final dot lies 16 to the left of its middle, so adding 16 gives
        // the end of the path.
        Assert.Equal(100, Path(100, step: 0).GetMesh().Vertices[^1].Position.X + 16, 0.1f);
    }

    [Fact]
    public void A_fill_reports_the_first_dot_and_then_finishes_the_others()
    {
        var (path, empty) = (Path(130), Path(0));
        var (filled, nothingFilled) = (path.FillPathWithAnim(), empty.FillPathWithAnim());

        // The two runs bracket the first dot's end between 0.9 and 1.1 seconds. The promise
        // completes there, while IsFilled waits for the later dots; a path without dots has
        // nothing to wait for and completes by the first check.
        _engine.Run(0.9);
        Assert.True(filled.IsPending && nothingFilled.IsCompleted);
        _engine.Run(0.2);
        Assert.True(filled.IsCompleted && !path.IsFilled);
        _engine.Run(1);
        Assert.True(path.IsFilled);
        // Path colours its dots white times their fill, so pure white on the last vertex means
        // that the last dot is full.
        Assert.Equal((Color32)Color.White, path.GetMesh().Vertices[^1].Color);
    }

    [Fact]
    public void A_ribbon_is_cut_to_its_fill_with_the_texture_running_on_evenly()
    {
        var strip = Line(200, out var spline)
            .With(new UISplineMeshStrip { Spline = spline, VertexStepSize = 40, Width = 10, FillAmount = 0.5f });

        // Half of 200 puts the tip at x = 100, half the width of 10 puts its edge at y = -5, and
        // the texture repeats every 40, so U is 100 / 40 = 2.5.
        var tip = strip.GetMesh().Vertices[^1];
        Assert.Equal(new Vector2(100, -5), Vector2.Round(tip.Position));
        Assert.Equal(2.5f, tip.Uv.X, 0.02f);

        strip.FillAmount = 0;
        Assert.Equal(0, strip.GetMesh().VertexCount);
    }

    [Fact]
    public void A_curved_label_turns_its_letters_with_the_slope()
    {
        var slope = new BezierSpline(BezierCurve.Through([new Vector3(-200, -100, 0), new Vector3(200, 100, 0)]));
        Label(out var label, Theme.Body, "I").Sized(100, 100).Also(slope).Also(new UICurvedLabel(slope));

        // On y = x / 2 the point nearest to (x, 0) is (0.8x, 0.4x). A foot that keeps its x and
        // takes that height rises by 0.4, not by the slope's own 0.5.
        var foot = label.GetMesh().Vertices[1].Position - label.GetMesh().Vertices[0].Position;

        // The nearest point of a slope of 1/2 lies at 2/5 of the run.
        Assert.Equal(0.4f, foot.Y / foot.X, 0.01f);
    }

    [Fact]
    public void A_gradient_tints_by_corner_and_copes_with_a_mesh_of_no_size()
    {
        var red = new Color(1, 0, 0);
        var gradient = Box(1, 1).With(new UIGradient { TopLeftColor = red });
        UiVertex[] spread = [new(Vector2.Zero, Color.White, default), new(Vector2.One, new Color32(10, 20, 30), default)];
        // A single vertex spans no width or height, so its place between the corners cannot come
        // from dividing by the size; it must be tinted like the vertex at the minimum corner.
        UiVertex[] point = [new(Vector2.One, Color.White, default)];

        gradient.ModifyVertices(spread);
        gradient.ModifyVertices(point);

        Assert.Equal<Color32>([red, new Color32(10, 20, 30), red], spread.Concat(point).Select(vertex => vertex.Color));
    }

    /// <summary>
    /// The box spans -50 to 50 both ways. In the last case the line through (0, 50) is only 0.0044
    /// lower at the left edge, so the part above it is a sliver that rounds to y = 50 and ends at x
    /// = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, false, 0, -50, 50, 50)]
    [InlineData(0, 90, true, -50, -50, 0, 50)]
    [InlineData(20, 0, false, -50, -50, 50, 20)]
    [InlineData(50, 0.005f, true, -50, 50, 0, 50)]
    public void The_slicer_keeps_one_side_of_its_line(
        float y, float angle, bool invert, float left, float bottom, float right, float top)
    {
        var image = Box(100, 100).Also(new UIMeshSlicer(new Vector2(0, y), angle, invert)).With(new Image());

        var points = image.GetMesh().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();

        Assert.Equal(
            (new Vector2(left, bottom), new Vector2(right, top)), (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void Replaced_materials_come_back_and_excluded_subtrees_keep_theirs()
    {
        var grey = new Material(Shader.Find("sprite"));
        var root = Stack(
            Icon(out var icon), Stack(Icon(out var spared)).AsObject(out var branch), Label(out var label, Theme.Body));
        // The icon has its own entry and also sits under the root's, so restoring must bring back
        // its first material, null, and not the grey one.
        var replace = root.With(new UIMaterialReplace([new(root.Object, true), new(icon.Object, false)], grey));

        replace.SetReplaced();
        replace.SetObjectExcluded(branch, true);
        Assert.Equal([grey, null, null], new[] { icon.Material, spared.Material, label.Material });

        replace.SetNormal();
        Assert.Null(icon.Material);
    }

    private static UiRect Line(float length, out BezierSpline spline) =>
        Box(1, 1).Also(new BezierSpline(BezierCurve.Through([Vector3.Zero, new Vector3(length, 0, 0)])), out spline);

    private static UISplinePath Path(float length, float step = 64, float startOffset = 0) =>
        Line(length, out var spline).With(new UISplinePath
        {
            Spline = spline,
            StepSize = step,
            StartOffset = startOffset,
            ColorGradient = filled => Color.White * filled,
        });
}
