using System.Runtime.InteropServices;

namespace Mosslight.Engine.Ui;

/// <param name="Extra">Two further texture coordinate sets, free for a material's own use.</param>
public record struct UiVertex(Vector2 Position, Color32 Color, Vector2 Uv, Vector4 Extra = default);

/// <summary>Changes the mesh of the graphic on the same object each time that mesh is rebuilt.</summary>
public abstract class MeshModifier : Behaviour
{
    protected Graphic? Graphic => Object.Get<Graphic>();

    public abstract void ModifyMesh(UiMesh mesh);

    protected override void OnEnabled() => Graphic?.MarkMeshDirty();

    protected override void OnDisabled() => Graphic?.MarkMeshDirty();
}

/// <summary>The triangles of one graphic in its local space. They are drawn whichever way they wind.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int VertexCount => _vertices.Count;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(UiVertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Adds the corners anticlockwise from the lower left.</summary>
    public void AddQuad(Rect area, Rect uv, Color32 color)
    {
        var first = VertexCount;
        _vertices.AddRange(
            new UiVertex(area.Min, color, uv.Min),
            new UiVertex(new Vector2(area.XMax, area.Y), color, new Vector2(uv.XMax, uv.Y)),
            new UiVertex(area.Max, color, uv.Max),
            new UiVertex(new Vector2(area.X, area.YMax), color, new Vector2(uv.X, uv.YMax)));
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public void Add(List<UiVertex> vertices, List<int> indices)
    {
        foreach (var index in indices)
            _indices.Add(VertexCount + index);
        _vertices.AddRange(vertices);
    }

    /// <summary>Replaces the list's content with three vertices for each triangle.</summary>
    public void ReadTriangles(List<UiVertex> stream)
    {
        stream.Clear();
        foreach (var index in _indices)
            stream.Add(_vertices[index]);
    }

    /// <summary>Replaces the mesh with a stream of three vertices for each triangle.</summary>
    public void SetTriangles(List<UiVertex> stream)
    {
        Clear();
        _vertices.AddRange(stream);
        for (var i = 0; i < stream.Count; i++)
            _indices.Add(i);
    }

    /// <summary>Moves the vertices from <paramref name="first"/> on.</summary>
    public void Transform(int first, Matrix3x2 matrix)
    {
        foreach (ref var vertex in Vertices[first..])
            vertex.Position = Vector2.Transform(vertex.Position, matrix);
    }
}
