namespace Models;

/// <summary>The drained, cold look of what has not healed yet.</summary>
public sealed record InfectedLandConfig
{
    public float DesaturateAmount { get; init; } = 0.8f;
    public Color TintColor { get; init; } = new(0, 0, 1);

    /// <summary>The strength of a pale glow that lies low on the ground.</summary>
    public float DodgeAmount { get; init; } = 0.7f;

    public Color DodgeColor { get; init; } = new(0, 1, 1);

    /// <summary>The height at which that glow has faded out.</summary>
    public float InfectedColorHeight { get; init; } = 2;

    public Color HouseTintColor { get; init; } = new(0, 0, 1);

    /// <summary>The height at which a ruin's tint has taken over from the ground's.</summary>
    public float HouseTintColorHeight { get; init; } = 2;

    public void Apply()
    {
        Shader.Globals.SetColor(RenderConst.InfectedTintColor, TintColor);
        Shader.Globals.SetColor(RenderConst.InfectedDodgeColor, DodgeColor);
        Shader.Globals.SetColor(RenderConst.InfectedBuildingTintColor, HouseTintColor);
        Shader.Globals.SetVector(
            RenderConst.InfectedColorParams,
            new Vector4(1 - DesaturateAmount, DodgeAmount, 1 / InfectedColorHeight, 1 / HouseTintColorHeight));
    }
}
