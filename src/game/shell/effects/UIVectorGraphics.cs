namespace Views;

/// <summary>A graphic that lays its own vertices along a curve, and keeps them until something asks for new ones.</summary>
public abstract class UIVectorGraphics : Graphic
{
    /// <summary>The shortest step along a curve, in world units; a step of nothing would never reach the end.</summary>
    protected const float MinStep = 0.001f;

    /// <summary>However small the step, no graphic has more pieces than this.</summary>
    protected const int MaxSteps = 4096;

    protected const int Accuracy = 3;

    /// <summary>Null draws plain white.</summary>
    public Texture? Texture { get; set => Change(ref field, value); }

    public BezierSpline? Spline { get; init; }

    /// <summary>Local units left free at the start of the curve.</summary>
    public float StartOffset { get; init; }

    /// <summary>Local units left free at the end of the curve.</summary>
    public float EndOffset { get; init; }

    protected List<UiVertex> Vertices { get; } = new(32);
    protected List<int> Indices { get; } = new(64);
    protected bool NeedUpdateGeometry { get; set; } = true;

    /// <summary>World units for each local unit.</summary>
    protected float Scale => Transform.WorldScale.X;

    public static void AddQuad(
        List<UiVertex> vertices, List<int> indices, Vector2 corner1, Vector2 corner2, Vector2 uvCorner1, Vector2 uvCorner2,
        Color color)
    {
        var s = vertices.Count;
        for (var i = 0; i < 4; i++)
            vertices.Add(new UiVertex(Corner(i, corner1, corner2), color, Corner(i, uvCorner1, uvCorner2)));
        indices.AddRange(s, s + 2, s + 1, s + 3, s + 2, s);
    }

    public static void AddQuad(
        UiMesh mesh, Vector2 corner1, Vector2 corner2, Vector2 uvCorner1, Vector2 uvCorner2, Color color) =>
        AddQuad(mesh, corner1, corner2, uvCorner1, uvCorner2, color, color, color, color);

    public static void AddQuad(
        UiMesh mesh, Vector2 lt, Vector2 rb, Vector2 uvLT, Vector2 uvRB, Color cLT, Color cRT, Color cLB, Color cRB)
    {
        var s = mesh.VertexCount;
        ReadOnlySpan<Color> colors = [cLT, cRT, cRB, cLB];
        for (var i = 0; i < 4; i++)
            mesh.AddVertex(new UiVertex(Corner(i, lt, rb), colors[i], Corner(i, uvLT, uvRB)));
        mesh.AddTriangle(s, s + 2, s + 1);
        mesh.AddTriangle(s + 3, s + 2, s);
    }

    public void ForceRebuildGeometry()
    {
        NeedUpdateGeometry = true;
        MarkMeshDirty();
    }

    protected abstract void DoRenderVertices(UiMesh mesh, Vector2 corner1, Vector2 corner2);

    protected sealed override void BuildMesh(UiMesh mesh)
    {
        MainTexture = Texture;
        DoRenderVertices(mesh, UiRect.Rect.Min, UiRect.Rect.Max);
    }

    protected override void OnCreated() => UiRect.Resized += ForceRebuildGeometry;

    protected override void OnEnabled() => ForceRebuildGeometry();

    protected float WorldStep(float localStep, float length) =>
        MathF.Max(MathF.Max(MinStep, length / MaxSteps), Scale * localStep);

    protected Vector2 ToLocal(Vector3 world) => Transform.InverseTransformPoint(world with { Z = 0f }).AsVector2();

    private static Vector2 Corner(int index, Vector2 first, Vector2 opposite) =>
        new(index is 1 or 2 ? opposite.X : first.X, index >= 2 ? opposite.Y : first.Y);
}
