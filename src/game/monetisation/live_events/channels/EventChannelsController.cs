/*
 * Creates the event entity for a channel and later activates it or marks it for removal by its
 * instance id. One timer component serves both phases: first it counts down the offer, if the
 * model has a timeout, and after SetEventActiveState it counts the effect. The optional selector
 * can narrow the choice and make it; without one, every item is available and chance decides.
 */
namespace Modules;

public sealed class EventChannelsController(GameContext game, IGameEventSetup[] setups, IGameEventSelector? selector = null)
    : IEventChannelsController
{
    private readonly IGroup<GameEntity> _events = game.GetGroup(GameMatcher.GameEventInstanceId);

    public event Action<string>? OnBadgeGameEventCreated;

    public Action<string>? OnBadgeOfferEventClicked { get; set; }

    /// <summary>
    /// Only marks the event and does not destroy it; an unknown id is ignored.
    /// </summary>
    public void RemoveEvent(int eventInstanceId) => Find(eventInstanceId)?.needGameEventRemove = true;

    public bool SetEventActiveState(int eventInstanceId, float durationSec)
    {
        // An event on its way out would take its effect along before it was ever applied, or leave it behind for good.
        if (Find(eventInstanceId) is not { needGameEventRemove: false } gameEvent)
            return false;

        gameEvent.isGameEventActive = true;
        // The flag tells what the timer means, so it goes off together with the switch: an offer
        // with 12 of 30 seconds left and a duration of 60 continues with a fresh 60.
        gameEvent.hasGameEventDisplayTimeout = false;
        gameEvent.ReplaceTimer(durationSec, durationSec);
        return true;
    }

    /// <summary>
    /// Returns false, with no entity created, when the channel has nothing to show now.
    /// </summary>
    public bool CreateEventForChannel(GameEntity channel)
    {
        var channelModel = channel.eventChannelModel.Value;
        var available = Array.FindAll(channelModel.Items, item => selector?.CanDisplayEvent(channelModel, item) ?? true);
        if (available.Length == 0)
            return false;

        // A selector that returns null leaves the choice to chance, among the available items
        // only.
        var model = selector?.SelectGameEventModel(channel, channelModel, available) ?? available.PickByChance();
        Log.Info($"Channel #{channelModel.Id}: Created event #{model.Id}: {model.GetType().Name}");
        if (model.OfferModel is ScreenBadgeOfferModel badge)
            OnBadgeGameEventCreated?.Invoke(badge.WindowName.ToString());

        var gameEvent = game.CreateEntity();
        gameEvent.AddGameEventModelId(channelModel.Id, model.Id);
        foreach (var setup in setups)
            setup.SetupEvent(gameEvent, model);

        // Without a timeout the event gets no timer here, so the offer does not run out by itself.
        if (model.HasTimeout)
        {
            gameEvent.hasGameEventDisplayTimeout = true;
            gameEvent.ReplaceTimer(model.GetDurationSec, model.GetDurationSec);
            Log.Info($"Initialize event display timer to: {model.GetDurationSec}s");
        }

        return true;
    }

    private GameEntity? Find(int instanceId) => _events.FirstOrDefault(each => each.gameEventInstanceId.Value == instanceId);
}
