namespace Mosslight.Engine.Ui;

public enum ViewVisibility
{
    Visible,
    Hidden,
    Showing,
    Hiding,
}

/// <summary>How a view looks on its way in and out. It changes the picture only, never the layout.</summary>
public sealed record ViewTransition
{
    public static ViewTransition Fade { get; } = new();

    public float Duration { get; init; } = 0.2f;
    public bool Fades { get; init; } = true;
    public float HiddenScale { get; init; } = 1f;
    public Vector2 HiddenOffset { get; init; }

    /// <summary>The part that is scaled and moved; the whole view when null.</summary>
    public UiRect? Target { get; init; }
}

/// <summary>A part of the UI that is shown and hidden as a whole. Its object is inactive while it is hidden.</summary>
public sealed class UiView : UiBehaviour
{
    public const string DefaultCategory = "General";
    public const string DefaultName = "Unnamed";

    public string Category { get; init; } = DefaultCategory;
    public string ViewName { get; init; } = DefaultName;
    public ViewTransition Transition { get; init; } = ViewTransition.Fade;

    /// <summary>The object stays active until its first frame, so that all its behaviours are created with the scene.</summary>
    public bool StartsHidden
    {
        init => (Visibility, Progress) = value ? (ViewVisibility.Hidden, 0f) : (ViewVisibility.Visible, 1f);
    }

    /// <summary>Raised with <see cref="Progress"/> at every step of a transition, the last one included.</summary>
    public event Action<float>? VisibilityChanged;

    public ViewVisibility Visibility { get; private set; }

    /// <summary>From 0, hidden, to 1, visible.</summary>
    public float Progress { get; private set; } = 1f;

    public bool IsVisible => Visibility == ViewVisibility.Visible;
    public bool IsHidden => Visibility == ViewVisibility.Hidden;
    public bool IsDefault => Category == DefaultCategory || ViewName == DefaultName;

    internal float Alpha => Transition.Fades || IsHidden ? Progress : 1f;

    public static List<UiView> FindAll(string category, string name) =>
        UiSystem.Current.Views.FindAll(view => view.Category == category && view.ViewName == name);

    /// <summary>The stream of clicks that was going on when the view appeared or last changed its message; none of it is taken.</summary>
    internal int? HeldOffStream { get; private set; }

    /// <summary>
    /// Lets the clicks that are already going on pass the view by, as when it appears, so that a player who was busy clicking
    /// elsewhere cannot dismiss what it now says without having seen it.
    /// </summary>
    public void HoldOffClicks() => HeldOffStream = UiSystem.Current.Pointer.LiveStream;

    public void Show(bool instant = false)
    {
        Object.SetActive(true);
        if (!IsVisible)
            Begin(ViewVisibility.Showing, instant);
    }

    public void Hide(bool instant = false)
    {
        if (!IsHidden)
            Begin(ViewVisibility.Hiding, instant);
    }

    /// <summary>Returns whether the view is still on its way.</summary>
    internal bool Advance(float deltaTime)
    {
        if (!IsDestroyed && IsMoving)
            MoveTo(Maths.MoveTowards(Progress, Goal, deltaTime / Transition.Duration));
        return !IsDestroyed && IsMoving;
    }

    private bool IsMoving => Visibility is ViewVisibility.Showing or ViewVisibility.Hiding;
    private float Goal => Visibility == ViewVisibility.Showing ? 1f : 0f;

    protected override void OnCreated() => UiSystem.Current.Views.Add(this);

    protected override void Start()
    {
        if (IsHidden)
            Object.SetActive(false);
    }

    protected override void OnDestroyed() => UiSystem.Current.Views.Remove(this);

    private void Begin(ViewVisibility direction, bool instant)
    {
        if (direction == ViewVisibility.Showing)
            HoldOffClicks();
        Visibility = direction;
        Pose();
        if (instant || Transition.Duration <= 0f)
            MoveTo(Goal);
        else
            UiSystem.Current.Animate(this);
    }

    private void MoveTo(float progress)
    {
        Progress = progress;
        if (progress == Goal)
            Visibility = progress == 1f ? ViewVisibility.Visible : ViewVisibility.Hidden;

        Pose();
        if (IsHidden)
            Object.SetActive(false);
        VisibilityChanged?.Invoke(progress);
    }

    private void Pose()
    {
        // The scale overshoots a little before it settles.
        var target = Transition.Target ?? UiRect;
        target.DrawScale = float.Lerp(Transition.HiddenScale, 1f, Ease.OutBack.Evaluate(Progress));
        target.DrawOffset = Transition.HiddenOffset * MathF.Pow(1f - Progress, 3f);
    }
}
