/*
 * Builds a screen badge and places it in the left or right column. The columns are looked up once,
 * by the names of OfferSide, and the prefab and icon are loaded before a badge is spawned from the
 * template. When a column is missing or gone, the result is null and the offer gets no view.
 */
namespace Modules;

public sealed class OfferScreenBadgeFactory(UIWindowContainer windows, IAssetProvider assets)
    : OfferFactory<ScreenBadgeOfferModel, OfferScreenBadgeView>
{
    private readonly OfferScreenBadgeRootView? _right = windows.GetWindow<OfferScreenBadgeRootView>(nameof(OfferSide.Right));
    private readonly OfferScreenBadgeRootView? _left = windows.GetWindow<OfferScreenBadgeRootView>(nameof(OfferSide.Left));

    protected override Promise<OfferScreenBadgeView?> InitializeOffer(VisualsEntity entity, ScreenBadgeOfferModel model)
    {
        // Both columns are required, even though a badge uses only one.
        if (_left is null || _right is null)
            return Promise.FromResult<OfferScreenBadgeView?>(null);

        var column = model.OfferSide == OfferSide.Left ? _left : _right;
        var template = assets.Load<Template<OfferScreenBadgeView>>(model.OfferPrefab, AssetCategory.Persistent);
        var icon = assets.Load<Sprite>(model.OfferIcon, AssetCategory.Persistent);
        // The column can be destroyed while the assets load, so it is checked before spawning.
        return Promise.All(template, icon).Then(() => Promise.FromResult(
            column.IsDestroyed ? null : Place(template.Result.Spawn(), icon.Result, model, column)));
    }

    private static OfferScreenBadgeView Place(
        OfferScreenBadgeView badge, Sprite icon, ScreenBadgeOfferModel model, OfferScreenBadgeRootView column)
    {
        column.AddOffer(badge.Transform);
        column.Transform.LocalScale = Vector3.One;
        badge.SetIcon(icon);
        badge.SetTitleTerm(model.TitleTerm);
        badge.SetExtraText("");

        // An event without a timer never updates it, and a pooled badge still shows its last one.
        badge.UpdateTimer(0f, 0f);
        return badge;
    }
}
