/*
 * Supplies the parts from which a RewardViewModel is put together: an interface for each place in
 * the notice, and records that fill them. The header, top info, bottom info and close item expose
 * their values through their interfaces. IRewardViewContent has no members, so code that shows the
 * content must test for the concrete record to reach its icon or template.
 */
namespace Models.Rewards.RewardViews;

public interface IRewardViewHeader
{
    string TitleTerm { get; }

    Color TitleColor { get; }

    Sprite? Background { get; }
}

public interface IRewardViewTopInfo
{
    string TitleTerm { get; }
}

public interface IRewardViewContent;

public interface IRewardViewBottomInfo
{
    string TitleTerm { get; }

    string CountText { get; }
}

public interface IRewardViewCloseItem
{
    Template<Button> CloseButton { get; }
}

[method: DataImportConstructor]
public sealed record RewardViewHeader(string TitleTerm, Color TitleColor, Sprite? Background) : IRewardViewHeader;

[method: DataImportConstructor]
public sealed record RewardViewTopInfo(string TitleTerm) : IRewardViewTopInfo;

[method: DataImportConstructor]
public sealed record RewardViewHardContent(Sprite Icon, Sprite? Background) : IRewardViewContent;

/// <summary>
/// Has the same fields as RewardViewHardContent, but a type test can tell them apart, and record
/// equality never treats them as equal.
/// </summary>
[method: DataImportConstructor]
public sealed record RewardViewIdleTimeContent(Sprite Icon, Sprite? Background) : IRewardViewContent;

[method: DataImportConstructor]
public sealed record RewardViewXnContent(Template ItemView) : IRewardViewContent;

[method: DataImportConstructor]
public sealed record BonusActivatedRewardViewContent(Sprite? Background, Sprite Icon) : IRewardViewContent;

[method: DataImportConstructor]
public sealed record RewardViewBottomInfo(string TitleTerm, string CountText) : IRewardViewBottomInfo;

[method: DataImportConstructor]
public sealed record RewardViewCloseItem(Template<Button> CloseButton) : IRewardViewCloseItem;
