/*
 * Runs the chest preview window, either for a shop item with a price button or for a chest alone.
 * Both Open overloads set up the button and hand over to Show, which loads the closed sprite, then
 * shows the window and adds the glow when it arrives. Close and each new Show advance _opening,
 * which turns asset callbacks of earlier openings into no-ops.
 */
namespace Controllers.Game;

public sealed class ChestInfoController(
    ViewContainer<ChestInfoView> window, IAssetProvider assets, IFinanceProcessor finance, EcsContexts contexts)
{
    private const string VideoPriceTerm = "Finance/VideoPrice";

    private SceneObject? _glow;

    // Tells an asset that arrives late whether its opening is still the current one.
    private int _opening;

    /// <summary>Shows a chest of the shop, with its price.</summary>
    public void Open(ShopItemModel item)
    {
        var view = window.Get();
        var isVideoPrice = item.Price is RewardedVideoPrice;
        view.SetButtonState(true);
        view.SetAdImage(isVideoPrice);
        if (isVideoPrice)
            view.SetButtonText(Localization.Get(VideoPriceTerm));
        else
            finance.GetLabel(item.Price, LabelOptions.Default).Done(view.SetButtonText);
        view.SetButtonIntractability(finance.IsEnough(item.Price) && item.IsAvailable(contexts));
        Show((ChestReward)item.Reward);
    }

    /// <summary>Shows a chest that is not for sale on its own.</summary>
    public void Open(ChestReward chest)
    {
        window.Get().SetButtonState(false);
        Show(chest);
    }

    public void Close()
    {
        // Advanced so that a glow still loading cannot attach itself to the closed window.
        _opening++;
        _glow?.Destroy();
        _glow = null;
        window.Get().Hide(false).Done();
    }

    private void Show(ChestReward chest)
    {
        var view = window.Get();
        var opening = ++_opening;
        view.SetRewardValues("0");
        view.TitleTerm = chest.Term;
        assets.Load<Sprite>(ChestAssets.ClosedSprite(chest.ViewId), AssetCategory.Persistent).Done(sprite =>
        {
            // If chest A is opening 1 and chest B opening 2, A's late sprite compares 1 with 2 and
            // stops here.
            if (opening != _opening)
                return;

            view.SetChestImage(sprite);
            assets.Load<Template>(ChestAssets.Glow(chest.ViewId), AssetCategory.Persistent).Done(glow =>
            {
                if (opening != _opening)
                    return;

                _glow = glow.InstantiateObject(view.FxPin.Object);
                _glow.Transform.LocalPosition = Vector3.Zero;
            });
            // Does not wait for the glow, so the window appears as soon as the sprite is in.
            view.Show(UIShowFlags.BringToFront);
        });
    }
}
