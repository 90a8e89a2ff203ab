/*
 * Notes each draw with the target that was set last, so the list, in call order, also tells where
 * each draw went.
 */
using Mosslight.Engine.Graphics;

namespace Mosslight.Harness;

/// <summary>A graphics device that only notes what it is asked to draw.</summary>
public sealed class RecordingDevice : NullGraphicsDevice
{
    private RenderTexture? _target;

    public List<Draw> Draws { get; } = [];

    public override void SetTarget(RenderTexture? target) => _target = target;

    /// <summary>
    /// The span is valid only during the call, so its instances are copied; the radius is likewise
    /// read now, so later changes to the material leave the note alone.
    /// </summary>
    public override void DrawMesh(Mesh mesh, int subMesh, ReadOnlySpan<MeshInstance> instances, in DrawState state) =>
        Draws.Add(new Draw(_target, state, mesh, instances.ToArray(), state.Material.GetFloat(ShaderIds.Radius)));

    public override void DrawTriangles(int indexStart, int indexCount, in DrawState state) =>
        Draws.Add(new Draw(_target, state, Mesh: null, [], state.Material.GetFloat(ShaderIds.Radius)));

    public sealed record Draw(RenderTexture? Target, DrawState State, Mesh? Mesh, MeshInstance[] Instances, float BlurRadius);
}
