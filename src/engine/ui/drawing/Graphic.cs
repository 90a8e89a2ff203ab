namespace Mosslight.Engine.Ui;

/// <summary>Something that a canvas draws. Its mesh is built when it is first drawn and again only after a change.</summary>
public abstract class Graphic : UiBehaviour
{
    private readonly UiMesh _mesh = new();
    private bool _isDirty = true;
    private int _atlasGeneration;
    private Rect _builtFor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Null draws with the standard sprite material.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the rectangle stops the pointer, however transparent the picture is.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The texture that the current mesh refers to; null is plain white.</summary>
    public Texture? MainTexture { get; protected set; }

    /// <summary>Screen pixels for each local unit: what sprites and letters are rasterised for.</summary>
    protected internal float PixelScale { get; internal set => Change(ref field, value); } = 1f;

    internal PaintedMesh Painted { get; } = new();

    internal int MeshVersion { get; private set; }

    public void MarkMeshDirty() => _isDirty = true;

    /// <summary>The mesh as it is drawn, modifiers applied.</summary>
    public UiMesh GetMesh()
    {
        var atlas = UiAtlas.Current;
        bool IsStale() => _isDirty || _builtFor != UiRect.Rect || _atlasGeneration != atlas.Generation;

        // The atlas may start a new page in the middle of a mesh, which is then built once more.
        for (var attempt = 0; attempt < 3 && IsStale(); attempt++)
        {
            (_isDirty, _builtFor, _atlasGeneration) = (false, UiRect.Rect, atlas.Generation);
            MeshVersion++;
            _mesh.Clear();
            BuildMesh(_mesh);
            for (var i = 0; i < Object.Behaviours.Count; i++)
                if (Object.Behaviours[i] is MeshModifier modifier)
                    modifier.ModifyMesh(_mesh);
        }

        return _mesh;
    }

    /// <summary>Fills the empty mesh and sets <see cref="MainTexture"/>.</summary>
    protected abstract void BuildMesh(UiMesh mesh);

    /// <summary>Stores a value that the mesh depends on; returns whether it differs from the old one.</summary>
    protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;

        property = value;
        _isDirty = true;
        return true;
    }
}
