/*
 * Places one quad per step along a spline and recolours the quads over time. RebuildGeometry lays
 * the vertices and sizes the dot list to match, ResetPoints gives each dot its starting colour and
 * delay, and DoRenderVertices copies the dot colours into the vertices at each mesh build. During
 * a fill, Update advances the dots and asks for a new mesh until none changes. A rebuild must be
 * followed by ResetPoints before drawing.
 */
using System.Runtime.InteropServices;

namespace Views;

/// <summary>A dotted path along a curve, whose dots can change colour one after another.</summary>
public sealed class UISplinePath : UIVectorGraphics
{
    private const int VerticesPerDot = 4;

    private readonly List<PointData> _points = new(32);
    private PromiseSource? _animation;
    private bool _isAnimationPlayed;

    public Vector2 PointSize { get; init; } = new(32f);
    public float StepSize { get; init; } = 64f;

    /// <summary>How much later each dot starts to fill than the one before it.</summary>
    public float StepDelaySec { get; init; } = 0.5f;

    /// <summary>A dot's colour from empty, at 0, to filled, at 1.</summary>
    public required Func<float, Color> ColorGradient { get; init; }

    public bool IsFilled { get; private set; }

    /// <summary>Completes as soon as the first dot is filled; the others go on.</summary>
    public Promise FillPathWithAnim()
    {
        // Completes the promise of a fill still running, so its waiter is released before a new
        // source replaces it.
        StopAnimation();
        var animation = _animation = new PromiseSource();
        IsFilled = false;
        RebuildGeometry();
        ResetPoints();
        _isAnimationPlayed = true;
        return animation.Promise;
    }

    public void FillPathInstant(bool isFilled)
    {
        if (_isAnimationPlayed)
            StopAnimation();
        IsFilled = isFilled;
        ResetPoints();
    }

    public void StopAnimation()
    {
        _isAnimationPlayed = false;
        ResetPoints();
        NeedUpdateGeometry = true;
        CompletePromise();
    }

    public void SetColor(int vertexIndex, Color32 color) => CollectionsMarshal.AsSpan(Vertices)[vertexIndex].Color = color;

    protected override void DoRenderVertices(UiMesh mesh, Vector2 corner1, Vector2 corner2)
    {
        if (NeedUpdateGeometry || Vertices.Count == 0)
        {
            RebuildGeometry();
            ResetPoints();
        }

        // Vertices 0 to 3 take dot 0, 4 to 7 dot 1. The graphic's own tint is applied here and
        // stays out of the stored dot colours.
        for (var i = 0; i < Vertices.Count; i++)
            SetColor(i, _points[i / VerticesPerDot].Color * Color);
        mesh.Add(Vertices, Indices);
    }

    protected override void OnDisabled() => StopAnimation();

    protected override void Update()
    {
        if (!_isAnimationPlayed)
            return;

        // A path without dots has nothing to change, so its fill ends here on the first update.
        if (UpdateColors(Time.DeltaTime))
        {
            MarkMeshDirty();
            return;
        }

        (IsFilled, _isAnimationPlayed) = (true, false);
        CompletePromise();
    }

    private void RebuildGeometry()
    {
        if (Spline is not { Length: var length })
            return;

        Vertices.Clear();
        Indices.Clear();
        if (length >= MinStep)
        {
            // Offsets become shares of the length: with length 1000, scale 2 and both offsets 50,
            // dots run from 0.1 to 0.9. A step that overshoots the end adds no dot.
            var (t, end) = (Scale * StartOffset / length, MathF.Min(1f, (length - Scale * EndOffset) / length));
            PushPointAt(Spline.GetPoint(t));
            while (t < end && Spline.MoveAlong(ref t, WorldStep(StepSize, length), Accuracy) is var point && t <= end)
                PushPointAt(point);
        }

        NeedUpdateGeometry = false;
        // When the list grows, SetCount leaves the new entries unset; ResetPoints has to fill
        // them.
        CollectionsMarshal.SetCount(_points, Vertices.Count / VerticesPerDot);
    }

    private void PushPointAt(Vector3 worldPoint)
    {
        var center = ToLocal(worldPoint);
        AddQuad(Vertices, Indices, center - PointSize / 2, center + PointSize / 2, Vector2.Zero, Vector2.One, Color.White);
    }

    private void ResetPoints()
    {
        // With a delay of 0.5 s the dots start at 0, 0.5 and 1 s.
        for (var i = 0; i < _points.Count; i++)
            _points[i] = new PointData(ColorGradient(IsFilled ? 1f : 0f), StepDelaySec * i, 0f);
        MarkMeshDirty();
    }

    /// <summary>Returns whether any dot has changed.</summary>
    private bool UpdateColors(float deltaTime)
    {
        var (anyChanged, anyFinished) = (false, false);
        foreach (ref var point in CollectionsMarshal.AsSpan(_points))
        {
            // Tested before advancing, so a dot counts as finished one update after reaching 1,
            // once its last colour has been sent for drawing.
            if (point.AnimK >= 1f)
            {
                anyFinished = true;
                continue;
            }

            anyChanged = true;
            point.DelaySec -= deltaTime;
            if (point.DelaySec > 0f)
                continue;

            // Grows by elapsed seconds, so each dot takes one second to fill.
            point.AnimK = Maths.Clamp01(point.AnimK + deltaTime);
            point.Color = ColorGradient(point.AnimK);
        }

        if (anyFinished)
            CompletePromise();

        // Whoever waited for the promise may have started the next fill.
        return anyChanged || _animation != null && _points.Count > 0;
    }

    /// <summary>
    /// The field is cleared before completing, because a waiter may start another fill at once and
    /// its new source must survive.
    /// </summary>
    private void CompletePromise()
    {
        (var animation, _animation) = (_animation, null);
        animation?.Complete();
    }

    /// <param name="AnimK">The dot's place on the gradient.</param>
    private record struct PointData(Color Color, float DelaySec, float AnimK);
}
