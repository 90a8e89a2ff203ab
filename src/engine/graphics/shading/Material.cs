/*
 * Combines a shader with keywords and a block of values that copies share until one of them is
 * written. Reads go through TryGet to the block; the typed setters inherited from ShaderProperties
 * all end in Set, which gives up the sharing first.
 */
namespace Mosslight.Engine.Graphics;

/// <summary>A shader with its values and keywords.</summary>
public sealed class Material(Shader shader) : ShaderProperties
{
    // A copy shares its original's values until either changes one, so copies with equal keywords still draw in one call.
    private bool _sharesValues;

    public Material(Material original) : this(original.Shader)
    {
        (Values, Keywords) = (original.Values, original.Keywords);
        // The original is flagged too, or its next write would show up in the copy.
        _sharesValues = original._sharesValues = true;
    }

    public Shader Shader { get; set; } = shader;
    public KeywordSet Keywords { get; private set; }

    public Color Color
    {
        get => HasProperty(ShaderIds.Color) ? GetColor(ShaderIds.Color) : Color.White;
        set => SetColor(ShaderIds.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderIds.MainTex);
        set => SetTexture(ShaderIds.MainTex, value);
    }

    internal PropertyBlock Values { get; private set; } = new();

    public void EnableKeyword(string keyword) => Keywords = Keywords.With(keyword);

    public void DisableKeyword(string keyword) => Keywords = Keywords.With(keyword, isOn: false);

    public bool IsKeywordEnabled(string keyword) => Keywords.Contains(keyword);

    public override bool TryGet(int id, out ShaderValue value) => Values.TryGet(id, out value);

    /// <summary>
    /// Values are compared by reference, so separate blocks with equal contents do not match.
    /// </summary>
    internal bool DrawsLike(Material other) => Shader == other.Shader && Keywords == other.Keywords && Values == other.Values;

    protected override void Set(int id, ShaderValue value)
    {
        // Only the writer moves to a new block. The other side keeps its flag, so its own first
        // write copies once more.
        if (_sharesValues)
            (Values, _sharesValues) = (new PropertyBlock(Values), false);
        Values.Store(id, value);
    }
}
