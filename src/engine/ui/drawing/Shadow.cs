/*
 * Puts shifted, tinted copies of a mesh's triangles behind the triangles themselves. ModifyMesh
 * reads them into _source, AddCopies appends the copies to _result, and the source goes in last
 * because later triangles cover earlier ones. A subclass changes only which copies are made.
 */
namespace Mosslight.Engine.Ui;

/// <summary>Draws a tinted copy of a graphic behind it.</summary>
public class Shadow : MeshModifier
{
    private readonly List<UiVertex> _source = [];
    private readonly List<UiVertex> _result = [];

    public Color EffectColor
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Graphic?.MarkMeshDirty();
        }
    } = Color.Black.WithAlpha(0.5f);

    public Vector2 Distance { get; init; } = new(0f, -4f);

    public override void ModifyMesh(UiMesh mesh)
    {
        if (!Enabled)
            return;

        mesh.ReadTriangles(_source);
        _result.Clear();
        AddCopies();
        _result.AddRange(_source);
        mesh.SetTriangles(_result);
    }

    protected virtual void AddCopies() => AddCopy(Distance);

    protected void AddCopy(Vector2 offset)
    {
        foreach (var vertex in _source)
        {
            // Vertex alpha is a byte, hence the 255; the copy fades with the graphic: 0.5 over an
            // alpha of 51 gives 0.1.
            var color = EffectColor.WithAlpha(EffectColor.A * vertex.Color.A / 255f);
            _result.Add(vertex with { Position = vertex.Position + offset, Color = color });
        }
    }
}

/// <summary>A shadow towards all four corners. Labels have a rounder outline of their own.</summary>
public sealed class Outline : Shadow
{
    protected override void AddCopies()
    {
        // A Distance of (1, -1) also yields (-1, 1), (-1, -1) and (1, 1).
        AddCopy(Distance);
        AddCopy(-Distance);
        AddCopy(Distance with { X = -Distance.X });
        AddCopy(Distance with { Y = -Distance.Y });
    }
}
