/*
 * Takes the wanted raycaster state and keeps no record of it.
 */
namespace Controllers.Game;

public sealed class SceneOverlayController
{
    public void SetPhysicsRaycasterState(bool isEnabled) { }
}
