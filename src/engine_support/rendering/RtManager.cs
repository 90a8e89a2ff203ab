using Mosslight.Engine.Graphics;

namespace EngineSupport.Graphics;

/// <summary>Takes pictures of what the scene's cameras show, sharp or small and blurred.</summary>
public sealed class RtManager(Material blurMaterial) : Behaviour
{
    private const int FirstBlurPass = 1;

    private RenderTexture? _fullscreenRt;

    /// <summary>How much the blur's radius grows with each iteration.</summary>
    public float BlurInterpolation { get; init; } = 1;

    public int BlurIterations { get; init; } = 1;

    /// <summary>A blurred picture is this many times smaller than the screen.</summary>
    public int BlurScale { get; init; } = 4;

    public static RenderTexture LockRt(int w, int h) => new(w, h, hasDepth: true);

    public static void FreeRt(RenderTexture? rt) => rt?.Dispose();

    /// <summary>Shrinks the texture, keeping its proportions, until it fits.</summary>
    public static void ResizeImage(Texture texture, Vector2 maxSize)
    {
        var size = texture.Size;
        if (size.X > maxSize.X)
            size = new Vector2(maxSize.X, size.Y * maxSize.X / size.X);
        if (size.Y > maxSize.Y)
            size = new Vector2(size.X * maxSize.Y / size.Y, maxSize.Y);
        texture.Resize(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
    }

    /// <summary>Cameras that have a target of their own are left out.</summary>
    public static RenderTexture RenderCameras(RenderTexture target)
    {
        foreach (var camera in Camera.All.Where(camera => camera.TargetTexture is null))
        {
            camera.TargetTexture = target;
            camera.Render();
            camera.TargetTexture = null;
        }

        return target;
    }

    public RenderTexture RenderCameras() => RenderCameras(GetFullScreenTarget());

    public RenderTexture GetFullScreenTarget()
    {
        if (_fullscreenRt?.Size == Screen.Size)
            return _fullscreenRt;

        FreeRt(_fullscreenRt);
        return _fullscreenRt = LockRt(Screen.Width, Screen.Height);
    }

    /// <summary>Reuses the texture when it has the right size.</summary>
    public Texture MakeScreenShot(Texture? texture) => ReadBack(RenderCameras(), texture);

    public void MakeScreenShot(ref Texture? texture) => texture = MakeScreenShot(texture);

    public void MakeBlurredScreenShot(ref Texture? texture)
    {
        var small = RenderTexture.GetTemporary(
            Math.Max(Screen.Width / BlurScale, 1), Math.Max(Screen.Height / BlurScale, 1), hasDepth: true);
        Blur(RenderCameras(small));
        texture = ReadBack(small, texture);
        RenderTexture.ReleaseTemporary(small);
    }

    public void Blur(RenderTexture rt) => TextureBlur.Run(rt, rt, blurMaterial, FirstBlurPass, BlurInterpolation, BlurIterations);

    protected override void OnDestroyed() => FreeRt(_fullscreenRt);

    private static Texture ReadBack(RenderTexture source, Texture? texture)
    {
        if (texture is null || texture.Size != source.Size)
            texture = new Texture(source.Width, source.Height, TextureFormat.Rgb24);
        texture.ReadPixels(source);
        return texture;
    }
}
