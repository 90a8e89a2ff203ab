using Mosslight.Desktop;

namespace Mosslight.Gallery;

/// <summary>What a page works with: a real graphics device for its engine, and a folder for its pictures.</summary>
public sealed class Studio(GlDevice device, string folder, string page, Vector2Int screenSize)
{
    public static readonly Vector2Int Portrait = new(540, 960);
    public static readonly Vector2Int Landscape = new(1280, 720);

    /// <summary>The size that was asked for on the command line.</summary>
    public Vector2Int ScreenSize => screenSize;

    /// <summary>Hand this to a <see cref="TestEngine"/> or a headless game to give it a picture.</summary>
    public EngineHost Host(EngineHost host) => host with { Graphics = device, ScreenSize = screenSize };

    /// <summary>An empty engine, of the usual size unless another is given.</summary>
    public TestEngine StartEngine(Vector2Int? size = null) => new(host => Host(host) with { ScreenSize = size ?? screenSize });

    /// <summary>Draws the running engine as it is now into "page.png" or "page-name.png".</summary>
    public void Save(string? name = null)
    {
        var path = Path.Combine(folder, name is null ? $"{page}.png" : $"{page}-{name}.png");
        File.WriteAllBytes(path, Rendering.CaptureFrame().EncodeToPng());
        Console.WriteLine($"{path} ({device.Triangles} triangles, {device.DrawCalls} draw calls)");
    }
}
