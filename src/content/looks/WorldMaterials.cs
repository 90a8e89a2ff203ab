namespace Mosslight.Content.Looks;

/// <summary>The materials of one level. Meshes bring their own colours; a vertex with alpha 0 shines by itself.</summary>
public sealed class WorldMaterials
{
    private static readonly int ShallowColor = Shader.PropertyToId("_ShallowColor");
    private static readonly int DeepColor = Shader.PropertyToId("_DeepColor");

    public WorldMaterials() => SetWaterColors(Color.Hex(0x6FDCD8), Color.Hex(0x2B94CF));

    /// <summary>Ground, which receives shadows.</summary>
    public Material Terrain { get; } = new(Shader.Find("terrain"));

    /// <summary>For whatever simply heals with the land under it.</summary>
    public Material Scenery { get; } = Lit("FOLLOWS_MASK");

    /// <summary>For a <see cref="PropsView"/>, which switches its keywords.</summary>
    public Material Prop { get; } = Lit();

    public Material Building { get; } = Lit("HOUSE");
    public Material BuildingClosed { get; } = Lit("HOUSE", RenderConst.FOG_FADING);
    public Material Window { get; } = Lit("HOUSE");
    public Material WindowClosed { get; } = Lit("HOUSE", RenderConst.FOG_FADING);
    public Material Character { get; } = new(Shader.Find("character"));
    public Material BlobShadow { get; } = new(Shader.Find("decal")) { Color = Color.Hex(0x14283C, 0.8f) };

    /// <summary>A soft disc about 1 across, just above the ground.</summary>
    public Mesh BlobShadowMesh { get; } = Decals.Rings(sides: 8, (0, 1), (0.56f, 0));

    public Material Water { get; } = new(Shader.Find("water"));

    public void SetWaterColors(Color shallow, Color deep)
    {
        Water.SetColor(ShallowColor, shallow);
        Water.SetColor(DeepColor, deep);
    }

    private static Material Lit(params string[] keywords)
    {
        var material = new Material(Shader.Find("lit"));
        foreach (var keyword in keywords)
            material.EnableKeyword(keyword);
        return material;
    }
}
