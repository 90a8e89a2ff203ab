/*
 * Pairs each configured channel with its saved entity by id at start, so that every remaining
 * channel entity carries its model before other code reads it.
 */
namespace Modules;

/// <summary>Matches the saved channels with the configured ones: new ones start waiting, dropped ones disappear.</summary>
public sealed class EventChannelsInitializeSystem(
    GameContext game, Container<GameConfigs> configs, IEventChannelsStateController states)
    : IInitializeSystem
{
    public void Initialize()
    {
        // This list is taken before any channel is created, so the last loop looks at saved
        // channels only.
        var saved = game.GetGroup(GameMatcher.EventChannelId).GetEntities();
        foreach (var model in configs.Required.EventChannels)
        {
            var channel = saved.FirstOrDefault(each => each.eventChannelId.Value == model.Id) ?? CreateChannel(model.Id);
            channel.AddEventChannelModel(model);
        }

        // The loop above gave a model to each saved channel that is still configured, so one
        // without a model has been dropped from the configuration.
        foreach (var channel in saved.Where(each => !each.hasEventChannelModel))
            channel.Destroy();
    }

    private GameEntity CreateChannel(string id)
    {
        var channel = game.CreateEntity();
        channel.AddEventChannelId(id);
        states.SetWaitForOffer(channel);
        return channel;
    }
}
