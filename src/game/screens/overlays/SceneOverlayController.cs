namespace Controllers.Game;

/// <summary>
/// Pins overlays to their anchors in the world, keeps them whole on screen and clear of the HUD, draws nearer ones on top
/// (and those moved off their anchors over the rest), and hides those that are unwanted or out of view.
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

    /// <summary>The square of the shift, in pixels, beyond which an overlay counts as moved away from its anchor.</summary>
    private const float MovedSquared = 0.25f;

    /// <summary>Pixels added to a step past a part of the HUD, against rounding.</summary>
    private const float EdgeRounding = 0.01f;

    /// <summary>Pixels kept between an overlay and the window's edges.</summary>
    private const float ScreenMargin = 4;

    /// <summary>Pixels kept between two overlays that one of them stepped aside for.</summary>
    private const float OverlayGap = 2;

    /// <summary>
    /// How much further from its anchor than at rest an overlay may be moved, in its own units: about as far as its tail
    /// reaches, so that the tail still points at what the overlay is about.
    /// </summary>
    private const float Reach = 40;

    private readonly List<OverlayInstance> _overlayInstances = new(50);
    private readonly List<ZPosition> _currentOrder = new(50);
    private readonly List<OverlayInstance> _prevOrder = new(50);
    private readonly List<Rect> _hud = [];
    private readonly List<Rect> _placedHud = [];

    // The overlays to be shown in this pass, and what they may not cover: the HUD and the overlays placed before them.
    private readonly List<Placing> _placing = new(50);
    private readonly List<Rect> _taken = [];

    // The buildings' name plates, found again when overlays come, and where those that are shown stand in this pass.
    private readonly List<BuildingPlateView> _plates = [];
    private readonly List<(Rect Bounds, BuildingViewBinding? Owner)> _names = [];
    private bool _isPlateListStale = true;
    private readonly List<float> _xs = [];
    private readonly List<float> _ys = [];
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
        _isPlateListStale = true;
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
        _placing.Clear();
        for (var index = 0; index < _overlayInstances.Count; index++)
            PutOnAnchor(index);

        // An overlay just shown, or given new content, has its size only once the layout has been brought up to date.
        UiLayout.Flush();
        _taken.Clear();
        _taken.AddRange(_hud);
        MeasureNames();
        for (var i = 0; i < _placing.Count; i++)
        {
            var bounds = ScreenBounds.Of(_overlayInstances[_placing[i].Index].OverlayTransform);
            var isAside = bounds is { } drawn && (ShiftOntoScreen(drawn) != Vector2.Zero || !IsClear(drawn, Vector2.Zero));
            _placing[i] = _placing[i] with { Bounds = bounds, IsAside = isAside };
        }

        // What the HUD or the screen's edge pushes aside makes way for what stands where it belongs.
        _placing.Sort();
        foreach (var placing in _placing)
            Settle(placing);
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
        overlay.Forget();
        _overlayInstances.Remove(overlay);
        _updateRequired = true;
        if (overlay.OverlayTransform.IsDestroyed)
            return;

        // The pool keeps an object's scale, and the next user starts from the template's.
        overlay.Scale(1);
        overlay.BuildingUIView?.Destroy();
    }

    /// <summary>Shows an overlay that is wanted and in view where it stands at rest, with its tail under it.</summary>
    private void PutOnAnchor(int index)
    {
        var overlay = _overlayInstances[index];
        var point = worldCamera.WorldToViewportPoint(overlay.WorldPositionTm.Position);
        overlay.PrevIsActive = overlay.IsActive;
        var isShown = overlay.IsActive && point is { X: >= 0 and < 1, Y: >= 0 and < 1, Z: >= 0 };
        overlay.BuildingUIView?.SetActive(isShown);
        if (!isShown)
        {
            overlay.IsResized = false;
            return;
        }

        var area = canvas.UiRect.Rect;
        overlay.OverlayTransform.LocalPosition = area.Min + area.Size * point.AsVector2();
        overlay.Scale(canvas.OverlayScale);
        overlay.Tail?.Point(Vector2.Zero);
        _placing.Add(new Placing(index, point, overlay.BuildingUIView is BuildingUpgradeView));
    }

    /// <summary>
    /// Moves an overlay to the nearest place where it is whole on screen, clear of the HUD and of the overlays placed before
    /// it, and still near enough to its anchor for its tail to point there; with no such place it waits out of sight until
    /// the camera or the HUD moves. Only the upgrade panel, which the player has just opened, is always shown.
    /// </summary>
    private void Settle(Placing placing)
    {
        var overlay = _overlayInstances[placing.Index];
        overlay.IsResized = false;
        var shift = Vector2.Zero;
        if (placing.Bounds is { } bounds)
        {
            var anchor = placing.Point.AsVector2() * Screen.Size;
            var reach = placing.Leads
                ? float.PositiveInfinity
                : DistanceTo(bounds, anchor) + Reach * overlay.OverlayTransform.Transform.LocalScale.X * PixelsPerCanvasUnit;
            var owner = overlay.Owner;
            if ((ShiftIntoView(bounds, anchor, reach, owner) ??
                    (placing.Leads ? ShiftIntoView(bounds, anchor, reach, owner, avoidNames: false) : null))
                is not { } found)
            {
                overlay.BuildingUIView?.SetActive(false);
                return;
            }

            shift = found;
            _taken.Add(new Rect(bounds.Min + shift, bounds.Size).Inflate(OverlayGap));
        }

        var onCanvas = shift / PixelsPerCanvasUnit;
        overlay.OverlayTransform.LocalPosition += onCanvas;
        overlay.Tail?.Point(-onCanvas / overlay.OverlayTransform.Transform.LocalScale.X);
        var moved = shift.LengthSquared();
        _currentOrder.Add(new ZPosition(moved > MovedSquared ? moved : 0, placing.Point.Z, placing.Index));
    }

    private float PixelsPerCanvasUnit => Screen.Size.Y / canvas.UiRect.Size.Y;

    private static float DistanceTo(Rect bounds, Vector2 point) =>
        Vector2.Max(Vector2.Max(bounds.Min - point, point - bounds.Max), Vector2.Zero).Length();

    /// <summary>Where the name plates of the buildings stand on screen, those shown only.</summary>
    private void MeasureNames()
    {
        if (_isPlateListStale || _plates.Exists(static plate => plate.IsDestroyed))
        {
            _plates.Clear();
            _plates.AddRange(SceneManager.FindAll<BuildingPlateView>(includeInactive: true));
            _isPlateListStale = false;
        }

        _names.Clear();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var plate in _plates)
            if (plate.Object.ActiveInHierarchy && ScreenBounds.Of(UiRect.Of(plate.Object)) is { } drawn && drawn.Overlaps(screen))
                _names.Add((drawn.Inflate(OverlayGap), plate.Object.GetInParents<BuildingViewBinding>()));
    }

    private void MeasureHud()
    {
        // Part by part: the bottom panel holds the income boost high over its own edge, and the box around both would cover
        // a strip of the world across the whole window.
        _hud.Clear();
        var parts = canvas.Hud;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is var part && !part.IsDestroyed && part.Object.ActiveInHierarchy)
                ScreenBounds.AddParts(part, _hud);

        for (var i = 0; i < _hud.Count; i++)
            _hud[i] = _hud[i].Inflate(HudMargin);
    }

    /// <summary>
    /// The shift, in pixels, that keeps an overlay whole on screen and out from under the heads-up display and the overlays
    /// placed so far, so that what the player opened and every button over a building stay in sight and within reach. It
    /// is as short as it can be, so that the overlay stays near its anchor and moves only a little when a part of the HUD
    /// comes or goes; null when every such place lies further than <paramref name="reach"/> from the anchor.
    /// </summary>
    /// <param name="owner">The building that the overlay belongs to, whose own name it may cover.</param>
    /// <param name="avoidNames">
    /// Whether the names of other buildings are in the way too, as they are of an overlay that has to move at all: at rest
    /// an overlay stands where the level was laid out for it, but moved it could be taken for the building that it lies on.
    /// </param>
    /// <remarks>
    /// In the plane of shifts, the screen allows a box and each part of the HUD forbids an open box. The allowed point
    /// nearest to a given one lies in one of the cells that the edges of those boxes cut the plane into, and the nearest
    /// point of a cell has for each coordinate either the given one or an edge: so those are the only candidates to try.
    /// </remarks>
    private Vector2? ShiftIntoView(
        Rect bounds, Vector2 anchor, float reach, BuildingViewBinding? owner, bool avoidNames = true)
    {
        var (low, high) = ScreenShifts(bounds);

        // Whole on screen first; then the nearest place to there that is clear, so that a part of the HUD that comes in
        // moves an overlay at the edge no further than it must.
        var nearest = Vector2.Clamp(Vector2.Zero, low, high);
        if (IsClear(bounds, nearest) && Fits(nearest) && (nearest == Vector2.Zero || IsClearOfNames(nearest)))
            return nearest;

        _xs.Clear();
        _ys.Clear();
        _xs.Add(nearest.X);
        _xs.Add(low.X);
        _xs.Add(high.X);

        _ys.Add(nearest.Y);
        _ys.Add(low.Y);
        _ys.Add(high.Y);

        // Only what lies within reach can be in the way; the rest would only slow the search down.
        var within = MathF.Min(reach, Screen.Size.X + Screen.Size.Y);
        var around = bounds.Inflate(within + MathF.Max(bounds.Width, bounds.Height));
        foreach (var taken in _taken)
            AddEdges(taken);
        if (avoidNames)
            foreach (var (name, of) in _names)
                if (of != owner)
                    AddEdges(name);

        Vector2? best = null;
        var bestLength = float.PositiveInfinity;
        foreach (var x in _xs)
        {
            foreach (var y in _ys)
            {
                var shift = new Vector2(x, y);
                var length = (shift - nearest).LengthSquared();
                if (length < bestLength && IsClear(bounds, shift) && Fits(shift) && IsClearOfNames(shift))
                    (best, bestLength) = (shift, length);
            }
        }

        // Should nowhere on screen be clear, an overlay that must be shown is asked again with the names out of its way, and
        // then stays whole on screen at least.
        return best ?? (float.IsPositiveInfinity(reach) && !avoidNames ? nearest : null);

        void AddEdges(Rect taken)
        {
            if (!taken.Overlaps(around))
                return;

            // Just past each edge, so that rounding cannot leave the overlay overlapping the part by a hair.
            AddWithin(_xs, taken.X - bounds.XMax - EdgeRounding, low.X, high.X);
            AddWithin(_xs, taken.XMax - bounds.X + EdgeRounding, low.X, high.X);
            AddWithin(_ys, taken.Y - bounds.YMax - EdgeRounding, low.Y, high.Y);
            AddWithin(_ys, taken.YMax - bounds.Y + EdgeRounding, low.Y, high.Y);
        }

        bool IsClearOfNames(Vector2 shift)
        {
            if (!avoidNames)
                return true;

            var shifted = new Rect(bounds.Min + shift, bounds.Size);
            foreach (var (name, of) in _names)
                if (of != owner && name.Overlaps(shifted))
                    return false;

            return true;
        }

        bool Fits(Vector2 shift) => IsNear(bounds, shift, anchor, reach);

        static void AddWithin(List<float> candidates, float value, float min, float max)
        {
            if (value >= min && value <= max)
                candidates.Add(value);
        }
    }

    /// <summary>The least and the most shift that keep the overlay on screen; larger than the screen, it is centred.</summary>
    private static (Vector2 Low, Vector2 High) ScreenShifts(Rect bounds)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size).Inflate(-ScreenMargin);
        var (low, high) = (screen.Min - bounds.Min, screen.Max - bounds.Max);

        // Centred along an axis where it is larger than the screen, which shows the most of it.
        var middle = (low + high) / 2;
        if (low.X > high.X)
            (low.X, high.X) = (middle.X, middle.X);
        if (low.Y > high.Y)
            (low.Y, high.Y) = (middle.Y, middle.Y);
        return (low, high);
    }

    private static Vector2 ShiftOntoScreen(Rect bounds)
    {
        var (low, high) = ScreenShifts(bounds);
        return Vector2.Clamp(Vector2.Zero, low, high);
    }

    private static bool IsNear(Rect bounds, Vector2 shift, Vector2 anchor, float reach) =>
        DistanceTo(new Rect(bounds.Min + shift, bounds.Size), anchor) <= reach;

    private bool IsClear(Rect bounds, Vector2 shift)
    {
        var shifted = new Rect(bounds.Min + shift, bounds.Size);
        foreach (var taken in _taken)
            if (taken.Overlaps(shifted))
                return false;

        return true;
    }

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

    /// <summary>
    /// Sorts in drawing order: those moved away from their anchors last, over the overlays they may land on, and the farther
    /// moved over the nearer; then farther first, and at equal depth older first.
    /// </summary>
    /// <param name="Moved">The square of the distance from its anchor, in pixels; 0 for an overlay on its anchor.</param>
    private readonly record struct ZPosition(float Moved, float Z, int Index) : IComparable<ZPosition>
    {
        public int CompareTo(ZPosition other) =>
            Moved != other.Moved ? Moved.CompareTo(other.Moved)
            : Z == other.Z ? Index.CompareTo(other.Index)
            : other.Z.CompareTo(Z);
    }

    /// <summary>
    /// An overlay to be shown in this pass, in the order in which the overlays take their places: the upgrade panel first,
    /// then those that fit where they stand, then those that the HUD or the screen's edge pushes aside; nearer ones first.
    /// </summary>
    /// <param name="Point">The anchor's place in the world camera's view, with its depth.</param>
    /// <param name="Leads">Whether it is the upgrade panel, which the player opened and so is never kept out of sight.</param>
    /// <param name="Bounds">Where it stands on screen at rest, in pixels; null when it shows nothing.</param>
    /// <param name="IsAside">Whether at rest it would be cut by the screen's edge or lie under the HUD.</param>
    private readonly record struct Placing(
        int Index, Vector3 Point, bool Leads, Rect? Bounds = null, bool IsAside = false)
        : IComparable<Placing>
    {
        public int CompareTo(Placing other) =>
            Leads != other.Leads ? other.Leads.CompareTo(Leads)
            : IsAside != other.IsAside ? IsAside.CompareTo(other.IsAside)
            : Point.Z != other.Point.Z ? Point.Z.CompareTo(other.Point.Z)
            : Index.CompareTo(other.Index);
    }
}
