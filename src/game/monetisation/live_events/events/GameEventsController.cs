/*
 * Answers whether a model can be offered, draws one of the available models by weight and reserves
 * a building for a building event. The two groups are the shared state: opened buildings are the
 * supply, and live events that hold a building number are what is already taken.
 */
namespace Modules;

/// <summary>Decides which events can be offered and gives each building event a building of its own.</summary>
public sealed class GameEventsController(GameContext game) : IGameEventSelector, IGameEventSetup
{
    private readonly IGroup<GameEntity> _openedBuildings = game.GetGroup(GameMatcher
        .AllOf(GameMatcher.BuildingConfig, GameMatcher.ProductionConfig, GameMatcher.BuildingNumber, GameMatcher.Opened)
        .NoneOf(GameMatcher.Cleanup));

    private readonly IGroup<GameEntity> _buildingEvents = game.GetGroup(GameMatcher
        .AllOf(GameMatcher.GameEventModelId, GameMatcher.BuildingNumber)
        .NoneOf(GameMatcher.Cleanup));

    /// <summary>
    /// Fewer building events than candidates guarantees a free candidate. With three opened
    /// buildings and two such events an income boost passes, as 2 &lt; 3, but a level-up fails if
    /// one building is at its limit, as 2 &lt; 2.
    /// </summary>
    public bool CanDisplayEvent(GameEventChannelModel channelModel, GameEventModel model) =>
        model is not ISingleBuildingGameEvent || _buildingEvents.Count < Candidates(model).Count();

    public GameEventModel SelectGameEventModel(
        GameEntity channel, GameEventChannelModel channelModel, IReadOnlyList<GameEventModel> available) =>
        available.PickByChance();

    public void SetupEvent(GameEntity gameEvent, GameEventModel model)
    {
        // An event that already has a building keeps it.
        if (model is not ISingleBuildingGameEvent || gameEvent.hasBuildingNumber)
            return;

        // Subtracts the numbers in use from the candidates. ToArray finishes the query before
        // AddBuildingNumber changes the group that it reads.
        var free = Candidates(model).Select(NumberOf).Except(_buildingEvents.Select(NumberOf)).ToArray();
        // The event then stays without a building number, so the building effect systems do not
        // match it.
        if (free.Length == 0)
            Log.Error($"Building not found for event {gameEvent}!");
        else
            gameEvent.AddBuildingNumber(free[Rng.Range(0, free.Length)]);
    }

    private static int NumberOf(GameEntity entity) => entity.buildingNumber.Value;

    /// <summary>
    /// A building without a maximum level can always be raised.
    /// </summary>
    private static bool CanLevelUp(GameEntity building) =>
        !building.hasBuildingMaxLevel || building.buildingConfig.UpgradeCount < building.buildingMaxLevel.Value;

    private IEnumerable<GameEntity> Candidates(GameEventModel model) =>
        model is SingleBuildingLevelUpEventModel ? _openedBuildings.Where(CanLevelUp) : _openedBuildings;
}
