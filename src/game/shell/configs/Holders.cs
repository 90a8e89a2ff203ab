/*
 * Gives each config asset a type of its own around the value in Item, so that a load can ask for
 * it by type; the AssetName constants hold asset names.
 */
using Models.Rewards.RewardViews;

namespace Models;

public sealed class BoostersHolder : BasePolymorphicHolder<BoosterModel[]>
{
    public const string AssetName = "Boosters";
}

public sealed class GlobalConstantsHolder : BasePolymorphicHolder<GlobalConstants>
{
    public const string AssetName = "GlobalConstants";
}

public sealed class PlayerHolder : BaseHolder<PlayerModel>
{
    public const string AssetName = "Player";
}

public sealed class RewardViewsHolder : BaseHolder<RewardViewModel[]>
{
    public const string AssetName = "NoticeRewardViews";
}

public sealed class ShopHolder : BaseHolder<ShopModel>;

public sealed class TimeRewindShopHolder : BaseHolder<TimeRewindShopModel>;

public sealed class ShopViewsHolder : BasePolymorphicHolder<ShopViewItemModel[]>;

public sealed class SplitTestHolder : BaseHolder<SplitTestModel>;

public sealed class LevelHolder
{
    public required LevelModel Item { get; init; }

    /// <summary>
    /// Pads the id with zeros to at least four digits, in any culture: 7 gives "Level_0007", 12345
    /// gives "Level_12345".
    /// </summary>
    public static string GetCatalogName(int levelId) => FormattableString.Invariant($"Level_{levelId:0000}");
}
