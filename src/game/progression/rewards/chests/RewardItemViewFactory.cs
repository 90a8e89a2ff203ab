/*
 * Spawns a reward card under the given parent at the given scale and puts the reward's currency
 * view on its pin, returning an already completed promise.
 */
namespace Controllers.Game;

public sealed class RewardItemViewFactory(Template<RewardItemView> cardTemplate, CurrencyItemViewFactory currencyViews)
{
    public const float ContentScale = 0.25f;

    public Promise<RewardItemView> GetRewardCard(IReward reward, UiRect parent, float scale)
    {
        var card = cardTemplate.Spawn(parent.Object);
        card.Transform.LocalScale = new Vector3(scale);

        // First among the pin's children, so that the card's back covers it.
        var content = currencyViews.GetCurrencyView(reward, card.CardPinTransform.Object, Vector3.Zero, ContentScale);
        // Content may be null, and SetItemView then receives the null.
        content?.Object.SiblingIndex = 0;
        card.SetItemView(content);
        return Promise.FromResult(card);
    }
}
