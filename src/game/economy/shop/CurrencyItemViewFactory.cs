/*
 * Spawns a card for a hard or soft currency reward and fills in its localized name, shortened
 * amount and icon.
 */
namespace Controllers.Game;

/// <summary>Makes the small currency cards among a chest's rewards.</summary>
public sealed class CurrencyItemViewFactory(Template<CurrencyItemView> template, IAssetProvider assetProvider)
{
    /// <summary>Null for a reward that is not an amount of currency.</summary>
    public CurrencyItemView? GetCurrencyView(IReward reward, SceneObject parent, Vector3 initialPosition, float scale)
    {
        // BigSoftCurrencyReward and IdleTimeReward have no arm here, so they end in the null case
        // as well.
        var (nameTerm, amount) = reward switch
        {
            HardCurrencyReward hard => (ShopItemController.HardTerm, hard.Amount),
            SoftCurrencyReward soft => (ShopItemController.SoftTerm, soft.Amount),
            _ => ((string?)null, 0.0),
        };
        // Checked before Spawn, so an unsupported reward leaves no empty card under the parent.
        if (nameTerm is null)
        {
            Log.Error($"Card view representation for IReward type '{reward.GetType()}' not supported");
            return null;
        }

        var card = template.Spawn(parent, initialPosition);
        card.Transform.LocalScale = new Vector3(scale);
        // The icon is set when its load completes, which can be after the card has been returned.
        assetProvider.Load<Sprite>(reward.ViewId).Done(card.SetCurrencyIcon);
        card.SetName(Localization.Get(nameTerm));
        card.SetAmount(amount.ToShortString());
        return card;
    }
}
