namespace Ecs.Systems.Game.Characters;

internal static class Walks
{
    /// <summary>
    /// Lets a character wait for a path and then walk it, or frees it if there is none or it is no longer wanted.
    /// </summary>
    public static void AwaitPath(this GameContext game, GameEntity character, Promise<Vector2[]> search)
    {
        character.isWaitingForAction = false;
        character.isPathSearching = true;

        // The entity object may serve another entity by the time the answer comes; its id will not.
        var id = character.id.Value;
        search.Done(() => Answer(game, id, search.Result), _ => Answer(game, id, null));
    }

    /// <summary>Whether the building that a character is sent to still needs power.</summary>
    public static bool IsTargetOpening(this GameContext game, GameEntity character) =>
        game.FindEntityWithId(character.targetBuilding.BuildingEntityId) is { isOpening: true };

    private static void Answer(GameContext game, int characterId, Vector2[]? waypoints)
    {
        if (game.FindEntityWithId(characterId) is not { } character)
            return;

        character.isPathSearching = false;
        if (waypoints is not null && (!character.hasTargetBuilding || game.IsTargetOpening(character)))
        {
            character.ReplacePathSegmentIndex(0);
            character.ReplacePath(waypoints);
            return;
        }

        character.isWaitingForAction = true;
        if (character.hasTargetBuilding)
            character.RemoveTargetBuilding();
    }
}
