namespace Ecs.Systems.Game.Characters;

/// <summary>A character that reaches its construction site gives it its power and is spent.</summary>
public sealed class CharacterArriveToBuildingSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.PathComplete.Added()))
{
    // While the way to the site is still being searched, the path that ended was an earlier stroll.
    protected override bool Filter(GameEntity character) => character.hasTargetBuilding && !character.isPathSearching;

    protected override void Execute(List<GameEntity> characters)
    {
        foreach (var character in characters)
        {
            if (game.FindEntityWithId(character.targetBuilding.BuildingEntityId) is not { hasFillPower: true } site)
                continue;

            var required = site.fillPower.RequiredPower;
            site.ReplaceFillPower(Math.Min(site.fillPower.CollectedPower + game.PowerCarriedBy(character), required), required);
            character.isCleanup = true;
        }
    }
}
