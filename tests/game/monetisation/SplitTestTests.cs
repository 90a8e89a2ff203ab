/*
 * Checks which of an item's split-test prices the shop shows for the group in the player's save,
 * and which product ids it accepts as payment. Each case starts a headless game whose shop
 * catalogue is replaced by one item with two prices.
 */
using Controllers.Global.Shop;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class SplitTestTests
{
    private const string Shop = """
        { "shopItems": [{
          "id": 1, "categoryId": "Hard", "price": { "kind": "free" }, "reward": { "kind": "hard", "amount": 7 },
          "splitTestPrices": [
            { "testId": "gems", "testGroup": "a", "price": { "kind": "inapp", "productId": "gems_1" } },
            { "testId": "gems", "testGroup": "b", "price": { "kind": "inapp", "productId": "gems_2" } }
          ]
        }] }
        """;

    [Theory]
    [InlineData("b", "gems_2")]
    [InlineData("unknown", "gems_1")]
    [InlineData(null, "gems_1")]
    public void An_item_takes_the_price_of_the_saved_group_and_is_granted_for_any_of_its_prices(string? group, string product)
    {
        // A null group leaves the whole list null, while "unknown" saves an entry that matches no
        // price. Both must fall back to the first listed price, gems_1.
        var save = Saves.Veteran().With(
            (player, _) => player.SplitTests = group is null ? null : [new SplitTestData { TestId = "gems", GroupId = group }]);
        using var game = HeadlessGame.Start(save, new GameSetup(Content: catalog =>
            catalog.Replace("ShopHolder", () => new ShopHolder { Item = DataFile.Parse<ShopModel>(Shop, "test") })));
        var shop = game.Get<ShopController>();

        // Collects gems_2 in each case, so a player who is shown gems_1 must still get the 7 hard
        // currency.
        shop.CollectInapp("gems_2");

        Assert.Equal((product, 7), (shop.ShopItems.Single().ProductId, game.HardCurrency));
    }
}
