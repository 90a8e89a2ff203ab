/*
 * Copies the master camera's orthographic size on creation, then follows it in each late update.
 */
namespace Views;

/// <summary>Keeps the camera on its object at another's orthographic size.</summary>
public sealed class LinkedCameraSize(Camera masterCamera) : Behaviour
{
    private Camera _camera = null!;

    protected override void OnCreated()
    {
        _camera = this.GetExistingComponent<Camera>();
        _camera.OrthographicSize = masterCamera.OrthographicSize;
    }

    protected override void LateUpdate()
    {
        // Differences below 0.01 are left standing, so the two sizes may not match exactly.
        if (MathF.Abs(_camera.OrthographicSize - masterCamera.OrthographicSize) >= 0.01f)
            _camera.OrthographicSize = masterCamera.OrthographicSize;
    }
}
