using System.Runtime.InteropServices;

namespace Mosslight.Engine.Graphics;

/// <summary>Draws flat on top of all cameras, in screen pixels with y up.</summary>
public interface IScreenOverlay
{
    /// <summary>Higher is drawn later.</summary>
    int SortingOrder { get; }

    void Draw(DrawList list);
}

/// <summary>
/// A run of a draw list's indices. No texture is the material's own, or white; no material is the sprite shader.
/// </summary>
public record struct DrawBatch(Texture? Texture, Material? Material, Rect? Clip, int IndexStart, int IndexCount);

/// <summary>Triangles gathered afresh for each picture and drawn in order. Neighbours of equal state share a draw call.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];
    private (Texture? Texture, Material? Material, Rect? Clip) _state;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _state = default;
    }

    /// <summary>Holds for the triangles that follow. The clip is in pixels of the screen.</summary>
    public void SetState(Texture? texture, Material? material = null, Rect? clip = null) => _state = (texture, material, clip);

    /// <summary>Adds four corners given in order around the quad.</summary>
    public void AddQuad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d) =>
        AddTriangles([a, b, c, d], [0, 1, 2, 0, 2, 3]);

    /// <summary>Adds a rectangle in the plane z = 0 that shows the whole texture.</summary>
    public void AddRect(Rect rect, Color32 color) => AddQuad(
        new DrawVertex(new Vector3(rect.X, rect.Y, 0), color, new Vector2(0, 0)),
        new DrawVertex(new Vector3(rect.X, rect.YMax, 0), color, new Vector2(0, 1)),
        new DrawVertex(new Vector3(rect.XMax, rect.YMax, 0), color, new Vector2(1, 1)),
        new DrawVertex(new Vector3(rect.XMax, rect.Y, 0), color, new Vector2(1, 0)));

    /// <summary>The indices count from the first of the given vertices.</summary>
    public void AddTriangles(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;

        if (_batches is not [.., var last] || (last.Texture, last.Material, last.Clip) != _state)
            _batches.Add(new DrawBatch(_state.Texture, _state.Material, _state.Clip, _indices.Count, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += indices.Length;

        var first = _vertices.Count;
        _vertices.AddRange(vertices);
        foreach (var index in indices)
            _indices.Add(first + index);
    }
}
