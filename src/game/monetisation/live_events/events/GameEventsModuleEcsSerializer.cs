/*
 * Writes one record for each live event that has a building, and on loading finds the event again
 * and gives it the saved building number. It relies on the events existing already, since it
 * creates none.
 */
namespace Modules;

/// <summary>
/// Saves which building each building event belongs to. The events themselves come back with their channels, before this.
/// </summary>
public sealed class GameEventsModuleEcsSerializer(GameContext game) : BaseModuleMissionSerializer<AdditionalGameEventsData>
{
    private readonly IGroup<GameEntity> _events =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.GameEventModelId).NoneOf(GameMatcher.Cleanup));

    public override SerializationOrder Order => SerializationOrder.GameModule;

    /// <summary>
    /// Both numbers are cut to 16 bits, so ids and building numbers must fit in a short to survive
    /// a save.
    /// </summary>
    protected override void DoSerialize(AdditionalGameEventsData data) => data.BuildingEvents =
    [
        .. _events.Where(gameEvent => gameEvent.hasBuildingNumber).Select(gameEvent => new BuildingEventData
        {
            ChannelId = gameEvent.gameEventModelId.ChannelId,
            ModelId = (short)gameEvent.gameEventModelId.ModelId,
            BuildingNumber = (short)gameEvent.buildingNumber.Value,
        }),
    ];

    protected override void DoDeserialize(AdditionalGameEventsData data)
    {
        foreach (var saved in data.BuildingEvents ?? [])
        {
            // Matches by channel and model id, because instance ids are handed out afresh and
            // would not identify a saved event.
            var gameEvent = _events.FirstOrDefault(each =>
                each.gameEventModelId.ChannelId == saved.ChannelId && each.gameEventModelId.ModelId == saved.ModelId);
            // A record without an event is logged and skipped, and the remaining ones still load.
            if (gameEvent is null)
                Log.Error($"GameEvent not found: {saved.ChannelId}/{saved.ModelId}");
            else
                gameEvent.AddBuildingNumber(saved.BuildingNumber);
        }
    }
}
