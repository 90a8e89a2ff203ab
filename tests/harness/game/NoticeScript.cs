namespace Mosslight.Harness;

public static class NoticeScript
{
    /// <summary>Waits for a reward notice and clicks its button.</summary>
    public static void DismissNotice(this HeadlessGame game)
    {
        var notice = game.Window<NoticeRewardView>();
        Button? Close() => notice.CloseItemRoot.GetInChildren<Button>();

        game.RunUntil(() => notice.IsVisible && Close() is { } button && game.CanTap(button));
        game.Tap(Close()!);
    }
}
