/*
 * Two paths lead to the same update. A newly added popup makes the system run and ask for the
 * current answer, while a later change of that answer comes through the subscription that lasts
 * from Initialize to TearDown.
 */
namespace Modules;

/// <summary>Keeps the popups' video buttons usable exactly while a video can be shown.</summary>
public sealed class ObjectPopupAdsSystem(VisualsContext visuals, IFinanceProcessor finance)
    : ReactiveSystem<VisualsEntity>(visuals.Collect(VisualsMatcher.OfferObjectPopupView.Added())),
        IInitializeSystem, ITearDownSystem
{
    private readonly RewardedVideoPrice _price = new("");
    private readonly IGroup<VisualsEntity> _popups = visuals.GetGroup(VisualsMatcher.OfferObjectPopupView);

    public void Initialize() => finance.SubscribeEnoughChanged(_price, UpdatePopups);

    public void TearDown() => finance.UnsubscribeEnoughChanged(_price, UpdatePopups);

    /// <summary>
    /// The subscription reports changes only, so a popup added between two changes has to get the
    /// present answer here.
    /// </summary>
    protected override void Execute(List<VisualsEntity> entities) => UpdatePopups(finance.IsEnough(_price));

    private void UpdatePopups(bool isEnough)
    {
        foreach (var popup in _popups)
            popup.offerObjectPopupView.Value.SetPriceEnough(isEnough);
    }
}
