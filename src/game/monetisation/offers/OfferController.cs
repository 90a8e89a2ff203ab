/*
 * Creates the visual entity of an offer and keeps it in step with the game entity that it belongs
 * to. CreateOffer returns an offer that is already there, or picks the factory for the model,
 * mirrors the timer and lets the factory build the view. Once that is done it connects the taps
 * and brings state and timer up to date. The id taken before the wait decides afterwards, and
 * again at each tap, whether the game entity is still the same one.
 */
namespace Modules;

public sealed class OfferController(
    VisualsContext visualsContext,
    OfferViewController offerViewController,
    IOfferClickHandler[] clickHandlers,
    IOfferFactory[] factories) : IOfferController
{
    /// <summary>
    /// Two factories for one model type throw here, at construction.
    /// </summary>
    private readonly Dictionary<Type, IOfferFactory> _offerFactoryList = factories.ToDictionary(factory => factory.ModelType);

    public Promise<VisualsEntity?> CreateOffer(GameEntity logic, IOfferModel model)
    {
        if (visualsContext.EnumerateVisualsFor(logic, visual => visual.hasOfferModel).FirstOrDefault() is { } existing)
            return Promise.FromResult<VisualsEntity?>(existing);

        // Goes by the exact class, so a factory for a base type is not found.
        if (!_offerFactoryList.TryGetValue(model.GetType(), out var factory))
        {
            Log.Error($"Cannot find factory for type {model.GetType().FullName}");
            return Promise.FromResult<VisualsEntity?>(null);
        }

        var offer = visualsContext.CreateLinkedEntity(logic);
        offer.AddOfferModel(model);
        SubscribeTimerEvents(logic, offer);

        var id = logic.id.Value;
        return factory.InitializeOffer(offer).Then(() =>
        {
            if (!IsAlive())
                return Promise.FromResult<VisualsEntity?>(null);

            InitializeInput(logic, model, offer, IsAlive);
            offerViewController.UpdateStateView(logic);
            offerViewController.UpdateTimerView(offer);
            return Promise.FromResult<VisualsEntity?>(offer);
        });

        bool IsAlive() => logic is { IsEnabled: true, isCleanup: false } && logic.id.Value == id;
    }

    private static void SubscribeTimerEvents(GameEntity logic, VisualsEntity offer)
    {
        logic.ComponentSet += MirrorTimer;
        logic.ComponentRemoved += MirrorTimer;
        // Without this the game entity would go on writing its timer to an offer that is gone.
        offer.Destroying += _ =>
        {
            logic.ComponentSet -= MirrorTimer;
            logic.ComponentRemoved -= MirrorTimer;
        };
        // Copies a timer that was set before the subscription.
        MirrorTimer(logic, GameComponentsLookup.Timer);

        void MirrorTimer(Entity entity, int index)
        {
            if (index != GameComponentsLookup.Timer)
                return;

            if (logic.hasTimer)
                offer.ReplaceOfferTimer(logic.timer.Current, logic.timer.Max);
            else if (offer.hasOfferTimer)
                offer.RemoveOfferTimer();
        }
    }

    private void InitializeInput(GameEntity logic, IOfferModel model, VisualsEntity offer, Func<bool> isAlive)
    {
        // Without a handler the offer is still returned, but taps on it do nothing.
        if (Array.Find(clickHandlers, each => each.CanHandleClick(logic, model)) is not { } handler)
        {
            var handlers = string.Join('\n', clickHandlers.Select(each => each.GetType().FullName));
            Log.Error($"No click handler found for offer {model.GetType().FullName}. handlers registered:\n{handlers}");
            return;
        }

        offer.SubscribeInputAction(InputActions.OfferClick, (_, _, _) =>
        {
            if (isAlive())
                handler.DoOfferClick(logic, model);
        });
    }
}
