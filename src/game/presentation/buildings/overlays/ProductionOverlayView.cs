/*
 * Two separate switches make up IsActive: the building's state and a visibility flag set from
 * outside. Both start false, so the overlay stays inactive until each setter has been called with
 * a value that turns it on.
 */
namespace Views;

/// <summary>Base of the two overlays of an open building. They give way while its upgrade panel is open.</summary>
public abstract class ProductionOverlayView : OverlayView, IProductionProgressView, IBuildingStateView, IBuildingOverlayStateView
{
    private bool _isDisplayed;
    private bool _isVisible;

    public override bool IsActive => _isDisplayed && _isVisible;

    public virtual void AddToEntity(VisualsEntity entity)
    {
        entity.AddProductionProgressView(this);
        entity.AddBuildingStateView(this);
        entity.AddBuildingOverlayStateView(this);
    }

    /// <summary>
    /// With force set the state is ignored, so even Closed counts as displayed.
    /// </summary>
    public void SetViewState(ViewStateType state, bool force) => _isDisplayed = force || state == ViewStateType.Opened;

    public void SetOverlayVisibility(bool isVisible) => _isVisible = isVisible;

    public abstract void SetProductionReadyState(bool isReady);

    public virtual void SetProgressProduction(float progress)
    {
    }

    public virtual void SetBuildingLevel(int upgradeLevel)
    {
    }
}
