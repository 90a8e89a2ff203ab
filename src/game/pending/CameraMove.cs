/*
 * Hands back an already completed promise for a move, so awaiting callers continue.
 */
namespace Controllers.Game;

public sealed class CameraMove
{
    public void SetActive(bool isActive) { }

    public Promise TargetByPosition(Vector2 globalPos, float duration) => Promise.Completed;
}
