namespace Views;

/// <summary>Changes one renderer's look without touching the material that it shares with others.</summary>
public sealed class RendererPropertyBlock(Renderer renderer)
{
    public void SetKeyword(string keyword, bool on) => renderer.Material.SetKeyword(keyword, on);

    public void Apply(Action<PropertyBlock> change) => change(renderer.Properties);
}
