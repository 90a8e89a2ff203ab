/*
 * Turns the coloured cells of a LandscapeMask into one flat mesh at height 0. BeginRender refills
 * the vertex, index and submesh lists through PushQuad, closes the last submesh, uploads
 * everything and switches the renderer on; EndRender switches it off, so the camera has to render
 * between the two. PushQuad and SubmitSubMesh share _subMesh, whose starts and counts must stay in
 * step with the lists.
 */
using System.Runtime.InteropServices;

namespace Views;

/// <summary>The mesh that the mask camera sees: a quad for each open cell, two cells wide, so that neighbours overlap.</summary>
public sealed class MaskMeshBuilder
{
    /// <summary>Keeps the 16-bit indices valid.</summary>
    public const int MaxSubMeshVertices = 64_000;

    public static readonly VertexLayout VbLayout = new(VertexField.Position, VertexField.Color);
    public static readonly Bounds MaxBounds = new(Vector3.Zero, new Vector3(1000));

    private readonly List<Vertex> _vertices = new(512);
    private readonly List<ushort> _indices = new(512);
    private readonly List<SubMesh> _subMeshes = new(8);
    private readonly Mesh _mesh = new() { Bounds = MaxBounds };
    private readonly MeshRenderer _renderer;
    private readonly Material _material;
    private readonly Func<LandscapeMask, int, int, Color32> _valueToColor;
    private SubMesh _subMesh;

    public MaskMeshBuilder(SceneObject parent, Material material, Func<LandscapeMask, int, int, Color32> valueToColor)
    {
        (_material, _valueToColor) = (material, valueToColor);
        var holder = new SceneObject($"{parent.Name} (Mesh)", parent) { Layer = Layers.LandMask };
        holder.SetActive(false);
        _renderer = holder.Add(new MeshRenderer(_mesh, material));
    }

    /// <summary>Builds the mesh anew and shows it until <see cref="EndRender"/>.</summary>
    public void BeginRender(LandscapeMask mask, Rect worldArea)
    {
        _vertices.Clear();
        _indices.Clear();
        _subMeshes.Clear();
        _subMesh = default;

        // Grown by one cell because a quad reaches a full cell from its centre, so a cell centred
        // just outside the area can still cover part of it.
        var area = worldArea.Inflate(mask.CellSize);
        for (var y = 0; y < mask.Dimensions.Y; y++)
        {
            for (var x = 0; x < mask.Dimensions.X; x++)
            {
                var center = mask.CellCenterToWorld(x, y);
                // Black means no quad, whatever the alpha: MaskRenderer gives that colour to a
                // cell that is open in neither layer.
                if (area.Contains(center.ToXZ()) && _valueToColor(mask, x, y) is not { R: 0, G: 0, B: 0 } and var color)
                    PushQuad(center, mask.CellSize, color);
            }
        }

        SubmitSubMesh();
        _mesh.SetData<Vertex, ushort>(
            VbLayout,
            CollectionsMarshal.AsSpan(_vertices),
            CollectionsMarshal.AsSpan(_indices),
            CollectionsMarshal.AsSpan(_subMeshes));
        // Each submesh needs a material slot of its own; the array is replaced only when their
        // number changes.
        if (_renderer.SharedMaterials.Length != _subMeshes.Count)
            _renderer.SharedMaterials = [.. Enumerable.Repeat(_material, _subMeshes.Count)];
        _renderer.Object.SetActive(true);
    }

    public void EndRender() => _renderer.Object.SetActive(false);

    public void PushQuad(Vector3 worldPos, float cellSize, Color32 color)
    {
        // The limit is a multiple of four, so a full submesh holds 16,000 quads and its highest
        // index is 63,999, within the 65,535 of a ushort.
        if (_subMesh.VertexCount + 4 > MaxSubMeshVertices)
            SubmitSubMesh();

        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            _vertices.Add(new Vertex(new Vector3(worldPos.X + x * cellSize, 0, worldPos.Z + z * cellSize), color));
        // Indices count from the submesh's BaseVertex, not from the start of the list: its second
        // quad gets 4, 5, 6, 4, 6, 7.
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            _indices.Add((ushort)(_subMesh.VertexCount + corner));
        _subMesh.VertexCount += 4;
        _subMesh.IndexCount += 6;
    }

    public void SubmitSubMesh()
    {
        if (_subMesh.VertexCount > 0)
            _subMeshes.Add(_subMesh);
        // The next submesh begins where the lists end: after one full submesh, IndexStart is
        // 96,000 and BaseVertex 64,000.
        _subMesh = new SubMesh(IndexStart: _indices.Count, IndexCount: 0, BaseVertex: _vertices.Count, VertexCount: 0);
    }

    /// <summary>
    /// The fields must keep the order of VbLayout, position and then colour, because the vertices
    /// are uploaded as they lie in memory.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Color32 Color);
}
