namespace Views;

/// <summary>How a level's camera may be moved.</summary>
public sealed class CameraSpec(CameraMoveSpec move, CameraZoomSpec zoom, CameraBoundsVariants bounds) : Behaviour
{
    public CameraMoveSpec Move => move;
    public CameraZoomSpec Zoom => zoom;
    public CameraBoundsVariants Bounds => bounds;
}

public sealed record CameraMoveSpec(ScreenDepth ScreenDepth)
{
    public float ScrollSensitivity { get; init; } = 1;

    /// <summary>The rate, a second, at which a released drag slows down.</summary>
    public float Dampening { get; init; } = 15;
}

/// <summary>A zoom is the camera's orthographic size, or a perspective camera's distance.</summary>
public sealed record CameraZoomSpec
{
    public float StartZoom { get; init; } = 8;
    public float DefaultZoom { get; set; } = 8;

    /// <summary>Takes the place of <see cref="DefaultZoom"/> in a window taller than it is wide, when it is set.</summary>
    public float? UprightDefaultZoom { get; init; }
    public float MinZoom { get; set; } = 5;
    public float MaxZoom { get; set; } = 12;

    /// <summary>How far the view may reach to either side, so that a very wide window does not show the end of the ground.</summary>
    public float MaxHalfWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The share by which a notch of the wheel zooms.</summary>
    public float WheelSensitivity { get; init; }

    /// <summary>Keeps the point under the fingers in place.</summary>
    public bool Relative { get; init; }

    public void SetZoomFromCamera()
    {
        if (Camera.Main is { } camera)
            MinZoom = MaxZoom = DefaultZoom = camera.Transform.LocalPosition.Length();
    }

    public void MoveCameraToDefaultZoom()
    {
        if (Camera.Main is { } camera)
            CameraZoom.ApplyZoom(camera, camera.Transform, DefaultZoom);
    }
}
