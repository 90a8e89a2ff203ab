/*
 * Prepares games in which one chosen kind of live event is offered, and plays a running game up to
 * that event. Save and Only give what a launch takes; after it, OpenEventWindow waits for the
 * offer through WaitForOffer, taps it and waits for the window. The waits run frames until their
 * condition holds and throw once their limit of game time has passed.
 */
using Mosslight.Content.Events;
using Mosslight.LocalServices;

namespace Mosslight.Harness;

/// <summary>Reaches the live events of a running game.</summary>
public static class EventPlay
{
    /// <summary>A player with offers unlocked and some working buildings.</summary>
    public static PlayerProfileData Save(int buildings = 1) =>
        Saves.Veteran(opened: buildings, automated: true).With((player, _) => player.AvailableOffers = true);

    /// <summary>A setup whose channels offer nothing but the real game's first event of that kind.</summary>
    public static GameSetup Only<TModel>(int restSeconds, int channels = 1) where TModel : GameEventModel
    {
        // With restSeconds at 30, the interval is 30 after a skip and 60 after a taken event.
        // First throws if the real channels hold no event of the kind.
        GameEventChannelHolder Channel(int number) => new()
        {
            Item = new GameEventChannelModel
            {
                Id = $"test{number}",
                IntervalToNextOfferAfterSkip = restSeconds,
                IntervalToNextOfferAfterGetEvent = restSeconds * 2,
                Items = [EventContent.ReadChannels().SelectMany(channel => channel.Items).OfType<TModel>().First()],
            },
        };

        // Numbers start at 1, so two channels get the ids test1 and test2, both with the same
        // event.
        return new GameSetup(Content: catalog => catalog.Replace(
            GameConfigs.GameConfigsName, () => new GameConfigs([.. Enumerable.Range(1, channels).Select(Channel)])));
    }

    extension(HeadlessGame game)
    {
        // An entity marked for cleanup can still be in the group, so it is passed over.
        public GameEntity? FindEvent<TModel>() where TModel : GameEventModel => game.Game.GetGroup(GameMatcher.GameEventModel)
            .FirstOrDefault(each => each is { isCleanup: false, gameEventModel.Value: TModel });

        public OfferButtonView? FindOffer(GameEntity? gameEvent) => game.Get<VisualsContext>()
            .EnumerateVisualsFor(gameEvent, visual => visual.hasOfferView)
            .FirstOrDefault()?.offerView.Value.Get<OfferButtonView>();

        public GameEventPopupView EventWindow =>
            game.Window<GameEventWindowView>().Object.GetInChildren<GameEventPopupView>(true)!;

        /// <summary>Waits until the player could tap an offer of that kind.</summary>
        public GameEntity WaitForOffer<TModel>() where TModel : GameEventModel
        {
            // An offer that merely exists does not end the wait: its button must also be active,
            // unlocked, on screen and uncovered.
            game.RunUntil(
                () => game.FindOffer(game.FindEvent<TModel>()) is { } offer && game.CanTap(offer.Button), limitSeconds: 200);
            return game.FindEvent<TModel>()!;
        }

        public GameEntity OpenEventWindow<TModel>() where TModel : GameEventModel
        {
            var gameEvent = game.WaitForOffer<TModel>();
            game.Tap(game.FindOffer(gameEvent)!.Button);
            game.RunUntil(() => game.Window<GameEventWindowView>().IsVisible, limitSeconds: 2);
            return gameEvent;
        }

        /// <summary>Taps a video button and sits through the video's countdown.</summary>
        public void WatchVideo(Button button)
        {
            var network = game.Get<LocalVideoNetwork>();
            game.Tap(button);
            // The start must be seen first, or the next wait would end at once on a video that has
            // not begun.
            game.RunUntil(() => network.IsPlaying, limitSeconds: 1);
            game.RunUntil(() => !network.IsPlaying);
            game.Run(0.5);
        }
    }
}
