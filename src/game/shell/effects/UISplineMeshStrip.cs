namespace Views;

/// <summary>A textured ribbon along a curve, cut to a share of its length.</summary>
public sealed class UISplineMeshStrip : UIVectorGraphics
{
    private const float SmallestFillChange = 0.01f;

    /// <summary>In world units, unlike the other measures.</summary>
    public float Width { get; init; } = 64f;

    public float VertexStepSize { get; init; } = 64f;

    /// <summary>How many steps one repetition of the texture covers.</summary>
    public float UvScale { get; init; } = 1f;

    public Vector2 PositionOffset { get; init; }

    public float FillAmount
    {
        get;
        set
        {
            if (MathF.Abs(Maths.Clamp01(value) - field) < SmallestFillChange)
                return;

            field = Maths.Clamp01(value);
            ForceRebuildGeometry();
        }
    } = 1f;

    protected override void DoRenderVertices(UiMesh mesh, Vector2 corner1, Vector2 corner2)
    {
        if (NeedUpdateGeometry || Vertices.Count == 0)
            RebuildGeometry();

        mesh.Add(Vertices, Indices);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Color = Color;
    }

    private void RebuildGeometry()
    {
        if (Spline is not { Length: var length })
            return;

        Vertices.Clear();
        Indices.Clear();
        NeedUpdateGeometry = false;
        var from = Scale * StartOffset;
        var to = from + FillAmount * (length - Scale * EndOffset - from);
        if (from >= to || length < MinStep)
            return;

        var (step, uStep) = (WorldStep(VertexStepSize, length), 1f / MathF.Max(MinStep, UvScale));
        var (t, end, u) = (from / length, MathF.Min(1f, to / length), 0f);
        var last = Spline.GetPoint(t);
        PushVerticesAt(last, Spline.GetTangent(t), u);
        // A step that lands exactly on the end still gets its pair; the tip below then closes a piece of no length.
        while (t < end && Spline.MoveAlong(ref t, step, Accuracy) is var point && t <= end)
            PushVerticesAt(last = point, Spline.GetTangent(t), u += uStep);

        // The texture runs on evenly over the shorter last piece.
        var tip = Spline.GetPoint(end);
        PushVerticesAt(tip, Spline.GetTangent(end), u + uStep * Vector3.Distance(last, tip) / step);
    }

    private void PushVerticesAt(Vector3 position, Vector3 tangent, float u)
    {
        var right = new Vector3(tangent.Y, -tangent.X, 0f);
        right *= Width / 2f / MathF.Max(right.Length(), 1e-6f);
        position += new Vector3(PositionOffset * Scale, 0f);
        Vertices.Add(new UiVertex(ToLocal(position - right), Color, new Vector2(u, 1f)));
        Vertices.Add(new UiVertex(ToLocal(position + right), Color, new Vector2(u, 0f)));

        if (Vertices.Count is > 2 and var n)
            Indices.AddRange(n - 3, n - 4, n - 2, n - 3, n - 2, n - 1);
    }
}
