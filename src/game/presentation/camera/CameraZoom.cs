namespace Controllers.Game;

/// <summary>Zooms the camera by pinch or wheel within its limits, or glides it to a zoom.</summary>
public sealed class CameraZoom : ILateTickable
{
    private readonly GestureTracker _gestures = GestureTracker.Current;
    private readonly Camera _camera;
    private readonly CameraTargetedView _view;
    private readonly CameraZoomSpec _spec;
    private readonly DragPlane _plane;
    private readonly float _currentMaxZoom;
    private float _prevZoom;
    private Tween? _glide;

    public CameraZoom([Inject(GameCameraType.World)] Camera camera, CameraTargetedView view, CameraZoomSpec spec, DragPlane plane)
    {
        (_camera, _view, _spec, _plane, _currentMaxZoom) = (camera, view, spec, plane, spec.MaxZoom);
        SetZoom(spec.StartZoom);
    }

    public bool userInputActive { get; set; }
    public bool isAnimating => _glide is not null;
    public float CurrentZoom { get; private set; }
    /// <summary>For the window's shape now: it may have changed since the level was made.</summary>
    public float DefaultZoom =>
        Screen.Height > Screen.Width && _spec.UprightDefaultZoom is { } upright ? upright : _spec.DefaultZoom;
    public bool IsZooming => MathF.Abs(CurrentZoom - _prevZoom) > 0.0001f || isAnimating;

    public void SetActive(bool isActive) => userInputActive = isActive;

    public void SetZoom(float value)
    {
        (_prevZoom, CurrentZoom) = (CurrentZoom, Limited(value));
        if (_camera.IsDestroyed || _view.IsDestroyed)
            Log.Error("Failed to find camera. Set one in this component.");
        else
            ApplyZoom(_camera, _view.CameraNode, CurrentZoom);
    }

    public void SetDefaultZoom(float duration) => SetTargetZoom(DefaultZoom, duration);

    public void SetTargetZoom(float target, float duration)
    {
        StopAnimation();
        if (duration <= CameraMove.ShortestGlide)
        {
            SetZoom(target);
            return;
        }

        _glide = Tween.Value(CurrentZoom, Limited(target), duration, SetZoom).SetEase(Ease.InOutQuad)
            .SetTarget(_view).OnComplete(() =>
        {
            StopAnimation();
            SetZoom(target);
        });
    }

    public void StopAnimation()
    {
        _glide?.Kill();
        _glide = null;
    }

    public void LateTick()
    {
        if (isAnimating || !userInputActive)
            return;

        // Limited first: the camera must shift only as far as it really zooms.
        var zoom = Limited(CurrentZoom * _gestures.GetPinchRatio(_spec.WheelSensitivity));
        if (_spec.Relative && zoom != CurrentZoom)
            Translate(zoom / CurrentZoom, _gestures.Center);
        SetZoom(zoom);
    }

    internal static void ApplyZoom(Camera camera, Transform cameraNode, float zoom)
    {
        if (camera.Orthographic)
            camera.OrthographicSize = zoom;
        else
            cameraNode.LocalPosition = Vector3.Normalize(cameraNode.LocalPosition) * zoom;
    }

    // The width cap comes first: in a window so wide that it would go below the closest zoom, the limits win.
    private float Limited(float zoom) =>
        Math.Clamp(Math.Min(zoom, _spec.MaxHalfWidth * Screen.Height / Screen.Width), _spec.MinZoom, _currentMaxZoom);

    // The rig stays on the ground and within its limits; anywhere else, the next drag would snap it back.
    private void Translate(float ratio, Vector2 center)
    {
        var projected = _camera.WorldToScreenPoint(_view.TargetNode.Position).ToXY();
        if (_camera.ScreenPointToRay(center + (projected - center) * ratio).Hits(_plane.Plane, out var point))
            _view.TargetNode.Position = _plane.Clamp(point);
    }
}
