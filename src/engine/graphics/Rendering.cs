namespace Mosslight.Engine.Graphics;

/// <summary>The front of the running engine's graphics.</summary>
public static class Rendering
{
    public static IGraphicsDevice Device => GraphicsModule.Current.Device;

    /// <summary>False in a game without a window, where pure scenery need not be built.</summary>
    public static bool HasPicture => Device is not NullGraphicsDevice;

    /// <summary>Draws all cameras and then the overlays. A host that shows a picture calls this after each step.</summary>
    public static void DrawFrame() => GraphicsModule.Current.DrawFrame();

    /// <summary>
    /// Spares the game the hitch of each shader's first use. It takes a moment: call it behind a loading screen.
    /// </summary>
    public static void CompileShaders() => Device.Compile(
        DataFile.List("shaders", "*.glsl").Select(file => Shader.Find(Path.GetFileNameWithoutExtension(file))),
        Shader.GlobalMaximumLod);

    /// <summary>
    /// Gives back the memory of what nothing refers to any more. It takes a moment: call it behind a loading screen.
    /// </summary>
    public static void ReleaseUnused()
    {
        if (!HasPicture)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Device.ReleaseUnused();
    }

    public static void AddOverlay(IScreenOverlay overlay) => GraphicsModule.Current.Overlays.Add(overlay);

    public static void RemoveOverlay(IScreenOverlay overlay) => GraphicsModule.Current.Overlays.Remove(overlay);

    /// <summary>Stretches the source over the target, through one pass of a material or as it is.</summary>
    public static void Blit(Texture source, RenderTexture target, Material? material = null, int pass = 0, Rect? clip = null) =>
        GraphicsModule.Current.Blit(source, target, material, pass, clip);

    /// <summary>Draws a frame and reads it back.</summary>
    public static Texture CaptureFrame()
    {
        DrawFrame();
        var picture = new Texture(Screen.Width, Screen.Height, TextureFormat.Rgb24);
        picture.ReadPixels(null);
        return picture;
    }
}
