namespace Mosslight.Engine.Ui;

/// <summary>The UI's share of a frame: pointer input first, then view transitions, and layout after everything else.</summary>
public sealed class UiSystem : EngineModule
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiView> _movingViews = [];

    public UiSystem() => GestureTracker.Current.IsOverUi = point => Raycast(point) != null;

    public static UiSystem Current => EngineRuntime.Current.Module<UiSystem>();

    public PointerDispatcher Pointer { get; } = new();

    internal static Vector2 ScreenSize => Screen.Size;

    internal UiLayout Layout { get; } = new();
    internal List<UiView> Views { get; } = [];

    /// <summary>The topmost graphic that takes pointer input at a screen point.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        UiLayout.Flush();
        for (var i = _canvases.Count - 1; i >= 0; i--)
            if (_canvases[i].Raycast(screenPoint) is { } graphic)
                return graphic;
        return null;
    }

    internal void Add(Canvas canvas)
    {
        static (bool, int) Rank(Canvas c) => (!c.IsWorldSpace, c.SortingOrder);

        _canvases.Insert(_canvases.FindLastIndex(other => Rank(other).CompareTo(Rank(canvas)) <= 0) + 1, canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Animate(UiView view)
    {
        if (!_movingViews.Contains(view))
            _movingViews.Add(view);
    }

    protected internal override void BeginFrame()
    {
        foreach (var canvas in _canvases)
            canvas.FitScreen();
        Pointer.Update();

        // Views are moved from here so that one under an inactive parent still reaches its end and says so.
        for (var i = 0; i < _movingViews.Count; i++)
            if (!_movingViews[i].Advance(Time.UnscaledDeltaTime))
                _movingViews.RemoveAt(i--);
    }

    protected internal override void EndFrame() => UiLayout.Flush();
}
