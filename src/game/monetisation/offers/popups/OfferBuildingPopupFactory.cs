/*
 * Builds the popup that hangs over a building and offers its game event for a video. The entity
 * leads to the event and the event to the building, whose anchor is the place for the popup. If
 * there is no anchor yet, creation is put off once, and a null result then means that no popup was
 * made.
 */
namespace Modules;

public sealed class OfferBuildingPopupFactory(
    GameContext game,
    VisualsContext visuals,
    ModelsCacheService models,
    IAssetProvider assets,
    IFinanceProcessor finance,
    SceneOverlayController overlays) : OfferFactory<ObjectPopupOfferModel, OfferObjectPopupView>
{
    /// <summary>A restored event asks for its popup before its building has been given its view.</summary>
    private const float AnchorWaitSec = 1f;

    private readonly RewardedVideoPrice _video = new("");

    protected override Promise<OfferObjectPopupView?> InitializeOffer(VisualsEntity entity, ObjectPopupOfferModel model)
    {
        // Read before the wait, so that the check afterwards can tell whether the entity is still
        // the one the popup was asked for.
        var id = entity.id.Value;
        var gameEvent = game.FindEntityWithId(entity.gameEntityRef)!;
        var building = game.FindBuildingForGameEvent(gameEvent);
        var figures = gameEvent.gameEventModel.Value as ISingleBuildingGameEvent;
        var wait = visuals.FindAnchorFor(building) is null ? PromiseEx.Delay(AnchorWaitSec) : Promise.Completed;
        return wait.Then(() =>
        {
            // The anchor is looked up again because it may have appeared or been destroyed during
            // the wait.
            if (!IsAlive(entity, id) || visuals.FindAnchorFor(building) is not { Object.IsDestroyed: false } anchor)
                return Promise.FromResult<OfferObjectPopupView?>(null);

            var template = models.GetOfferTemplate<OfferObjectPopupView>(model.OfferPrefab);
            var popup = overlays.Create<OfferObjectPopupView>(template, anchor, isEnabled: true)!;
            // The view calls this from its Release, so the overlay made here is also deleted
            // through the overlay controller.
            popup.DisposeObject = () => overlays.Delete(popup);
            entity.AddTransform(popup.Transform);
            Fill(popup, model, figures);
            // ObjectPopupVisibilitySystem reacts only to changes, so a popup made in the middle of
            // an upgrade must be hidden here.
            popup.SetOverlayVisibility(!building!.isMidUpgrade);
            return Promise.FromResult<OfferObjectPopupView?>(popup);
        });
    }

    /// <summary>
    /// An event whose model is not an ISingleBuildingGameEvent has no figures, and its description
    /// is filled with zeros.
    /// </summary>
    private void Fill(OfferObjectPopupView popup, ObjectPopupOfferModel model, ISingleBuildingGameEvent? figures)
    {
        assets.Load<Sprite>(model.OfferIcon, AssetCategory.Persistent).Done(popup.SetIcon);
        popup.SetPrice(() => finance.GetLabel(_video, LabelOptions.Default));
        popup.SetDescription(model.OfferTerm, figures?.DisplayValue ?? 0f, figures?.DisplayTime ?? 0f);
        popup.SetOfferActiveState(false);
    }
}
