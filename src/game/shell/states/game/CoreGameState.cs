namespace GameStates;

/// <summary>The playing field with the heads-up display.</summary>
[RootState]
public sealed class CoreGameState(
    GameStateMachine gameMachine,
    GameContext game,
    InputContext input,
    VisualsContext visuals,
    EcsRunner runner,
    CameraMove cameraMove,
    CameraZoom cameraZoom,
    SettingsController settings,
    IncomeBoostController incomeBoost,
    BottomViewController bottom,
    ViewContainer<BottomMainScreenView> bottomView,
    ViewContainer<EnterSettingsView> settingsButton,
    ViewContainer<OfferScreenBadgeRootView> offerBadges,
    OfferFlyingObjectRootView flyingOffers,
    SceneUIOverlayView sceneOverlay) : IGameState, IEnterState, IUpdatable
{
    public void OnEnter()
    {
        SetCameraInput(true);
        settingsButton.Get().OnClickSettings += OpenSettings;
        cameraMove.OnChangeMoveState += OnCameraDrag;
        // Set beforehand, or the first drag would have nothing to clear, and one cut short by a window would never end.
        game.isRaycastingEnabled = true;
        UpdateUIVisibility();
        settings.ApplySettings();
        bottomView.Get().ShopBadge.SetCount(0);
        visuals.isActive = true;
        runner.Render(times: 2);
        incomeBoost.Open();
    }

    public void Update() => incomeBoost.Notify();

    public void OnExit()
    {
        settingsButton.Get().OnClickSettings -= OpenSettings;
        SetCameraInput(false);
        cameraMove.OnChangeMoveState -= OnCameraDrag;
        SetOfferBadgesVisible(false);
        incomeBoost.Close();

        // Marks that the playing field has been covered at least once; nothing reads it yet and nothing clears it.
        game.isHideCoreViews = true;
    }

    /// <summary>Shows the parts of the display that the tutorial has unlocked.</summary>
    public void UpdateUIVisibility()
    {
        if (game.isBottomAvailableShow)
            bottom.Show();
        else
            bottom.Hide();

        SetOfferBadgesVisible(game.isOffersAvailable);
        flyingOffers.Object.SetActive(game.isOffersAvailable);
        sceneOverlay.Object.SetActive(game.isSceneOverlayAvailableShow);
        SetVisible(settingsButton.Get(), game.isSettingsAvailableShow);
    }

    private static void SetVisible(UIWindow window, bool visible) =>
        (visible ? window.ShowAsync() : window.Hide()).Done();

    private void SetOfferBadgesVisible(bool visible)
    {
        SetVisible(offerBadges.GetByName(nameof(OfferSide.Left)), visible);
        SetVisible(offerBadges.GetByName(nameof(OfferSide.Right)), visible);
    }

    private void SetCameraInput(bool enabled) => cameraMove.userInputActive = cameraZoom.userInputActive = enabled;

    private void OpenSettings() => gameMachine.Enter<SettingsGameState>();

    private void OnCameraDrag(bool isMoved)
    {
        game.isRaycastingEnabled = !isMoved;
        input.isDragOnGame = true;
    }
}
