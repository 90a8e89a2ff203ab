namespace Views;

/// <summary>
/// Draws debug lines for where each character is in the simulation, where it heads, and where its view stands, while a
/// debugging view shows them; the game's own picture never does.
/// </summary>
public sealed class CharacterDebugRenderController : Behaviour
{
    private const int Segments = 16;
    private const float LogicRadius = 0.1f;
    private const float ViewRadius = 0.09f;

    private EcsContexts? _ecsContexts;
    private IGroup<GameEntity>? _mosslingGroup;
    private IGroup<VisualsEntity>? _linkedVisuals;

    // The first view with a transform of each game entity, by id: gathered in one walk over the visuals each frame, as
    // looking each character up on its own walks all of them once per character.
    private readonly Dictionary<int, Transform> _views = [];

    [Inject]
    public void Initialize(EcsContexts ecsContexts)
    {
        _ecsContexts = ecsContexts;
        _mosslingGroup =
            ecsContexts.GameContext?.GetGroup(GameMatcher.AllOf(GameMatcher.CharacterConfig, GameMatcher.LogicPosition));
        _linkedVisuals = ecsContexts.VisualsContext?.GetGroup(VisualsMatcher.GameEntityRef);
    }

    protected override void LateUpdate()
    {
        if (_mosslingGroup == null || _ecsContexts?.VisualsContext is null || _linkedVisuals == null ||
            !DebugLines.Current.IsShown)
            return;

        _views.Clear();
        foreach (var visual in _linkedVisuals)
            if (visual.hasTransform)
                _views.TryAdd(visual.gameEntityRef.GameEntityId, visual.transform.Value);

        foreach (var mossling in _mosslingGroup)
        {
            var position = mossling.logicPosition.Value.ToX0Z();
            Debug3D.DrawCircleXZ(position.ToXZ(), LogicRadius, Segments, new Color(0, 1, 0));
            if (mossling is { hasPath: true, hasPathSegmentIndex: true, pathSegmentIndex.Value: >= 0 and var next }
                && next < mossling.path.Value.Length)
                DebugLines.Current.Draw(position, mossling.path.Value[next].ToX0Z(), new Color(1, 0, 1));

            if (mossling is not { isCleanup: false, IsEnabled: true, hasId: true } ||
                !_views.TryGetValue(mossling.id.Value, out var view))
                continue;
            Debug3D.DrawCircleXZ(view.Position.ToXZ(), ViewRadius, Segments, new Color(0, 0, 1));
            DebugLines.Current.Draw(view.Position, view.Position + view.Forward * ViewRadius, new Color(1, 0, 0));
        }
    }
}
