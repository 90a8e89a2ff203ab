using System.Runtime.InteropServices;

namespace Mosslight.Engine.Graphics;

/// <summary>Everything about a draw call but its geometry.</summary>
public readonly record struct DrawState(Material Material, PropertyBlock Globals, Matrix4x4 ViewProjection)
{
    public int Pass { get; init; }
    public int Lod { get; init; }
    public KeywordSet Keywords { get; init; }
    public PropertyBlock? Overrides { get; init; }

    /// <summary>Replaces the material's main texture.</summary>
    public Texture? MainTexture { get; init; }

    public Rect? Clip { get; init; }

    public bool TryGet(int id, out ShaderValue value) =>
        (Overrides is not null && Overrides.TryGet(id, out value)) ||
        Material.TryGet(id, out value) || Globals.TryGet(id, out value);
}

/// <summary>One placed copy of a mesh. X, Y and Z give that world coordinate when dotted with a local point.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 AnimationParams)
{
    public static MeshInstance At(in Matrix4x4 m, Vector4 color, Vector4 animationParams) => new(
        new Vector4(m.M11, m.M21, m.M31, m.M41),
        new Vector4(m.M12, m.M22, m.M32, m.M42),
        new Vector4(m.M13, m.M23, m.M33, m.M43),
        color,
        animationParams);
}
