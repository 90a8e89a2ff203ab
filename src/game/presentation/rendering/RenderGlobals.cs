/*
 * Applies the level's config when the object is created and whenever Apply is called again.
 * AfterApply comes last, so its listeners run with the new values already in the shaders.
 */
namespace Views;

/// <summary>Hands a level's look to the shaders.</summary>
public sealed class RenderGlobals(RenderConfig config, Light mainLight) : Behaviour
{
    public event Action? AfterApply;

    public RenderConfig Config => config;
    public Light MainLight => mainLight;
    public Texture? HeightMap { get; init; }

    public void Apply()
    {
        config.Apply();
        if (HeightMap is not null)
            Shader.Globals.SetTexture(RenderConst.HeightMap, HeightMap);
        AfterApply?.Invoke();
    }

    /// <summary>
    /// Set on its own, as Apply does not touch this texture.
    /// </summary>
    public void SetMaskTexture(Texture texture) => Shader.Globals.SetTexture(RenderConst.BlendMask, texture);

    protected override void OnCreated() => Apply();
}
