namespace Models;

/// <summary>A square of ground, in x and z, that a texture is laid over.</summary>
public abstract record GroundSquare(Vector2 MaskCorner, float MaskSize)
{
    public Rect MaskWorldArea => new(MaskCorner, new Vector2(MaskSize));

    /// <summary>A shader finds a point in the texture as (point - xy) * zw.</summary>
    protected Vector4 WorldToTexture => new(MaskCorner, 1 / MaskSize, 1 / MaskSize);

    /// <summary>Fits a camera that looks down to the square; exactly so only when its size is even.</summary>
    public void AdjustGeneratorCamera(Camera camera)
    {
        camera.Transform.Position = MaskWorldArea.Center.ToX0Z(0.5f);
        camera.OrthographicSize = MathF.Ceiling(MaskSize / 2);
    }
}

public sealed record MaskConfig(Vector2 MaskCorner, float MaskSize) : GroundSquare(MaskCorner, MaskSize)
{
    public void Apply() => Shader.Globals.SetVector(RenderConst.MaskTm, WorldToTexture);
}

public sealed record WaterConfig(Material? WaterMaterial, Texture? DepthMap, Vector2 MaskCorner, float MaskSize)
    : GroundSquare(MaskCorner, MaskSize)
{
    public void Apply()
    {
        WaterMaterial?.SetVector(RenderConst.DepthMapTm, WorldToTexture);
        WaterMaterial?.SetTexture(RenderConst.DepthMap, DepthMap);
    }
}
