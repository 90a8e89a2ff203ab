using Mosslight.Engine.Ui;

namespace EngineSupport.Ui;

/// <summary>An image that hands its material a second colour, in the vertices' extra texture coordinates.</summary>
public sealed class ImageEx : Image
{
    public Color FxColor { get; set => Change(ref field, value); } = Color.White;

    protected override void BuildMesh(UiMesh mesh)
    {
        base.BuildMesh(mesh);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Extra = FxColor.ToVector4();
    }
}
