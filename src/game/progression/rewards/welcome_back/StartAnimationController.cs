/*
 * Puts the camera at the start position of its bounds and brings it to default zoom over Duration.
 */
namespace Controllers.Game;

public sealed class StartAnimationController(CameraMove cameraMove, CameraZoom cameraZoom, CameraBoundsVariants cameraBounds)
{
    public const float Duration = 3;

    public void PlayStartGameAnimation()
    {
        cameraMove.TargetByPosition(cameraBounds.CameraStartPos, 0).Done();
        cameraZoom.SetDefaultZoom(Duration);
    }
}
