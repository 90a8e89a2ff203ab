/*
 * Renders one plot of land in three states and compares averaged pixel values, so the look of the
 * picture is judged and not its exact pixels. The states are reached in turn on one running game:
 * as loaded, after OpenFOW, and after OpenBuilding. After each step Look draws a frame into the
 * camera's target texture, and Impression.Of reduces the pixels to four numbers. The steps cannot
 * be reordered, since each picture depends on the calls made before it.
 */
namespace Mosslight.Desktop.Tests;

public sealed class ZonePictureTests
{
    private const int Plot = 3;

    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    [InlineData(QualityLevel.Normal)]
    public void The_same_land_is_dark_when_closed_drained_when_available_and_colourful_when_opened(QualityLevel quality)
    {
        using var graphics = new OffscreenGraphics();
        using var game = HeadlessGame.Start(Saves.Veteran(), new GameSetup(host => host with { Graphics = graphics.Device }));
        game.Get<QualitySettingsService>().SetQuality(quality, apply: true);
        var landscape = game.Get<LandscapeViewController>();
        var plot = SceneManager.FindAll<BuildingViewBinding>().Single(building => building.BuildingNumber == Plot);

        // The camera's own picture has no interface in it.
        var camera = Camera.Main!;
        game.Get<CameraMove>().Position = plot.Transform.Position;
        camera.OrthographicSize = 4;
        // Look reads this texture back, so it has to be in place before the first picture is
        // taken.
        camera.TargetTexture = new RenderTexture(96, 64, hasDepth: true);

        var closed = Look();
        landscape.OpenFOW(Plot, animated: false);
        var available = Look();
        landscape.OpenBuilding(Plot, animated: false);
        var opened = Look();

        Assert.True(closed.Detail < available.Detail / 2, $"The clouds hide the land: {closed}, {available}");
        Assert.True(closed.Brightness < available.Brightness, $"Closed land is darker: {closed}, {available}");
        Assert.True(available.Colourfulness < opened.Colourfulness / 2, $"Available land is drained: {available}, {opened}");
        Assert.True(
            closed.Warmth < 0 && available.Warmth < 0 && opened.Warmth > 0, $"Only opened land is warm: {available}, {opened}");

        Impression Look()
        {
            Rendering.DrawFrame();
            return Impression.Of([.. camera.TargetTexture.ExportToTexture().Colors]);
        }
    }

    /// <summary>Averages over a picture, each from 0 to 1; warmth is red against blue and may be negative.</summary>
    private sealed record Impression(double Brightness, double Colourfulness, double Warmth, double Detail)
    {
        /// <summary>
        /// The brightness weights add up to 1: a pixel of (0.5, 0.25, 0) gives brightness 0.2975,
        /// colourfulness 0.5 and warmth 0.5. Detail averages the change in green between neighbours
        /// in array order, so it needs at least two pixels; Average throws on an empty sequence.
        /// </summary>
        public static Impression Of(Color[] pixels) => new(
            pixels.Average(pixel => 0.3 * pixel.R + 0.59 * pixel.G + 0.11 * pixel.B),
            pixels.Average(
                pixel => Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) - Math.Min(pixel.R, Math.Min(pixel.G, pixel.B))),
            pixels.Average(pixel => pixel.R - pixel.B),
            pixels.Zip(pixels.Skip(1), (left, right) => Math.Abs(left.G - right.G)).Average());
    }
}
