namespace Mosslight.Engine.Graphics;

/// <summary>Draws a mesh at its object. Renderers with the same mesh and material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh _mesh;
    private Bounds _bounds;
    private int? _boundsVersion;

    public MeshRenderer(Mesh mesh, Material material) => (_mesh, SharedMaterial) = (mesh, material);

    public Mesh Mesh
    {
        get => _mesh;
        set
        {
            RenewShadow();
            (_mesh, _boundsVersion) = (value, null);
            RenewShadow();
        }
    }

    /// <summary>Is baked into the <see cref="GroundShadows"/>; for things that stay where they are.</summary>
    public bool CastsShadow { get; init; }

    public override Bounds Bounds
    {
        get
        {
            // Culling asks thousands of things that never move, every frame.
            if (_boundsVersion != Transform.Version)
                (_bounds, _boundsVersion) = (_mesh.Bounds.Transformed(Transform.LocalToWorld), Transform.Version);
            return _bounds;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RenewShadow();
    }

    protected override void OnDisabled()
    {
        RenewShadow();
        base.OnDisabled();
    }

    private void RenewShadow()
    {
        if (CastsShadow && Slot >= 0)
            GraphicsModule.Current.Shadows?.Invalidate(Bounds);
    }
}
