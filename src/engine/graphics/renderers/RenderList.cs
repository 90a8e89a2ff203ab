/*
 * Collects the items of one view or pass, sorts them by a 64-bit key and draws them from the
 * front. DrawView culls and keys by queue, then depth or state; DrawWith keys by mesh alone. Both
 * fill _keys and _items and hand over to Draw, which lets DrawTriangles or DrawMeshes take a run
 * of leading items at a time and empties the lists afterwards. The lists are reused by each view,
 * so one must finish before the next begins.
 */
using System.Runtime.InteropServices;

namespace Mosslight.Engine.Graphics;

/// <summary>Sorts what one view shows and draws it in as few calls as the order allows.</summary>
internal sealed class RenderList(GraphicsModule graphics)
{
    /// <summary>
    /// Lined up with _items by index. In DrawView's keys the queue sits in bits 62 and 63. Below
    /// it, transparent items have the sorting order from bit 44, the inverted depth from 20 and the
    /// slot from 0; opaque ones have depth or state.
    /// </summary>
    private readonly List<ulong> _keys = [];
    private readonly List<Item> _items = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly DrawList _triangles = new();

    public void DrawView(Camera camera, in Matrix4x4 viewProjection)
    {
        var frustum = new Frustum(viewProjection);
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        foreach (var renderer in graphics.Renderers)
        {
            if (!camera.Sees(renderer.Object.Layer))
                continue;

            var bounds = renderer.Bounds;
            // Depth is the distance along the view over the far plane: 25 units of 100 give 0.25,
            // and a centre behind the eye gives 0.
            if (frustum.Touches(bounds))
                Add(renderer, Maths.Clamp01(Vector3.Dot(bounds.Center - eye, forward) / camera.FarPlane), camera.OpaqueSorting);
        }

        Draw(camera, viewProjection, pass: 0, clip: null);
    }

    /// <summary>Draws the meshes with one pass of a material that places them by itself.</summary>
    public void DrawWith(List<MeshRenderer> renderers, Material material, int pass, Rect clip)
    {
        // The mesh id alone is the key, so equal meshes become neighbours and can be drawn as
        // instances.
        foreach (var renderer in renderers)
            for (var i = 0; i < renderer.Mesh.SubMeshes.Length; i++)
                Add((ulong)renderer.Mesh.Id, new Item(renderer, material, i));
        // No camera is needed, as these items all have a material and never reach DrawTriangles.
        Draw(null, Matrix4x4.Identity, pass, clip);
    }

    private void Add(Renderer renderer, float depth, OpaqueSorting sorting)
    {
        if (renderer is not MeshRenderer { Mesh: var mesh })
        {
            // The null material marks an item that fills its own triangles. Its key has the same
            // form as a transparent mesh's, so both kinds mix in depth order.
            Add(BackToFront(renderer, depth), new Item(renderer, null, 0));
            return;
        }

        var materials = renderer.SharedMaterials;
        // Materials pair with submeshes by index; what is left over on either side is not drawn.
        for (var i = 0; i < Math.Min(materials.Length, mesh.SubMeshes.Length); i++)
        {
            var queue = materials[i].Shader.Source.Queue;
            var order = queue == RenderQueue.Transparent ? BackToFront(renderer, depth)
                : sorting == OpaqueSorting.FrontToBack ? Quantise(depth)
                : StateOrder(materials[i], mesh);
            Add((ulong)queue << 62 | order, new Item(renderer, materials[i], i));
        }
    }

    private void Add(ulong key, Item item)
    {
        _keys.Add(key);
        _items.Add(item);
    }

    /// <summary>
    /// Depth must lie in 0 to 1 to stay within 24 bits: 0.5 becomes 8388607 and 1 becomes 16777215.
    /// More would spill into the sorting order.
    /// </summary>
    private static ulong Quantise(float depth) => (ulong)(depth * 0xFFFFFF);

    // The slot breaks ties, as the sort is not stable and equally distant things would flicker.
    private static ulong BackToFront(Renderer renderer, float depth) =>
        (ulong)RenderQueue.Transparent << 62 | (ulong)(ushort)(renderer.SortingOrder + 0x8000) << 44 | Quantise(1 - depth) << 20 |
        (uint)renderer.Slot & 0xFFFFF;

    // Ids are cut short to fit; a clash costs a draw call, never a wrong picture.
    private static ulong StateOrder(Material material, Mesh mesh) =>
        (ulong)(byte)material.Shader.Id << 52 |
        (ulong)(ushort)material.Keywords.Bits << 36 | (ulong)(ushort)material.Values.Id << 20 |
        (uint)mesh.Id & 0xFFFFF;

    private void Draw(Camera? camera, in Matrix4x4 viewProjection, int pass, Rect? clip)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        // Moves the items along with their keys. The spans look into the lists, so nothing may be
        // added until the loop is done.
        CollectionsMarshal.AsSpan(_keys).Sort(items);
        try
        {
            while (!items.IsEmpty)
                items = items[(items[0].Material is null
                    ? DrawTriangles(items, camera!, viewProjection)
                    : DrawMeshes(items, viewProjection, pass, clip))..];
        }
        finally
        {
            // Emptied even when a draw throws, so the next view does not start with leftovers.
            _keys.Clear();
            _items.Clear();
        }
    }

    /// <summary>Draws the leading items that make their own triangles and returns their number.</summary>
    private int DrawTriangles(ReadOnlySpan<Item> items, Camera camera, in Matrix4x4 viewProjection)
    {
        // Counting stops at the first mesh, so a transparent mesh between two sprites keeps its
        // place.
        var count = 0;
        _triangles.Clear();
        for (; count < items.Length && items[count].Material is null; count++)
            ((DrawListRenderer)items[count].Renderer).Fill(_triangles, camera);

        graphics.Draw(_triangles, viewProjection);
        return count;
    }

    /// <summary>Draws the first item and those after it that can be its instances, and returns their number.</summary>
    private int DrawMeshes(ReadOnlySpan<Item> items, in Matrix4x4 viewProjection, int pass, Rect? clip)
    {
        var (first, material, subMesh) = (items[0].Renderer, items[0].Material!, items[0].SubMesh);
        var (mesh, color) = (((MeshRenderer)first).Mesh, material.Color.ToVector4());
        var overrides = UniformOverrides(first);

        _instances.Clear();
        foreach (var item in items)
        {
            // The run ends at the first item that differs, since skipping over it would change the
            // order. Renderers whose own values all fit into an instance have null overrides and
            // can share the call.
            if (item.Renderer is not MeshRenderer renderer || renderer.Mesh != mesh || item.SubMesh != subMesh ||
                !material.DrawsLike(item.Material!) || UniformOverrides(renderer) != overrides)
                break;

            var own = renderer.PropertiesIfAny;
            _instances.Add(MeshInstance.At(
                renderer.Transform.LocalToWorld,
                own is not null && own.TryGet(ShaderIds.Color, out var tint) ? tint.Vector : color,
                own?.GetVector(ShaderIds.AnimationParams) ?? default));
        }

        var state = graphics.StateFor(material, viewProjection) with { Pass = pass, Overrides = overrides, Clip = clip };
        graphics.Device.DrawMesh(mesh, subMesh, CollectionsMarshal.AsSpan(_instances), state);
        return _instances.Count;
    }

    /// <summary>The renderer's values if any of them cannot travel with an instance.</summary>
    private static PropertyBlock? UniformOverrides(Renderer renderer) =>
        renderer.PropertiesIfAny is { } own &&
        own.Count > (own.HasProperty(ShaderIds.Color) ? 1 : 0) + (own.HasProperty(ShaderIds.AnimationParams) ? 1 : 0)
            ? own
            : null;

    private readonly record struct Item(Renderer Renderer, Material? Material, int SubMesh);
}
