namespace Modules;

public sealed class RewardEventGameState : BaseGameEventState<RewardEventModel>
{
    protected override void OnEnter()
    {
        var kind = Model.Reward.GetType().Name;
        View.TitleTerm = $"Window/GameEvent/Title/{kind}";
        Finance.GetLabel(Model.Reward)
            .Done(label => View.SetDescription(Localization.Get($"Window/GameEvent/Description/{kind}"), label));
    }

    // The event goes with the grant, or quitting while its notice is up would offer it again.
    protected override Promise ProcessPurchase(IPrice price, IPurchaseTracker tracker) =>
        tracker.Process(price, Model.Reward, null, onGranted: RemoveEvent);

    // The purchase has granted the reward.
    protected override void ApplyEvent()
    {
    }
}
