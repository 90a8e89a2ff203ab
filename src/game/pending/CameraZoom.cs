/*
 * Takes activation and default zoom requests and holds no zoom state.
 */
namespace Controllers.Game;

public sealed class CameraZoom
{
    public void SetActive(bool isActive) { }

    public void SetDefaultZoom(float duration) { }
}
