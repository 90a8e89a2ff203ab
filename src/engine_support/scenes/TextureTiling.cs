using Mosslight.Engine.Graphics;

namespace EngineSupport.Scenes;

/// <summary>Repeats the renderer's texture so that it has the same size in the world however large the object is.</summary>
public sealed class TextureTiling : Behaviour
{
    private static readonly int MainTex = Shader.PropertyToId("_MainTex");

    /// <summary>The world size that one repetition covers.</summary>
    public Vector2 TextureSize { get; init; } = Vector2.One;

    public void ApplyToMaterial()
    {
        var renderer = this.GetExistingComponent<Renderer>();
        if (renderer.SharedMaterial is not null)
            renderer.Material.SetTextureScale(MainTex, new Vector2(renderer.Bounds.Size.X, renderer.Bounds.Size.Y) / TextureSize);
    }

    protected override void OnCreated() => ApplyToMaterial();
}
