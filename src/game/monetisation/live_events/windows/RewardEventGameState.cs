namespace Modules;

public sealed class RewardEventGameState : BaseGameEventState<RewardEventModel>
{
    protected override void OnEnter()
    {
        var kind = Model.Reward.GetType().Name;
        View.TitleTerm = $"Window/GameEvent/Title/{kind}";
        Finance.GetLabel(
            Model.Reward).Done(label => View.SetDescription(Localization.Get($"Window/GameEvent/Description/{kind}"), label));
    }

    protected override Promise ProcessPurchase(IPrice price, IPurchaseTracker tracker) =>
        tracker.Process(price, Model.Reward, null);

    // The purchase has granted the reward; leaving the window removes the event.
    protected override void ApplyEvent()
    {
    }
}
