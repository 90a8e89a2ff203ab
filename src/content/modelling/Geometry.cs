namespace Mosslight.Content.Modelling;

/// <summary>A corner of a triangle. The colour's alpha is 1 on lit surfaces and 0 on those that glow.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color32 Color);

/// <summary>Coloured triangles being put together; <see cref="GeometryMeshes"/> turns them into something to draw.</summary>
public sealed class Geometry
{
    public List<Corner> Corners { get; } = [];
    public List<int> Indices { get; } = [];

    public bool IsEmpty => Indices.Count == 0;

    /// <summary>All the parts as one, made without growing it part by part.</summary>
    public static Geometry Join(params Geometry[] parts)
    {
        var whole = new Geometry();
        whole.Corners.Capacity = parts.Sum(part => part.Corners.Count);
        whole.Indices.Capacity = parts.Sum(part => part.Indices.Count);
        foreach (var part in parts)
            whole.Append(part);
        return whole;
    }

    public int Add(Corner corner)
    {
        Corners.Add(corner);
        return Corners.Count - 1;
    }

    /// <summary>Joins three corners, wound to face the way their normals point. A triangle without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Dot(Facing(a, b, c), Corners[a].Normal + Corners[b].Normal + Corners[c].Normal);
        if (MathF.Abs(facing) < 1e-7f)
            return;

        Indices.Add(a);
        Indices.Add(facing > 0 ? b : c);
        Indices.Add(facing > 0 ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Fan(params ReadOnlySpan<Corner> corners)
    {
        var first = Corners.Count;
        Corners.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    public Geometry Append(Geometry other) => AppendAt(other, Vector3.Zero, 1f);

    /// <summary>The quick way to repeat a shape: no turning, so normals and winding are kept as they are.</summary>
    public Geometry AppendAt(Geometry other, Vector3 position, float scale)
    {
        var first = MakeRoomFor(other);
        foreach (var corner in other.Corners)
            Corners.Add(new Corner(corner.Position * scale + position, corner.Normal, corner.Color));
        foreach (var index in other.Indices)
            Indices.Add(first + index);
        return this;
    }

    /// <summary>Repaints or bends the triangles where they are.</summary>
    public Geometry Change(Func<Corner, Corner> change)
    {
        for (var i = 0; i < Corners.Count; i++)
            Corners[i] = change(Corners[i]);
        return this;
    }

    /// <summary>Moves the triangles by a transform that scales evenly and may mirror.</summary>
    public Geometry Transform(Matrix4x4 place)
    {
        if (place.GetDeterminant() < 0)
            Indices.Reverse();
        return Change(corner => new Corner(
            Vector3.Transform(corner.Position, place),
            Vector3.Normalize(Vector3.TransformNormal(corner.Normal, place)),
            corner.Color));
    }

    /// <summary>A copy without the triangles that turn their back on a camera looking along the direction.</summary>
    public Geometry SeenAlong(Vector3 direction)
    {
        var seen = new Geometry();
        seen.Corners.Capacity = Corners.Count * 2 / 3;
        seen.Indices.Capacity = Indices.Count * 2 / 3;
        var moved = new int[Corners.Count];
        Array.Fill(moved, -1);
        for (var i = 0; i < Indices.Count; i += 3)
        {
            if (Vector3.Dot(Facing(Indices[i], Indices[i + 1], Indices[i + 2]), direction) >= 0)
                continue;

            for (var k = i; k < i + 3; k++)
            {
                ref var index = ref moved[Indices[k]];
                if (index < 0)
                    index = seen.Add(Corners[Indices[k]]);
                seen.Indices.Add(index);
            }
        }

        return seen;
    }

    public Bounds Measure()
    {
        if (Corners.Count == 0)
            return default;

        Vector3 min = Corners[0].Position, max = min;
        foreach (var corner in Corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return Bounds.FromMinMax(min, max);
    }

    private int MakeRoomFor(Geometry other)
    {
        Corners.EnsureCapacity(Corners.Count + other.Corners.Count);
        Indices.EnsureCapacity(Indices.Count + other.Indices.Count);
        return Corners.Count;
    }

    private Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Corners[b].Position - Corners[a].Position, Corners[c].Position - Corners[a].Position);
}
