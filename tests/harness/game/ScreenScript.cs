namespace Mosslight.Harness;

/// <summary>Walks to the windows the way a player does.</summary>
public static class ScreenScript
{
    extension(HeadlessGame game)
    {
        /// <summary>Taps a button and waits for the window that it opens.</summary>
        public T Open<T>(Behaviour button, string key = "") where T : UIWindow
        {
            game.Tap(button);
            game.RunUntil(() => game.Window<T>(key).IsVisible, limitSeconds: 2);
            return game.Window<T>(key);
        }

        public ShopView OpenShop() =>
            game.Open<ShopView>(game.Window<BottomMainScreenView>().ShopButton, nameof(ShopType.DefaultShop));

        public SettingsView OpenSettings() => game.Open<SettingsView>(game.Window<EnterSettingsView>());

        /// <summary>The card of the first matching item in the open shop; null when it is not on offer.</summary>
        public ShopBaseItemView? ShopCard(Func<ShopItemModel, bool> matches)
        {
            var shop = game.Get<ShopMediator>();
            return shop.FindCard(ShopType.DefaultShop, shop.ShopModels[ShopType.DefaultShop].ShopItems.First(matches));
        }

        /// <summary>Scrolls to a card of the open shop, taps its button and lets a second pass.</summary>
        public ShopBaseItemView BuyInShop(Func<ShopItemModel, bool> matches)
        {
            var card = game.ShopCard(matches)!;
            game.ScrollTo(card.Button);
            game.Tap(card.Button);
            game.Run(1);
            return card;
        }
    }
}
