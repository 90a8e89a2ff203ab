/*
 * Draws small scenes on an offscreen OpenGL device and reads back the pixels of an 8 by 8 screen.
 * The constructor hands the device to a test engine, and from then on the tests work through the
 * engine's static Rendering, Screen and QualitySettings. Where pixels cannot show the effect, the
 * device's count of live objects does.
 */
namespace Mosslight.Desktop.Tests;

/// <summary>The OpenGL device, judged by the pixels that come back.</summary>
public sealed class DeviceTests : IDisposable
{
    private static readonly Color32 Red = new(255, 0, 0), Blue = new(0, 0, 255), Black = new(0, 0, 0);

    private readonly OffscreenGraphics _graphics = new();
    private readonly TestEngine _engine;

    public DeviceTests() =>
        _engine = new TestEngine(host => host with { Graphics = _graphics.Device, ScreenSize = new Vector2Int(8, 8) });

    public void Dispose()
    {
        // The engine goes first, while the device it uses still exists. The using block releases
        // the graphics even if that throws.
        using (_graphics)
            _engine.Dispose();
    }

    [Fact]
    public void Every_variant_of_every_shader_compiles()
    {
        foreach (var lod in (int[])[100, 200, 300])
        {
            Shader.GlobalMaximumLod = lod;
            Rendering.CompileShaders();
        }

        // An empty error log would also result if nothing had been compiled, so the device must
        // hold objects too.
        Assert.NotEqual(0, _graphics.Device.ObjectCount);
        Assert.Empty(_engine.Log.TakeErrors());
    }

    [Fact]
    public void An_overlay_is_upright_clipped_and_shows_later_changes_of_its_texture()
    {
        var texture = Texture.Paint(8, 8, uv => uv.Y < 0.5f ? Red : Blue);
        // The clip ends at x = 6, so column 7 keeps the black background.
        Rendering.AddOverlay(new Overlay(texture, new Rect(0, 0, 6, 8)));

        var picture = Rendering.CaptureFrame();
        Assert.Equal([Red, Blue, Black], [picture.GetPixel(1, 1), picture.GetPixel(1, 6), picture.GetPixel(7, 1)]);

        // Two separate changes, each announced with a rectangle of one pixel, must both arrive.
        // The pixel at (2, 1) is checked afterwards because it must stay as it was.
        foreach (var (x, y, color) in ((int, int, Color32)[])[(1, 1, Blue), (4, 6, Red)])
        {
            texture.Colors[y * 8 + x] = color;
            texture.Apply(x, y, 1, 1);
        }

        picture = Rendering.CaptureFrame();
        Assert.Equal([Blue, Red, Red], [picture.GetPixel(1, 1), picture.GetPixel(4, 6), picture.GetPixel(2, 1)]);
    }

    [Fact]
    public void More_samples_than_the_driver_has_fall_back_to_what_works()
    {
        new SceneObject().Add(new Camera { Background = Red });
        // Asks for 64 samples, which is meant to exceed what the driver offers; the scene must be
        // drawn all the same.
        QualitySettings.Current = QualitySettings.Current with { Samples = 64 };

        Assert.Equal(Red, Rendering.CaptureFrame().GetPixel(4, 4));
    }

    [Fact]
    public void A_screenshot_blurred_or_scaled_still_shows_the_scene()
    {
        new SceneObject().Add(new Camera { Background = Blue });
        var manager = new SceneObject().Add(new RtManager(new Material(Shader.Find("blur"))) { BlurIterations = 2 });
        Texture? blurred = null;

        manager.MakeBlurredScreenShot(ref blurred);
        var scaled = manager.MakeScreenShot(null).GetScaled(3, 5);

        // The blurred picture has a quarter of the screen's width and height, 8 / 4 = 2. A scene
        // of one colour stays that colour under blurring and scaling, so one pixel near the far
        // corner is enough to check.
        Assert.Equal((new Vector2(2, 2), Blue), (blurred!.Size, blurred.GetPixel(1, 1)));
        Assert.Equal((new Vector2(3, 5), Blue), (scaled.Size, scaled.GetPixel(2, 4)));
    }

    [Fact]
    public void A_texture_out_of_use_is_dropped_and_comes_back_when_it_is_wanted()
    {
        var overlay = new Overlay(Texture.Paint(1, 1, _ => Red), Clip: null);
        Rendering.AddOverlay(overlay);
        Rendering.DrawFrame();
        // Taken after a frame, when the overlay's texture is already on the device and counted.
        var held = _graphics.Device.ObjectCount;

        Rendering.RemoveOverlay(overlay);
        // Long enough for the unused texture to be given up. The count then falls by exactly one,
        // so nothing still in use went with it.
        for (var i = 0; i < 400; i++)
            Rendering.DrawFrame();
        Assert.Equal(held - 1, _graphics.Device.ObjectCount);

        // The same texture object is used again, so its pixels must be uploaded anew.
        Rendering.AddOverlay(overlay);
        Assert.Equal(Red, Rendering.CaptureFrame().GetPixel(4, 4));
    }

    private sealed record Overlay(Texture Texture, Rect? Clip) : IScreenOverlay
    {
        public int SortingOrder => 0;

        public void Draw(DrawList list)
        {
            // Without a clip the quad covers the screen, so even a texture of one pixel colours
            // all of it.
            list.SetState(Texture, clip: Clip);
            list.AddRect(new Rect(Vector2.Zero, Screen.Size), Color.White);
        }
    }
}
