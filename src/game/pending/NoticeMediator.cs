/*
 * Takes prices and rewards to notify about; the reward call returns a completed promise.
 */
namespace Controllers.Game;

public sealed class NoticeMediator
{
    public void Notify(IPrice? price) { }

    public Promise NotifyAsync(IReward reward) => Promise.Completed;
}
