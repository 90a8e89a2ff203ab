/*
 * Builds a reward notice from templates under three roots: the reward itself, the lines below it
 * and the close item. The owner calls the Init methods for each notice and sets OnClick to learn
 * of the closing. Hiding the window runs Clear, which empties the roots for the next notice.
 */
using Models.Rewards.RewardViews;

namespace Views;

/// <summary>The window that announces a reward; it is put together anew for each notice.</summary>
public sealed class NoticeRewardView : UIWindow
{
    public override bool IsModalWindow => true;

    public required Label Header { get; init; }

    public required Image HeaderBackground { get; init; }

    public required Label TopInfo { get; init; }

    public required SceneObject RewardRoot { get; init; }

    public required SceneObject BottomInfoRoot { get; init; }

    public required SceneObject CloseItemRoot { get; init; }

    public required Template<RewardIconWithBgView> IconTemplate { get; init; }

    public required Template<RewardItemBottomInfoView> BottomInfoTemplate { get; init; }

    public Action? OnClick { get; set; }

    /// <summary>
    /// Leaves OnClick and the header as they are; the header is overwritten by the next InitHeader.
    /// </summary>
    public void Clear()
    {
        TopInfo.ShowText(null);
        // The children are copied into one array first, so that destroying them cannot disturb the
        // collections being walked.
        foreach (var item in (SceneObject[])[.. RewardRoot.Children, .. BottomInfoRoot.Children, .. CloseItemRoot.Children])
            item.Destroy();
    }

    public void InitHeader(IRewardViewHeader header)
    {
        Header.Text = Localization.Get(header.TitleTerm);
        Header.Color = header.TitleColor;
        HeaderBackground.Sprite = header.Background;
    }

    /// <summary>
    /// A null topInfo passes a null term on to the label instead of failing.
    /// </summary>
    public void InitTopInfoText(IRewardViewTopInfo? topInfo, params ReadOnlySpan<object?> arguments) =>
        TopInfo.ShowTerm(topInfo?.TitleTerm, arguments);

    public void InitRewardInfo(RewardViewHardContent content) =>
        IconTemplate.Instantiate(RewardRoot).SetView(content.Icon, content.Background);

    public void InitRewardInfo(RewardViewIdleTimeContent content) =>
        IconTemplate.Instantiate(RewardRoot).SetView(content.Icon, content.Background);

    /// <summary>
    /// This content brings its own item view, so the icon template is not used.
    /// </summary>
    public void InitRewardInfo(RewardViewXnContent content) => content.ItemView.InstantiateObject(RewardRoot);

    /// <summary>
    /// Adds one more line at each call, so a notice with several rewards calls it once for each.
    /// </summary>
    public void InitBottomInfoText(string? countText, string? infoTerm, params ReadOnlySpan<object?> arguments)
    {
        var info = BottomInfoTemplate.Instantiate(BottomInfoRoot);
        info.SetInfo(infoTerm, arguments);
        info.SetCount(countText);
    }

    public void InitBottomInfoText(IRewardViewBottomInfo bottomInfo, params ReadOnlySpan<object?> arguments) =>
        InitBottomInfoText(bottomInfo.CountText, bottomInfo.TitleTerm, arguments);

    /// <summary>
    /// Going back counts as a click on the close item. Without a handler, or before InitCloseItem
    /// has put an item in place, it returns false and closes nothing.
    /// </summary>
    public override bool TryGoBack()
    {
        if (OnClick is not { } close || CloseItemRoot.Children.Count == 0)
            return false;

        close();
        return true;
    }

    /// <summary>
    /// The button lives until the next Clear, but reads OnClick when clicked, so the handler may be
    /// set after this call.
    /// </summary>
    public void InitCloseItem(Template<Button> button) => button.Instantiate(CloseItemRoot).Clicked += () => OnClick?.Invoke();

    protected override void OnHide() => Clear();
}

public sealed class RewardIconWithBgView(Image icon, Image background) : UiBehaviour
{
    public void SetView(Sprite? iconSprite, Sprite? backgroundSprite) =>
        (icon.Sprite, background.Sprite) = (iconSprite, backgroundSprite);
}

public sealed class RewardItemBottomInfoView(Label info, SceneObject countPanel, Label count) : UiBehaviour
{
    public void SetInfo(string? term, params ReadOnlySpan<object?> arguments) => info.ShowTerm(term, arguments);

    /// <summary>
    /// Null or empty text hides the whole count panel, not just the label, so no empty frame
    /// remains.
    /// </summary>
    public void SetCount(string? text)
    {
        count.Text = text ?? "";
        countPanel.SetActive(!string.IsNullOrEmpty(text));
    }
}
