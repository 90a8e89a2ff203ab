namespace Views;

public enum BlurKernelSize
{
    Small,
    Medium,
    Big,
}

/// <param name="blurMaterial">From pass 1 on, a pair of passes for each kernel size.</param>
public sealed class MaskBlur(Material blurMaterial) : Behaviour
{
    public BlurKernelSize KernelSize { get; init; }

    /// <summary>How much the radius grows with each iteration.</summary>
    public float Interpolation { get; init; } = 1;

    /// <summary>How many times the picture is halved before it is blurred.</summary>
    public int Downsample { get; init; } = 1;

    public int Iterations { get; init; } = 1;

    public void Blur(RenderTexture source, RenderTexture destination)
    {
        // The mask holds weights, not colours.
        Shader.SetGlobalKeyword("GAMMA_CORRECTION", isOn: false);
        TextureBlur.Run(source, destination, blurMaterial, firstPass: 2 * (int)KernelSize + 1, Interpolation, Iterations);
    }
}
