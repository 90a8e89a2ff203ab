using System.Runtime.InteropServices;

namespace Mosslight.Engine.Graphics;

/// <summary>What a vertex field means; the value is its attribute location in shaders.</summary>
public enum VertexField
{
    /// <summary>Three floats.</summary>
    Position,

    /// <summary>Four normalised signed bytes, of which the last is unused.</summary>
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
        VertexField.Position => 12,
        VertexField.Normal or VertexField.Color => 4,
        VertexField.Uv => 8,
        _ => 16,
    };
}

/// <summary>A vertex as a mesh is given it. The normal has length 1.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv = default);

/// <summary>A vertex as a mesh keeps it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex(in MeshVertex vertex)
{
    public static readonly VertexLayout Plain = new(VertexField.Position, VertexField.Normal, VertexField.Color);
    public static readonly VertexLayout Textured = new([.. Plain.Fields, VertexField.Uv]);

    public readonly Vector3 Position = vertex.Position;
    public readonly sbyte NormalX = Pack(vertex.Normal.X), NormalY = Pack(vertex.Normal.Y), NormalZ = Pack(vertex.Normal.Z);
    public readonly sbyte Unused = 0;
    public readonly Color32 Color = vertex.Color;

    /// <summary>Cut off in the plain layout.</summary>
    public readonly Vector2 Uv = vertex.Uv;

    private static sbyte Pack(float value) => (sbyte)MathF.Round(Math.Clamp(value, -1, 1) * sbyte.MaxValue);
}

/// <summary>A vertex of a <see cref="DrawList"/>. Its colour has straight alpha; <c>Extra</c> is for special shaders.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct DrawVertex(Vector3 Position, Color32 Color, Vector2 Uv = default, Vector4 Extra = default)
{
    public static VertexLayout Layout { get; } = new(VertexField.Position, VertexField.Color, VertexField.Uv, VertexField.Extra);
}
