namespace Ecs;

/// <summary>The stages of a building, quarter or hyper-upgrade. Each is a flag, of which an entity has one.</summary>
public enum UnlockState
{
    Closed,
    AvailableOpen,
    Opening,
    Opened,
}

public static class UnlockStateExtensions
{
    public static void SetUnlockState(this GameEntity entity, UnlockState state)
    {
        entity.isClosed = state == UnlockState.Closed;
        entity.isAvailableOpen = state == UnlockState.AvailableOpen;
        entity.isOpening = state == UnlockState.Opening;
        entity.isOpened = state == UnlockState.Opened;
    }
}
