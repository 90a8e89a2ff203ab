/*
 * Takes records apart with Member.AllOf and checks each non-empty string in them, choosing by its
 * owner's type and its property what the name must stand for. AddProducts and AddBoosters have to
 * run before Check, or every product and booster would be reported as unknown. A string that fits
 * no case passes without a check, so a new property that holds a name needs a case here.
 */
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.ContentChecks;

/// <summary>Follows every name in a record to the term, sprite, template, product or booster that it stands for.</summary>
internal sealed class ReferenceCheck(Faults faults, TermCheck terms)
{
    private readonly HashSet<string> _products = [];
    private readonly HashSet<string> _boosters = [];

    public void AddProducts(LocalStore.Listing[] listings, string file)
    {
        foreach (var listing in listings)
        {
            // Add registers the id and returns false if it was there already, so the second
            // product with an id is the one reported.
            faults.Unless(_products.Add(listing.Id), $"{file}, {listing.Id}", "Two products have this id.");
            terms.Require(listing.TitleTerm, $"{file}, {listing.Id}");
        }
    }

    /// <summary>
    /// A level has an entity for the boosters of the boost button and of the shop, so only those can be granted.
    /// </summary>
    public void AddBoosters(object record) =>
        _boosters.UnionWith(
            Member.AllOf(record, "").Select(member => member.Value).OfType<BoosterModel>().Select(model => model.ViewName));

    public void Check(object record, string place)
    {
        // A reward event also needs two terms built from the type of its reward: a
        // HardCurrencyReward asks for Window/GameEvent/Title/HardCurrencyReward and the same under
        // Description.
        foreach (var member in Member.AllOf(record, place))
        {
            if (member.Value is string { Length: > 0 } name)
                CheckName(member, name);
            else if (member.Value is RewardEventModel { Reward: var reward })
                foreach (var part in (string[])["Title", "Description"])
                    terms.Require($"Window/GameEvent/{part}/{reward.GetType().Name}", member.Place);
        }
    }

    private void CheckName(Member member, string name)
    {
        var place = member.Place;
        // The first case that fits wins, so booster and chest rewards must stay above the general
        // IReward, which asks for no more than a sprite. Strings in a list keep the owner and name
        // of the list, so viewNames[0] is still found under ViewNames.
        switch (member.Owner, member.Name)
        {
            case (_, var property) when property.Contains("Term"):
            case (ShowTextNode.TermInfo, _):
            // A label without a slash is taken as plain text and not looked up.
            case (DailyBonusEntry, nameof(DailyBonusEntry.Label)) when name.Contains('/'):
                terms.Require(name, place);
                break;

            case (ShopItemModel, nameof(ShopItemModel.CategoryId)):
                terms.Require($"Window/Shop/Section/{name}", place);
                break;

            case (InappPrice, nameof(InappPrice.ProductId)):
                faults.Unless(_products.Contains(name), place, $"The store has no product '{name}'.");
                break;

            case (BoosterReward, nameof(IReward.ViewId)):
                faults.Unless(_boosters.Contains(name), place, $"There is no booster '{name}'.");
                RequireSprite(name, place);
                break;

            // A chest is named once but needs three assets: its template, its glow and the sprite
            // of the closed chest.
            case (ChestReward, nameof(IReward.ViewId)):
            case (PackReward, nameof(PackReward.ChestViewId)):
                RequireTemplate(name, place);
                RequireTemplate(ChestAssets.Glow(name), place);
                RequireSprite(ChestAssets.ClosedSprite(name), place);
                break;

            case (IReward, nameof(IReward.ViewId) or nameof(PackReward.OfferIconId)):
            case (IOfferModel, nameof(ScreenBadgeOfferModel.OfferIcon) or nameof(ScreenBadgeOfferModel.WindowImage)):
            case (DailyBonusEntry, nameof(DailyBonusEntry.IconName)):
                RequireSprite(name, place);
                break;

            case (IOfferModel, nameof(ScreenBadgeOfferModel.OfferPrefab)):
            case (CharacterModel, nameof(CharacterModel.ViewNames)):
                RequireTemplate(name, place);
                break;
        }
    }

    /// <summary>
    /// A picture may also be an asset with an address of its own.
    /// </summary>
    private void RequireSprite(string name, string place) => faults.Unless(
        Sprites.Find(name) is not null || AssetCatalog.Current.Addresses.Contains(name), place, $"There is no sprite '{name}'.");

    private void RequireTemplate(string name, string place) =>
        faults.Unless(AssetCatalog.Current.Addresses.Contains(name), place, $"There is no template '{name}'.");
}
