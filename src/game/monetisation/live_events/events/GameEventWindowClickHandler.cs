namespace Modules;

/// <summary>Opens an event's window when its badge or flying object is tapped.</summary>
public sealed class GameEventWindowClickHandler(GameContext game, GameStateMachine gameStates, IEventChannelsController channels)
    : IOfferClickHandler
{
    public bool CanHandleClick(GameEntity logic, IOfferModel model) =>
        logic.hasGameEventInstanceId && model is IOfferWithWindowModel;

    public void DoOfferClick(GameEntity logic, IOfferModel model)
    {
        // A flying object stays in the air while its effect runs, and closing its window would end the effect.
        if (logic.isGameEventActive || game.FindChannelForGameEvent(logic) is not { } channel)
            return;

        var window = ((IOfferWithWindowModel)model).WindowName;
        if (model is ScreenBadgeOfferModel)
            channels.OnBadgeOfferEventClicked?.Invoke(window.ToString());

        var payload =
            new GameEventViewModel(channel.eventChannelId.Value, logic.gameEventModel.Value, logic.gameEventInstanceId.Value);
        gameStates.EnterRaw(window.ToWindowState(), typeof(GameEventViewModel), payload);
    }
}
