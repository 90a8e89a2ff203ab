/*
 * Each pass moves every view towards the simulated position of the game entity it refers to, then
 * turns it to face the way it moves. A view whose entity is gone, lacks a position or speed, or is
 * being cleaned up stays as it is.
 */
namespace Ecs.Systems.Game.Characters;

/// <summary>Lets a character's view trail its simulated position, which rounds off the corners of its path.</summary>
public sealed class CharacterMovementRenderSystem(GameContext game, VisualsContext visuals) : IExecuteSystem
{
    private const float ShareOfSpeed = 0.9f;
    private const float MaxLag = 1f;
    private const float ArrivedWithin = 0.001f;
    private const float TurnPerSecond = MathF.Tau;

    private readonly IGroup<VisualsEntity> _views = visuals.GetGroup(VisualsMatcher.AllOf(
        VisualsMatcher.GameEntityRef, VisualsMatcher.Transform, VisualsMatcher.WorldPosition, VisualsMatcher.WorldRotation));

    public void Execute()
    {
        var seconds = Time.DeltaTime;
        foreach (var view in _views)
            if (game.FindEntityWithId(view.gameEntityRef) is
                { hasLogicPosition: true, hasMovementSpeed: true, isCleanup: false } walker)
                Follow(view, walker.logicPosition.Value.ToX0Z(), walker.movementSpeed.Value, seconds);
    }

    private static void Follow(VisualsEntity view, Vector3 target, float speed, float seconds)
    {
        var way = target - view.worldPosition.Value;
        var distance = way.Length();
        // Stopping here also keeps the division by distance below away from zero.
        if (distance < ArrivedWithin)
            return;

        // The view closes in at nine tenths of the walker's speed but is never left more than
        // MaxLag behind. With distance 0.5, speed 2 and 0.1 seconds, the lag is 0.5 - 0.18 = 0.32.
        var lag = Math.Clamp(distance - speed * ShareOfSpeed * seconds, 0, MaxLag);
        view.ReplaceWorldPosition(target - way / distance * lag);

        var yaw = Yaw(way);
        // The first move takes the heading at once; later ones turn by a limited angle.
        if (view.wasMoved)
        {
            var current = Yaw(Vector3.Transform(Vector3.UnitZ, view.worldRotation.Value));
            var maxTurn = TurnPerSecond * seconds;
            // The remainder lies between -pi and pi, so the view turns the short way round: from 3
            // to -3 radians is about +0.28, not -6.
            yaw = current + Math.Clamp(MathF.IEEERemainder(yaw - current, MathF.Tau), -maxTurn, maxTurn);
        }

        view.wasMoved = true;
        view.ReplaceWorldRotation(Quaternion.CreateFromAxisAngle(Maths.Up, yaw));
    }

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z);
}
