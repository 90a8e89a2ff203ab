namespace Views;

/// <summary>The building's model: one set of objects for each state, fogged until it is open.</summary>
public sealed class BuildingStateView : Behaviour, IBuildingStateView, IHiddenView
{
    private readonly Dictionary<(Material Shared, bool IsFogged), Material> _looks = [];
    private ViewStateType? _state;
    private bool? _isHidden;

    public required Renderer MainView { get; init; }
    public required Material OpenedMaterial { get; init; }
    public required Material ClosedMaterial { get; init; }

    public Renderer? WindowsView { get; init; }
    public Material? WindowMaterial { get; init; }

    /// <summary>Without one the windows keep their material while fogged.</summary>
    public Material? ClosedWindowMaterial { get; init; }

    // An object may be in several sets.
    public SceneObject[] StateClosed { get; init; } = [];
    public SceneObject[] StateReadyToOpen { get; init; } = [];
    public SceneObject[] StateOpening { get; init; } = [];
    public SceneObject[] StateOpened { get; init; } = [];

    public void AddToEntity(VisualsEntity entity) => entity.AddBuildingStateView(this);

    public void SetViewState(ViewStateType state, bool force)
    {
        if (_state == state)
            return;

        _state = state;
        SceneObject[][] sets = [StateClosed, StateReadyToOpen, StateOpening, StateOpened];
        if (sets.ElementAtOrDefault((int)state) is { } shown)
            sets.ShowOnly(shown);
        ApplyMaterials();
    }

    public void SetHidden(bool isHidden)
    {
        if (_isHidden == isHidden)
            return;

        _isHidden = isHidden;
        ApplyMaterials();
    }

    protected override void OnCreated() => SetHidden(true);

    private void ApplyMaterials()
    {
        var isFogged = _state != ViewStateType.Opened;
        Apply(MainView, isFogged ? ClosedMaterial : OpenedMaterial);
        Apply(WindowsView, isFogged ? ClosedWindowMaterial ?? WindowMaterial : WindowMaterial);

        // The keyword goes on a copy, made once for each look: other buildings, in other states, share the material.
        void Apply(Renderer? renderer, Material? shared)
        {
            if (renderer == null || shared == null)
                return;
            if (!_looks.TryGetValue((shared, isFogged), out var own))
            {
                _looks[(shared, isFogged)] = own = new Material(shared);
                own.SetKeyword(RenderConst.FOG_FADING, isFogged);
            }

            renderer.SharedMaterial = own;
        }
    }
}
