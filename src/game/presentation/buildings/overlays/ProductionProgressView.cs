/*
 * Writes the values it is given straight into its widgets: fill images, level label and bonus
 * look. AddToEntity registers the view and wires the button, and the setters are then called from
 * outside. The level is kept in _level so that RefreshTexts can rebuild the label without being
 * told it again.
 */
namespace Views;

/// <summary>The running cycle and the level of an open building. A tap on it opens the upgrade panel.</summary>
public sealed class ProductionProgressView : ProductionOverlayView, IBuildingBonusView
{
    /// <summary>
    /// Null until the first SetBuildingLevel, so a first level of 0 still counts as a change and
    /// writes the label.
    /// </summary>
    private int? _level;

    public required Button UpgradesButton { get; init; }
    public required SceneObject ProgressRoot { get; init; }
    public required SceneObject LevelRoot { get; init; }
    public required Label LevelLabel { get; init; }
    public Image[] FillImages { get; init; } = [];
    public Label? BonusText { get; init; }

    public SceneObject[] StateNormal { get; init; } = [];
    public SceneObject[] StateGear { get; init; } = [];
    public SceneObject[] StateTextBonus { get; init; } = [];

    private SceneObject[][] BonusLooks => [StateNormal, StateGear, StateTextBonus];

    public override void AddToEntity(VisualsEntity entity)
    {
        base.AddToEntity(entity);
        entity.AddBuildingBonusView(this);
        // Clearing must come before the raiser is added, or it would drop the raiser too.
        UpgradesButton.RemoveAllListeners();
        UpgradesButton.Clicked += entity.RegisterRaiser(InputActions.BuildingClicked);
    }

    public override void SetProgressProduction(float progress)
    {
        foreach (var image in FillImages)
            image.FillAmount = progress;
    }

    public override void SetProductionReadyState(bool isReady)
    {
        // Hidden on the same flag that shows the Content of ProductionReadyView, so the two
        // overlays swap places.
        ProgressRoot.SetActive(!isReady);
        LevelRoot.SetActive(!isReady);
    }

    public override void SetBuildingLevel(int upgradeLevel)
    {
        // The level is sent again on each refresh, mostly unchanged, and the label is then left
        // alone.
        if (_level == upgradeLevel)
            return;
        _level = upgradeLevel;
        RefreshTexts();
    }

    /// <summary>
    /// An unknown state throws while the argument is worked out, before ShowOnly changes any look.
    /// </summary>
    public void SetBonusView(BuildingBonusViewState state) => BonusLooks.ShowOnly(state switch
    {
        BuildingBonusViewState.Normal => StateNormal,
        BuildingBonusViewState.Gear => StateGear,
        BuildingBonusViewState.TextBonus => StateTextBonus,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    });

    public void SetBonusText(string text) => BonusText?.Text = text;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetBonusView(BuildingBonusViewState.Normal);
    }

    protected override void RefreshTexts() => LevelLabel.Text = LevelText(_level ?? 0);
}
