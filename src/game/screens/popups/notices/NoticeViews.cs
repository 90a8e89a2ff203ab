/*
 * Forms a small family of notice windows: the base passes on accept clicks, the next layer adds a
 * description, and another adds a price. The sealed types give each notice a type of its own, by
 * which a ViewContainer can ask for it.
 */
namespace Views;

public class NoticeView : UIPopupWindow
{
    public Button? AcceptButton { get; init; }

    public Action? AcceptClick { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A notice without an accept button skips the subscription.
        AcceptButton?.Clicked += () => AcceptClick?.Invoke();
    }
}

/// <summary>A notice that explains what the player lacks.</summary>
public abstract class ShortageNoticeView : NoticeView
{
    public required Label Description { get; init; }

    public void SetDescription(string description) => Description.Text = description;
}

public sealed class NoticeNotEnoughResource : ShortageNoticeView;

// No screen shows the notices below yet.

public sealed class NoticeDontEnoughHard : ShortageNoticeView;

public abstract class PricedShortageNoticeView : ShortageNoticeView
{
    public required Label PriceLabel { get; init; }

    public void SetPrice(string price) => PriceLabel.Text = price;
}

public sealed class NoticeDontEnoughPie : PricedShortageNoticeView;

public sealed class NoticeDontEnoughCards : PricedShortageNoticeView
{
    public required UiRect ManagerContent { get; init; }
}
