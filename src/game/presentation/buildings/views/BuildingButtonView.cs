namespace Views;

/// <summary>Makes the colliders on its object and below it take taps for the building.</summary>
public sealed class BuildingButtonView : Behaviour, IBuildingButtonView, ITutorialView, IPointerClickHandler
{
    private Collider[] _buildingColliders = [];

    public event Action? ColliderClick;

    /// <summary>What the tutorial measures to leave a hole in its lock. Known once the view is bound.</summary>
    public BoxCollider Collider => (BoxCollider)_buildingColliders[0];

    public void AddToEntity(VisualsEntity entity)
    {
        _buildingColliders = [.. Object.GetAllInChildren<Collider>()];
        entity.AddBuildingButton(this);
        entity.AddTutorialView(this);
        ColliderClick += entity.RegisterRaiser(InputActions.BuildingClicked);
    }

    public void SetColliderState(bool isEnabled)
    {
        foreach (var collider in _buildingColliders)
            collider.Enabled = isEnabled;
    }

    public void OnPointerClick(PointerEvent pointer) => ColliderClick?.Invoke();

    public bool HasTutorialView(TutorialViewName viewName) => viewName == TutorialViewName.BuildingColliderButton;

    public T? GetTutorialView<T>(TutorialViewName viewName) where T : class =>
        HasTutorialView(viewName) ? this.SelfOrBeside<T>() : null;
}
