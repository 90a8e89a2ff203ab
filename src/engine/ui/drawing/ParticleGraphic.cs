/*
 * Rebuilds a canvas mesh from a particle system while it plays. LateUpdate marks the mesh dirty,
 * and BuildMesh gathers the quads in a private draw list, then copies them into the mesh.
 */
using Mosslight.Engine.Graphics;
using Mosslight.Engine.Particles;

namespace Mosslight.Engine.Ui;

/// <summary>Draws a particle system on a canvas, each particle as one sprite.</summary>
public sealed class ParticleGraphic(ParticleSystem system, Sprite sprite) : Graphic
{
    private readonly DrawList _quads = new();
    private bool _wasPlaying;

    protected override void LateUpdate()
    {
        // Once more after the end, to take the last particles away.
        if (system.IsPlaying || _wasPlaying)
            MarkMeshDirty();
        _wasPlaying = system.IsPlaying;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        // One region serves all particles, so it is rasterised for the largest size.
        var region = UiAtlas.Current.GetShared(sprite, new Vector2(system.Main.Size.Max * PixelScale));
        MainTexture = region.Texture;
        _quads.Clear();
        _quads.SetState(region.Texture);
        system.AppendQuads(_quads, Transform.Right, Transform.Up, region.Uv, Alpha);

        // The quads arrive in world space, but a mesh must be local because the painter applies
        // the canvas matrix itself.
        var toLocal = Transform.WorldToLocal;
        foreach (var vertex in _quads.Vertices)
            mesh.AddVertex(new UiVertex(Vector3.Transform(vertex.Position, toLocal).AsVector2(), vertex.Color, vertex.Uv));
        for (var i = 0; i < _quads.Indices.Length; i += 3)
            mesh.AddTriangle(_quads.Indices[i], _quads.Indices[i + 1], _quads.Indices[i + 2]);
    }
}
