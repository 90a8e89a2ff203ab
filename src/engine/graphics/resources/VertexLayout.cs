using System.Runtime.InteropServices;

namespace Mosslight.Engine.Graphics;

/// <summary>What a vertex field means; the value is its attribute location in shaders.</summary>
public enum VertexField
{
    /// <summary>Three floats.</summary>
    Position,

    /// <summary>Three floats.</summary>
    Normal,

    /// <summary>Four normalised bytes.</summary>
    Color,

    /// <summary>Two floats.</summary>
    Uv,

    /// <summary>Four floats.</summary>
    Extra,
}

/// <summary>The fields of a vertex structure, tightly packed in the given order. The position comes first.</summary>
public sealed class VertexLayout(params VertexField[] fields)
{
    public IReadOnlyList<VertexField> Fields => fields;
    public int Stride { get; } = fields.Sum(SizeOf);

    public static int SizeOf(VertexField field) => field switch
    {
        VertexField.Position or VertexField.Normal => 12,
        VertexField.Color => 4,
        VertexField.Uv => 8,
        _ => 16,
    };
}

[StructLayout(LayoutKind.Sequential)]
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv = default)
{
    public static VertexLayout Layout { get; } = new(VertexField.Position, VertexField.Normal, VertexField.Color, VertexField.Uv);
}

/// <summary>A vertex of a <see cref="DrawList"/>. Its colour has straight alpha; <c>Extra</c> is for special shaders.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct DrawVertex(Vector3 Position, Color32 Color, Vector2 Uv = default, Vector4 Extra = default)
{
    public static VertexLayout Layout { get; } = new(VertexField.Position, VertexField.Color, VertexField.Uv, VertexField.Extra);
}
