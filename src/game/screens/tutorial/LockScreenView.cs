namespace Views;

/// <summary>A sheet that swallows all pointer input, with one hole that passes it on to a single target.</summary>
/// <remarks>The object's active state is the lock.</remarks>
public sealed class LockScreenView(EventTrigger hole, SceneObject debugArea) : UiBehaviour
{
    private readonly List<Behaviour> _unlockers = [];
    private bool _needLock;
    private Action? _placeHole;

    public Camera? WorldCamera { get; set; }

    public UiRect Hole => UiRect.Of(hole.Object);

    public bool ShowDebugArea
    {
        get => debugArea.ActiveSelf;
        set => debugArea.SetActive(value);
    }

    public bool CanLock => _unlockers.TrueForAll(unlocker => unlocker.IsDestroyed);

    /// <param name="button">The one button that stays usable; null blocks everything.</param>
    public void Lock(Button? button)
    {
        SetNeedLock(true);
        if (button is not null)
            OpenHole(button, () => SetTriggerTransformByCanvas(button.UiRect));
    }

    public void LockByWorldButton(BuildingButtonView? button)
    {
        SetNeedLock(true);
        if (button is not null)
            OpenHole(button, () => PlaceHole(WorldToUI(button, Hole.Parent!)));
    }

    public void Unlock() => SetNeedLock(false);

    /// <summary>Closes the hole and keeps the lock.</summary>
    public void DisableEventTrigger()
    {
        _placeHole = null;
        hole.Object.SetActive(false);
    }

    /// <summary>Suspends the lock for as long as the behaviour is registered and exists.</summary>
    public void AddUnlocker(Behaviour unlocker)
    {
        if (!_unlockers.Contains(unlocker))
            _unlockers.Add(unlocker);
        UpdateLockState();
    }

    public void RemoveUnlocker(Behaviour unlocker)
    {
        _unlockers.Remove(unlocker);
        UpdateLockState();
    }

    public void SetTriggerTransformByCanvas(UiRect element) =>
        PlaceHole(ScreenToUI(element.LocalToScreen(element.Rect.Min), element.LocalToScreen(element.Rect.Max), Hole.Parent!));

    /// <summary>
    /// The upright rectangle, in the space of <paramref name="parent"/>, that the building's box covers on screen: the player
    /// may click it anywhere he sees it, the top of its roof too, where the arrow points.
    /// </summary>
    public Rect WorldToUI(BuildingButtonView worldButton, UiRect parent)
    {
        var camera = WorldCamera ?? throw new InvalidOperationException("The lock screen has no world camera.");
        var box = worldButton.Collider;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) - new Vector3(0.5f);
            var onScreen = camera.WorldToScreenPoint(box.Transform.TransformPoint(box.Center + side * box.Size)).AsVector2();
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return ScreenToUI(min, max, parent);
    }

    protected override void OnCreated() => ShowDebugArea = false;

    // The window may be resized, or the camera still gliding: a hole left behind would lock the player out.
    protected override void LateUpdate() => _placeHole?.Invoke();

    // The corners are sorted, since those of a mirrored element arrive swapped.
    private static Rect ScreenToUI(Vector2 corner, Vector2 oppositeCorner, UiRect parent)
    {
        parent.ScreenToLocal(corner, parent.Canvas?.Camera, out var first);
        parent.ScreenToLocal(oppositeCorner, parent.Canvas?.Camera, out var second);
        return Rect.FromMinMax(Vector2.Min(first, second), Vector2.Max(first, second));
    }

    private void OpenHole(Behaviour target, Action place)
    {
        // The hole shows the player what to click now, even where he was tapping coins a moment ago.
        PointerDispatcher.LetTapsGo();
        hole.Object.SetActive(true);
        _placeHole = () =>
        {
            if (!target.IsDestroyed)
                place();
        };
        _placeHole();

        hole.Clear();
        hole.Add(PointerEventType.Click, pointer => (target as IPointerClickHandler)?.OnPointerClick(pointer));
        hole.Add(PointerEventType.Down, pointer =>
        {
            if (!target.IsDestroyed && target.Object.ActiveInHierarchy)
                (target as IPointerDownHandler)?.OnPointerDown(pointer);
        });
        hole.Add(PointerEventType.Up, pointer => (target as IPointerUpHandler)?.OnPointerUp(pointer));
        hole.Add(PointerEventType.Enter, pointer => (target as IPointerEnterHandler)?.OnPointerEnter(pointer));
        hole.Add(PointerEventType.Exit, pointer => (target as IPointerExitHandler)?.OnPointerExit(pointer));
        hole.Enabled = true;
    }

    private void PlaceHole(Rect area)
    {
        Hole.SizeDelta = area.Size;
        Hole.LocalPosition = area.Center;
    }

    private void SetNeedLock(bool needLock)
    {
        _needLock = needLock;
        DisableEventTrigger();
        UpdateLockState();
    }

    private void UpdateLockState() => Object.SetActive(_needLock && CanLock);
}
