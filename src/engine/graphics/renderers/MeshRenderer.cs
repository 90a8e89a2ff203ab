namespace Mosslight.Engine.Graphics;

/// <summary>Draws a mesh at its object. Renderers with the same mesh and material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh _mesh;

    public MeshRenderer(Mesh mesh, Material material) => (_mesh, SharedMaterial) = (mesh, material);

    public Mesh Mesh
    {
        get => _mesh;
        set
        {
            RenewShadow();
            _mesh = value;
            RenewShadow();
        }
    }

    /// <summary>Is baked into the <see cref="GroundShadows"/>; for things that stay where they are.</summary>
    public bool CastsShadow { get; init; }

    public override Bounds Bounds => _mesh.Bounds.Transformed(Transform.LocalToWorld);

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
