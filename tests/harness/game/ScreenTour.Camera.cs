namespace Mosslight.Harness;

public sealed partial class ScreenTour
{
    private const int FarWheelTurns = 40, FarDrags = 12;

    /// <summary>The camera at both ends of its zoom and of its drag, and the town at each quality level.</summary>
    public void Camera()
    {
        using var game = Start(Saves.Veteran(opened: 3, coins: 900));
        var screen = new Vector2(Screen.Width, Screen.Height);
        var middle = screen / 2;
        Stop(game, "camera-1-start", 4);

        Wheel(1);
        Stop(game, "camera-2-closest", 1);
        Wheel(-1);
        Stop(game, "camera-3-farthest", 1);

        // Each drag sweeps much of the world between the HUD's bars; the ground follows the pointer, and up is up.
        DragAway(new Vector2(0.7f, 0.6f), new Vector2(0.2f, 0.2f));
        Stop(game, "camera-4-north-east", 2);
        DragAway(new Vector2(0.2f, 0.45f), new Vector2(0.7f, 0.85f));
        Stop(game, "camera-5-south-west", 2);

        game.Get<CameraMove>().TargetByPosition(game.Get<CameraBoundsVariants>().CameraStartPos, 0).Done();
        game.Get<CameraZoom>().SetDefaultZoom(0);
        foreach (var level in new[] { QualityLevel.Low, QualityLevel.Medium, QualityLevel.Normal })
        {
            game.Get<QualitySettingsService>().SetQuality(level, apply: true);
            Stop(game, $"quality-{(int)level}-{level.ToString().ToLowerInvariant()}", 2);
        }

        void Wheel(float notches)
        {
            for (var turn = 0; turn < FarWheelTurns; turn++)
            {
                game.Wheel(middle, notches);
                game.Step();
            }
        }

        void DragAway(Vector2 from, Vector2 to)
        {
            for (var drag = 0; drag < FarDrags; drag++)
            {
                game.Drag(from * screen, to * screen);
                game.Run(0.5);
            }
        }
    }
}
