namespace Modules;

public interface IEventChannelsController
{
    /// <summary>Raised with the window's name when an event is offered as a screen badge.</summary>
    event Action<string>? OnBadgeGameEventCreated;

    /// <summary>Called with the window's name when a screen badge is tapped.</summary>
    Action<string>? OnBadgeOfferEventClicked { get; set; }

    void RemoveEvent(int eventInstanceId);

    /// <returns>False when the event is gone.</returns>
    bool SetEventActiveState(int eventInstanceId, float durationSec);

    /// <returns>False when the channel has no event that can be offered now.</returns>
    bool CreateEventForChannel(GameEntity channel);
}

public interface IGameEventSelector
{
    bool CanDisplayEvent(GameEventChannelModel channelModel, GameEventModel model);

    GameEventModel SelectGameEventModel(
        GameEntity channel, GameEventChannelModel channelModel, IReadOnlyList<GameEventModel> available);
}

public interface IGameEventSetup
{
    void SetupEvent(GameEntity gameEvent, GameEventModel model);
}

/// <summary>A game state that shows an event's window. Its channel stands still while the state is in the history.</summary>
public interface IGameEventWindow
{
    string ChannelId { get; }

    string AdsId { get; }
}
