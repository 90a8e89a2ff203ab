namespace Controllers.Game;

/// <summary>
/// Pins overlays to their anchors in the world, nearer ones on top, and hides those that are unwanted or out of view.
/// </summary>
public sealed class SceneOverlayController(
    [Inject(GameCameraType.World)] Camera worldCamera,
    SceneUIOverlayView canvas,
    Template<Label> floatingIncomeText) : ILateTickable
{
    private const float FloatingTextTweenDuration = 2;
    private const float FloatingTextRise = 100;

    /// <summary>Pixels kept between an overlay and the heads-up display.</summary>
    private const float HudMargin = 6;

    /// <summary>How many parts of the HUD in a row an overlay may have to step out of, at most.</summary>
    private const int MaxClearingSteps = 3;

    private readonly List<OverlayInstance> _overlayInstances = new(50);
    private readonly List<ZPosition> _currentOrder = new(50);
    private readonly List<OverlayInstance> _prevOrder = new(50);
    private readonly List<Rect> _hud = [];
    private readonly List<Rect> _placedHud = [];
    private readonly List<Vector2> _shifts = [];
    private (Matrix4x4 Camera, Vector2 CanvasSize) _placedFor;
    private bool _updateRequired;

    /// <summary>Spawns an overlay and returns the behaviour of that type on its root; null when there is no anchor.</summary>
    public T? Create<T>(Template template, Transform? worldPositionTm, bool isEnabled) where T : Behaviour
    {
        if (worldPositionTm is not { Object.IsDestroyed: false })
        {
            Log.Error($"No world position set for overlay '{template.Name}'");
            return null;
        }

        var root = template.Spawn(canvas.Object);
        root.SetActive(isEnabled);
        var overlay = new OverlayInstance(worldPositionTm, root.GetExistingComponent<UiRect>());
        overlay.Scale(canvas.OverlayScale);
        _overlayInstances.Add(overlay);
        _updateRequired = true;
        return root.GetExistingComponent<T>();
    }

    public void Delete(IBuildingUIView view)
    {
        if (_overlayInstances.Find(overlay => overlay.BuildingUIView == view) is { } tracked)
            Release(tracked);
        else
            view.Destroy();
        _updateRequired = true;
    }

    /// <summary>Takes a view off its entity and, when it is an overlay, deletes it.</summary>
    public void Unbind(IEcsComponentDispose view, VisualsEntity entity)
    {
        view.RemoveFromEntity(entity);
        if (view is IBuildingUIView overlay)
            Delete(overlay);
    }

    public void SetPhysicsRaycasterState(bool isEnabled) => canvas.GraphicRaycaster.Enabled = isEnabled;

    public void SpawnFloatingIncomeText(BigInteger accumulatedProductValue, Transform parentObject)
    {
        var label = floatingIncomeText.Spawn(parentObject.Object);
        label.Text = "+" + ScientificNotation.ToShortString(accumulatedProductValue);
        Tween.Value(0, 1, FloatingTextTweenDuration, progress =>
        {
            label.Transform.LocalPosition = new Vector3(0, FloatingTextRise * progress, 0);
            label.Alpha = 1 - progress;
        }).SetTarget(label).OnComplete(() =>
        {
            label.Alpha = 1;
            label.Transform.LocalScale = Vector3.One;
            label.Recycle();
        });
    }

    public void LateTick()
    {
        // The view itself is compared, so that nothing that moves the camera or resizes the window can be missed.
        var viewpoint = (worldCamera.ViewProjection, canvas.UiRect.Size);
        MeasureHud();
        if (!_updateRequired && viewpoint == _placedFor && _hud.SequenceEqual(_placedHud) &&
            !_overlayInstances.Exists(static overlay => overlay.HasChanged))
            return;

        _placedFor = viewpoint;
        _placedHud.Clear();
        _placedHud.AddRange(_hud);
        DropLost();
        _updateRequired = false;
        _currentOrder.Clear();
        for (var index = 0; index < _overlayInstances.Count; index++)
            Place(index);
        ApplyOrder();
    }

    private void DropLost()
    {
        while (_overlayInstances.Find(static overlay => overlay.IsLost) is { } lost)
        {
            Log.Warning($"Destroy overlay: {lost.WorldPositionTm.Object} {lost.OverlayTransform.Object}");
            Release(lost);
        }
    }

    private void Release(OverlayInstance overlay)
    {
        _overlayInstances.Remove(overlay);
        _updateRequired = true;
        if (overlay.OverlayTransform.IsDestroyed)
            return;

        // The pool keeps an object's scale, and the next user starts from the template's.
        overlay.Scale(1);
        overlay.BuildingUIView?.Destroy();
    }

    private void Place(int index)
    {
        var overlay = _overlayInstances[index];
        var point = worldCamera.WorldToViewportPoint(overlay.WorldPositionTm.Position);
        overlay.PrevIsActive = overlay.IsActive;
        var isShown = overlay.IsActive && point is { X: >= 0 and < 1, Y: >= 0 and < 1, Z: >= 0 };
        overlay.BuildingUIView?.SetActive(isShown);
        if (!isShown)
            return;

        var area = canvas.UiRect.Rect;
        overlay.OverlayTransform.LocalPosition = area.Min + area.Size * point.AsVector2();
        overlay.Scale(canvas.OverlayScale);
        overlay.OverlayTransform.LocalPosition += ClearOfHud(overlay.OverlayTransform) * (area.Size / Screen.Size);
        _currentOrder.Add(new ZPosition(point.Z, index));
    }

    private void MeasureHud()
    {
        _hud.Clear();
        var parts = canvas.Hud;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is var part && !part.IsDestroyed && part.Object.ActiveInHierarchy && ScreenBounds.Of(part) is { } bounds)
                _hud.Add(bounds.Inflate(HudMargin));
    }

    /// <summary>
    /// The shift, in pixels, that takes an overlay out from under the heads-up display, so that what the player opened and
    /// every button over a building stay in sight and within reach. It is the shortest way out that stays on screen: each
    /// step leaves one part that the overlay still covers by one of its four sides, and a few steps in a row get it out of a
    /// corner between two parts (stepping out of one part alone can lead straight back into the other).
    /// </summary>
    private Vector2 ClearOfHud(UiRect overlay)
    {
        if (_hud.Count == 0 || ScreenBounds.Of(overlay) is not { } bounds || !Covers(bounds, Vector2.Zero))
            return Vector2.Zero;

        var screen = new Rect(Vector2.Zero, Screen.Size);
        _shifts.Clear();
        _shifts.Add(Vector2.Zero);
        var (best, bestOffScreen) = ((Vector2?)null, (Vector2?)null);
        for (int step = 0, from = 0; step < MaxClearingSteps; step++)
        {
            var to = _shifts.Count;
            for (var index = from; index < to; index++)
            {
                var shift = _shifts[index];
                foreach (var hud in _hud)
                {
                    var shifted = Shifted(bounds, shift);
                    if (!shifted.Overlaps(hud))
                        continue;

                    Span<Vector2> ways =
                    [
                        new(0, hud.Y - shifted.YMax), new(0, hud.YMax - shifted.Y),
                        new(hud.X - shifted.XMax, 0), new(hud.XMax - shifted.X, 0),
                    ];
                    foreach (var way in ways)
                    {
                        var next = shift + way;
                        if (Covers(bounds, next))
                            _shifts.Add(next);
                        else if (Encloses(screen, Shifted(bounds, next)))
                            best = Shorter(best, next);
                        else
                            bestOffScreen = Shorter(bestOffScreen, next);
                    }
                }
            }

            from = to;
        }

        return best ?? bestOffScreen ?? Vector2.Zero;

        static Vector2 Shorter(Vector2? kept, Vector2 next) =>
            kept is { } old && old.LengthSquared() <= next.LengthSquared() ? old : next;
    }

    private bool Covers(Rect bounds, Vector2 shift)
    {
        var shifted = Shifted(bounds, shift);
        foreach (var hud in _hud)
            if (hud.Overlaps(shifted))
                return true;

        return false;
    }

    private static Rect Shifted(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);

    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    private void ApplyOrder()
    {
        _currentOrder.Sort();
        var isSame = _currentOrder.Count == _prevOrder.Count;
        for (var i = 0; isSame && i < _currentOrder.Count; i++)
            isSame = _overlayInstances[_currentOrder[i].Index] == _prevOrder[i];
        if (isSame)
            return;

        _prevOrder.Clear();
        foreach (var position in _currentOrder)
        {
            var overlay = _overlayInstances[position.Index];
            overlay.OverlayTransform.Object.SiblingIndex = _prevOrder.Count;
            _prevOrder.Add(overlay);
        }
    }

    /// <summary>Sorts in drawing order: farther first, and at equal depth older first.</summary>
    private readonly record struct ZPosition(float Z, int Index) : IComparable<ZPosition>
    {
        public int CompareTo(ZPosition other) => Z == other.Z ? Index.CompareTo(other.Index) : other.Z.CompareTo(Z);
    }
}
