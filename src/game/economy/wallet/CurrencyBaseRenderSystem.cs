/*
 * Pushes a balance to the views gathered at initialisation, once at the start and again whenever
 * the balance component is added or replaced. Subclasses supply the value, its format and what the
 * plus button does. Changes in the tutorial, the reward notices and both state machines lead to
 * one shared check, which a click runs again.
 */
namespace Ecs.Systems.Game.Player;

/// <summary>
/// Writes a balance into all its counters and lets their plus buttons lead to the shop while nothing else is up.
/// </summary>
public abstract class CurrencyBaseRenderSystem<TView, TValue>(
    GameContext game,
    Matcher<GameEntity> balance,
    UIWindowContainer windows,
    GameStateMachine gameStates,
    PauseOverlayGameStateMachine overlayStates,
    TutorialProgressController tutorialProgress,
    RewardNoticeController rewardNotices) : ReactiveSystem<GameEntity>(game.Collect(balance.Added())), IInitializeSystem
    where TView : CurrencyView
{
    /// <summary>
    /// Filled once in Initialize, so a view created later gets neither the value nor a click
    /// handler.
    /// </summary>
    private TView[] _views = [];

    protected abstract bool DisplayShortValue { get; }

    protected GameContext Game => game;

    public void Initialize()
    {
        _views = [.. windows.GetWindows<TView>()];
        foreach (var view in _views)
            view.OnClickPlus += ClickPlusButton;
        // A balance set before the collector began to listen triggers no Execute, so the starting
        // value is written here.
        SetValueToAllWindows();

        game.GetGroup(GameMatcher.TutorialPassed).EntityAdded += (_, _) => UpdateButtonState();
        rewardNotices.ActiveChanged += _ => UpdateButtonState();
        gameStates.OnAfterStateChanged += (_, _, _) => UpdateButtonState();
        overlayStates.OnAfterStateChanged += (_, _, _) => UpdateButtonState();
        UpdateButtonState();
    }

    protected abstract void DoClickPlusButton();

    protected abstract TValue GetValue();

    protected void OpenShopAt(string category) => gameStates.Enter<ShopGameState, string>(category);

    /// <summary>
    /// The changed entities are not read, because GetValue takes the balance from the context.
    /// </summary>
    protected override void Execute(List<GameEntity> entities) => SetValueToAllWindows();

    private void SetValueToAllWindows()
    {
        var value = GetValue();
        foreach (var view in _views)
        {
            // The array keeps its views after their windows are destroyed.
            if (view.IsDestroyed)
                continue;

            // TValue picks the branch, and only a double carries the short-format flag. A subclass
            // with another type, such as int, throws at its first live view.
            if (value is double number)
                view.SetValue(number, DisplayShortValue);
            else if (value is BigInteger integer)
                view.SetValue(integer);
            else
                throw new NotSupportedException("Unknown value type: " + typeof(TValue).FullName);
        }
    }

    private bool CheckClickEnabled() =>
        gameStates.IsActive<CoreGameState>() && overlayStates.IsActive<EmptyPauseOverlayGameState>() &&
        tutorialProgress.IsTutorialPassed && !rewardNotices.IsActive;

    private void UpdateButtonState()
    {
        var isEnabled = CheckClickEnabled();
        foreach (var view in _views.Where(view => !view.IsDestroyed))
            view.SetButtonEnabled(isEnabled);
    }

    private void ClickPlusButton()
    {
        // Asks again at the moment of the click instead of relying on the button's last refresh.
        if (CheckClickEnabled())
            DoClickPlusButton();
    }
}
