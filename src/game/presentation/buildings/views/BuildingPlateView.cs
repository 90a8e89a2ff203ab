namespace Views;

/// <summary>The building's name, with a mark when the player can afford to upgrade it.</summary>
public sealed class BuildingPlateView : Behaviour, IBuildingNameView, IBuildingStateView, IBuildingUpgradeView
{
    private ViewStateType _state;
    private BuildingUpgradeAvailability _status;

    /// <summary>Hidden while the building lies under the clouds, which the plate would be drawn over.</summary>
    public SceneObject? Body { get; init; }

    public required Label Text { get; init; }
    public required LocalizedLabel TextLoc { get; init; }
    public required SceneObject UpgradeMark { get; init; }

    /// <summary>Shown instead when the whole way to the next step is affordable.</summary>
    public required SceneObject UpgradeFullMark { get; init; }

    public Color NormalColor { get; init; } = Color.White;
    public Color InfectedColor { get; init; } = Color.White;

    public void AddToEntity(VisualsEntity entity)
    {
        entity.AddBuildingNameView(this);
        entity.AddBuildingStateView(this);
        entity.AddBuildingUpgradeView(this);
    }

    /// <summary>The plate stays bound when the upgrade panel, which shares a component with it, is closed.</summary>
    public void RemoveFromEntity(VisualsEntity visualsEntity)
    {
    }

    public void SetBuildingName(string nameTerm) => TextLoc.Term = nameTerm;

    public void SetViewState(ViewStateType state, bool force)
    {
        _state = state;
        Body?.SetActive(state != ViewStateType.Closed);
        Text.Color = state == ViewStateType.Opened ? NormalColor : InfectedColor;
        UpdateMarks();
    }

    public void SetAvailability(BuildingUpgradeAvailability status)
    {
        _status = status;
        UpdateMarks();
    }

    protected override void OnCreated() => SetViewState(ViewStateType.Closed, force: false);

    private void UpdateMarks()
    {
        var isOpened = _state == ViewStateType.Opened;
        UpgradeMark.SetActive(isOpened && _status == BuildingUpgradeAvailability.CanUpgrade);
        UpgradeFullMark.SetActive(isOpened && _status == BuildingUpgradeAvailability.CanUpgradeToStep);
    }

    // Only the upgrade panel shows these.
    void IBuildingUpgradeView.SetUpgradeProgressValue(float upgradeProgress) { }
    void IBuildingUpgradeView.SetButtonState(bool isEnough) { }
    void IBuildingUpgradeView.SetBuildingPrice(string priceText) { }
    void IBuildingUpgradeView.SetUpgradeLevel(int level) { }
    void IBuildingUpgradeView.SetMaxValue(bool canUpgrade) { }
}
