namespace Views;

/// <summary>The upgrade panel. A tap on its button buys one level; holding it buys more and more quickly.</summary>
public sealed class BuildingUpgradeView
    : OverlayView, IBuildingUpgradeView, IBuildingOverlayStateView, IBuildingNameView, ITutorialView
{
    private const float AnimationDuration = 0.3f;
    private const string DefaultMaskName = "Default";
    private const string UIMaskName = "UI";
    private static readonly Vector3 HoldPunch = new(-0.1f);

    private readonly int _defaultMask = Layers.NameToLayer(DefaultMaskName);
    private readonly int _uiMask = Layers.NameToLayer(UIMaskName);

    private Action? _raiseUpgrade;
    private Tween? _tween;
    private string? _nameTerm;
    private int _upgradeLevel;
    private bool _isVisible;

    public required Label BuildingName { get; init; }
    public required Label CountUpgradeText { get; init; }

    /// <summary>The way from the building's last step to its next.</summary>
    public required Image CurrentFiller { get; init; }

    public required Button BuyButton { get; init; }
    public required HolderController HolderButton { get; init; }
    public required Label UpgradeText { get; init; }
    public required Label PriceText { get; init; }
    public required StateColors UpgradeColors { get; init; }
    public required StateColors PriceColors { get; init; }

    /// <summary>Takes the place of the price at the highest level.</summary>
    public required SceneObject MaxValueMark { get; init; }

    /// <summary>Seconds into a hold at which the button starts to pump.</summary>
    public float ButtonPressDelay { get; init; } = 0.3f;

    public override bool IsActive => _isVisible;

    public void AddToEntity(VisualsEntity entity)
    {
        entity.AddBuildingNameView(this);
        entity.AddBuildingUpgradeView(this);
        entity.AddBuildingOverlayStateView(this);
        entity.AddTutorialView(this);
        entity.RegisterInputAction(InputActions.BuildingUpgradeClosed);

        // A repeat counts as a click, so whoever watches the button sees one click for each purchase.
        BuyButton.Clicked += _raiseUpgrade = entity.RegisterRaiser(InputActions.BuildingUpgradeClicked);
        HolderButton.OnHold += BuyButton.Invoke;
        HolderButton.OnEnter = StartHoldAnimation;
        HolderButton.OnDone = StopHoldAnimation;
    }

    public void RemoveFromEntity(VisualsEntity visualsEntity)
    {
        visualsEntity.RemoveBuildingNameView();
        visualsEntity.RemoveBuildingUpgradeView();
        visualsEntity.RemoveBuildingOverlayStateView();
        visualsEntity.RemoveTutorialView();
        visualsEntity.UnregisterInputAction(InputActions.BuildingUpgradeClicked);
        visualsEntity.UnregisterInputAction(InputActions.BuildingUpgradeClosed);

        HolderButton.CompleteButtonHold();
        BuyButton.Clicked -= _raiseUpgrade;
        HolderButton.OnHold -= BuyButton.Invoke;
        HolderButton.OnEnter = HolderButton.OnDone = null;
        _isVisible = false;
    }

    public void SetOverlayVisibility(bool isVisible) => _isVisible = isVisible;

    public void SetBuildingName(string nameTerm)
    {
        _nameTerm = nameTerm;
        RefreshTexts();
    }

    public void SetUpgradeLevel(int level)
    {
        _upgradeLevel = level;
        RefreshTexts();
    }

    public void SetUpgradeProgressValue(float upgradeProgress) => CurrentFiller.FillAmount = upgradeProgress;

    public void SetBuildingPrice(string priceText) => PriceText.Text = priceText;

    public void SetButtonState(bool isEnough)
    {
        HolderButton.SetInteractable(isEnough);
        BuyButton.Interactable = isEnough;
        PriceText.Color = PriceColors.For(isEnough);
        UpgradeText.Color = UpgradeColors.For(isEnough);
        if (!isEnough)
            StopHoldAnimation();
    }

    public void SetMaxValue(bool canUpgrade)
    {
        PriceText.Object.SetActive(canUpgrade);
        UpgradeText.Object.SetActive(canUpgrade);
        MaxValueMark.SetActive(!canUpgrade);
        BuyButton.TargetGraphic?.RaycastTarget = canUpgrade;
        if (!canUpgrade)
            StopHoldAnimation();
    }

    public bool HasTutorialView(TutorialViewName viewName) => viewName == TutorialViewName.UpgradeButton;

    public T? GetTutorialView<T>(TutorialViewName viewName) where T : class =>
        HasTutorialView(viewName) ? BuyButton.SelfOrBeside<T>() : null;

    // Only the name plate shows this.
    void IBuildingUpgradeView.SetAvailability(BuildingUpgradeAvailability status) { }

    protected override void RefreshTexts()
    {
        BuildingName.Text = string.IsNullOrEmpty(_nameTerm) ? "" : Localization.Get(_nameTerm);
        CountUpgradeText.Text = LevelText(_upgradeLevel);
    }

    // The panel opens where the player has just clicked, its button often right under the pointer: a double click there is
    // one that opens, not one that buys. Taps that go on where coins were never reach it, being kept for the coins.
    protected override void OnEnabled() => PointerDispatcher.HoldOffSeries(Object);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopHoldAnimation();
    }

    private void StartHoldAnimation()
    {
        StopHoldAnimation();
        BuyButton.Object.Layer = _uiMask;
        if (BuyButton.Interactable)
            _tween = BuyButton.Transform.PunchScale(HoldPunch, AnimationDuration, swings: 1)
                .SetLoops(Tween.Forever).SetDelay(ButtonPressDelay).SetEase(Ease.Linear);
    }

    private void StopHoldAnimation()
    {
        _tween?.Kill();
        _tween = null;
        BuyButton.Object.Layer = _defaultMask;
        BuyButton.Transform.LocalScale = Vector3.One;
    }
}
