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
            var isAside = bounds is { } drawn &&
                          (ScreenShifts(drawn) is var (low, high) && Vector2.Clamp(Vector2.Zero, low, high) != Vector2.Zero ||
                           !IsClear(drawn));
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

    /// <summary>
    /// Shows an overlay that is wanted where it stands at rest, with its tail under it, while its anchor or the building that
    /// it belongs to is in view.
    /// </summary>
    private void PutOnAnchor(int index)
    {
        var overlay = _overlayInstances[index];
        var point = worldCamera.WorldToViewportPoint(overlay.WorldPositionTm.Position);
        var body = overlay.Body is { IsDestroyed: false } box ? ScreenBounds.Of(worldCamera, box.Bounds) : (Rect?)null;
        overlay.PrevIsActive = overlay.IsActive;
        var isInView = point is { X: >= 0 and < 1, Y: >= 0 and < 1 } ||
                       body is { } drawn && Middle(drawn).Overlaps(new Rect(Vector2.Zero, Screen.Size));
        var isShown = overlay.IsActive && point.Z >= 0 && isInView;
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
        _placing.Add(new Placing(index, point, overlay.BuildingUIView is BuildingUpgradeView, body));
    }

    /// <summary>
    /// Moves an overlay to the nearest place where it is whole on screen, clear of the HUD and of the overlays placed before
    /// it, and still near enough to its anchor, or to its building, for its tail to point there; with no such place it waits
    /// out of sight until the camera or the HUD moves. Only the upgrade panel, which the player has just opened, is always
    /// shown.
    /// </summary>
    private void Settle(Placing placing)
    {
        var overlay = _overlayInstances[placing.Index];
        overlay.IsResized = false;
        var anchor = placing.Point.AsVector2() * Screen.Size;
        var target = anchor;
        var shift = Vector2.Zero;
        var units = overlay.OverlayTransform.Transform.LocalScale.X * PixelsPerCanvasUnit;
        if (placing.Bounds is { } bounds)
        {
            var tail = (overlay.Tail?.Length ?? 0f) * units;
            var bubble = bounds with { Y = bounds.Y + tail, Height = bounds.Height - tail };
            var aim = new Aim(
                anchor,
                placing.Leads ? float.PositiveInfinity : DistanceTo(bubble, anchor) + Reach * units,
                placing.Leads ? null : placing.Body,
                Reach * units,
                overlay.Tail,
                units,
                bubble.Min);
            var owner = overlay.Owner;
            if ((ShiftIntoView(bubble, aim, owner) ?? (placing.Leads ? ShiftIntoView(bubble, aim, owner, avoidNames: false) : null))
                is not { } found)
            {
                overlay.BuildingUIView?.SetActive(false);
                return;
            }

            shift = found;
            var moved = Moved(bubble, shift);
            target = aim.Target(moved);
            _taken.Add(aim.Shape(moved).Inflate(OverlayGap));
        }

        var onCanvas = shift / PixelsPerCanvasUnit;
        overlay.OverlayTransform.LocalPosition += onCanvas;
        overlay.Tail?.Point((target - anchor - shift) / units);
        var length = shift.LengthSquared();
        _currentOrder.Add(new ZPosition(length > MovedSquared ? length : 0, placing.Point.Z, placing.Index));
    }

    /// <summary>
    /// The middle half of a building's box on screen, across and up: the box takes taps around the whole building, while its
    /// walls and roof stand within this part.
    /// </summary>
    private static Rect Middle(Rect body) => Rect.FromCenter(body.Center, body.Size / 2);

    private static Rect Moved(Rect bounds, Vector2 shift) => new(bounds.Min + shift, bounds.Size);

    private float PixelsPerCanvasUnit => Screen.Size.Y / canvas.UiRect.Size.Y;

    private static float DistanceTo(Rect bounds, Vector2 point) =>
        Vector2.Max(Vector2.Max(bounds.Min - point, point - bounds.Max), Vector2.Zero).Length();

    private static float DistanceTo(Rect bounds, Rect other) =>
        Vector2.Max(Vector2.Max(bounds.Min - other.Max, other.Min - bounds.Max), Vector2.Zero).Length();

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
    /// comes or goes; null when every such place lies beyond the overlay's <paramref name="aim"/>.
    /// </summary>
    /// <param name="bubble">
    /// Where the overlay stands at rest, less the tail under it, which moves to whichever side faces what it points at.
    /// </param>
    /// <param name="owner">The building that the overlay belongs to, whose own name it may cover while over its anchor.</param>
    /// <param name="avoidNames">
    /// Whether the names of other buildings are in the way too, as they are of an overlay that has to move at all: at rest
    /// an overlay stands where the level was laid out for it, but moved it could be taken for the building that it lies on.
    /// </param>
    /// <remarks>
    /// In the plane of shifts, the screen allows a box and each part of the HUD forbids an open box. The allowed point
    /// nearest to a given one lies in one of the cells that the edges of those boxes cut the plane into, and the nearest
    /// point of a cell has for each coordinate either the given one or an edge: so those are the only candidates to try.
    /// The tail adds its length to one side or another, and so an edge is tried both with it and without.
    /// </remarks>
    private Vector2? ShiftIntoView(Rect bubble, Aim aim, BuildingViewBinding? owner, bool avoidNames = true)
    {
        var rest = aim.Shape(bubble);
        var (low, high) = ScreenShifts(rest);
        var screen = new Rect(Vector2.Zero, Screen.Size).Inflate(-ScreenMargin);

        // Whole on screen first; then the nearest place to there that is clear, so that a part of the HUD that comes in
        // moves an overlay at the edge no further than it must.
        var nearest = Vector2.Clamp(Vector2.Zero, low, high);
        if (IsAllowed(nearest, withNames: nearest != Vector2.Zero))
            return nearest;

        _xs.Clear();
        _ys.Clear();
        _xs.Add(nearest.X);
        _ys.Add(nearest.Y);
        AddEdges(screen, Edge.Within);

        // Only what lies within reach can be in the way; the rest would only slow the search down.
        var within = MathF.Min(aim.Reach, Screen.Size.X + Screen.Size.Y) + MathF.Max(bubble.Width, bubble.Height) + aim.Tail;
        var around = bubble.Inflate(within);
        if (aim.Body is { } body)
        {
            var near = body.Inflate(aim.BodyReach + MathF.Max(bubble.Width, bubble.Height) + aim.Tail);
            around = Rect.FromMinMax(Vector2.Min(around.Min, near.Min), Vector2.Max(around.Max, near.Max));
            AddEdges(body.Inflate(aim.BodyReach), Edge.Touching);
            AddEdges(Middle(body), Edge.Touching);
            AddEdges(Middle(body), Edge.Outside);
        }

        if (aim.IsLifted)
        {
            // Right over the anchor, where its tail hangs down to it.
            AddWithin(_xs, aim.Anchor.X - bubble.X - bubble.Width * 3 / 4, low.X, high.X);
            AddWithin(_xs, aim.Anchor.X - bubble.X - bubble.Width / 4, low.X, high.X);
        }

        foreach (var taken in _taken)
            if (taken.Overlaps(around))
                AddEdges(taken, Edge.Outside);
        if (avoidNames)
            foreach (var (name, _) in _names)
                if (name.Overlaps(around))
                    AddEdges(name, Edge.Outside);

        Vector2? best = null;
        var bestLength = float.PositiveInfinity;
        foreach (var x in _xs)
        {
            foreach (var y in _ys)
            {
                var shift = new Vector2(x, y);
                var length = (shift - nearest).LengthSquared();
                if (length < bestLength && IsAllowed(shift, withNames: true))
                    (best, bestLength) = (shift, length);
            }
        }

        // Should nowhere on screen be clear, an overlay that must be shown is asked again with the names out of its way, and
        // then stays whole on screen at least.
        return best ?? (float.IsPositiveInfinity(aim.Reach) && !avoidNames ? nearest : null);

        // Just past each edge, or just within it, so that rounding cannot leave the overlay overlapping a part by a hair or
        // standing out of a place by one; with its tail on the side that meets the edge and without.
        void AddEdges(Rect edges, Edge edge)
        {
            var (tail, hair) = (edge == Edge.Touching ? 0f : aim.Tail, edge == Edge.Outside ? EdgeRounding : -EdgeRounding);
            var (min, max) = (low - new Vector2(aim.Tail), high + new Vector2(aim.Tail));
            foreach (var side in tail > 0f ? (ReadOnlySpan<float>)[0f, tail] : [0f])
            {
                var (first, last) = edge == Edge.Within
                    ? (edges.Min - bubble.Min + new Vector2(side - hair), edges.Max - bubble.Max - new Vector2(side - hair))
                    : (edges.Min - bubble.Max - new Vector2(side + hair), edges.Max - bubble.Min + new Vector2(side + hair));
                AddWithin(_xs, first.X, min.X, max.X);
                AddWithin(_xs, last.X, min.X, max.X);
                AddWithin(_ys, first.Y, min.Y, max.Y);
                AddWithin(_ys, last.Y, min.Y, max.Y);
            }
        }

        bool IsAllowed(Vector2 shift, bool withNames)
        {
            var moved = Moved(bubble, shift);
            if (!aim.Fits(moved))
                return false;

            var shape = aim.Shape(moved);
            return IsClear(shape) && IsOnScreen(shape, shift) && (!withNames || IsClearOfNames(moved, shape));
        }

        bool IsOnScreen(Rect shape, Vector2 shift) =>
            (low.X == high.X ? shift.X == low.X : shape.X >= screen.X - EdgeRounding && shape.XMax <= screen.XMax + EdgeRounding) &&
            (low.Y == high.Y ? shift.Y == low.Y : shape.Y >= screen.Y - EdgeRounding && shape.YMax <= screen.YMax + EdgeRounding);

        bool IsClearOfNames(Rect moved, Rect shape)
        {
            if (!avoidNames)
                return true;

            // Its own name too, once it stands by the building rather than over the anchor: there it would hide the name.
            var isOverAnchor = aim.IsNearAnchor(moved);
            foreach (var (name, of) in _names)
                if ((of != owner || !isOverAnchor) && name.Overlaps(shape))
                    return false;

            return true;
        }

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

    private bool IsClear(Rect shape)
    {
        foreach (var taken in _taken)
            if (taken.Overlaps(shape))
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

    /// <summary>How a candidate place meets a rectangle whose edges it is tried at.</summary>
    private enum Edge
    {
        /// <summary>It stays within, as within the screen.</summary>
        Within,

        /// <summary>It keeps out, as out from under the HUD.</summary>
        Outside,

        /// <summary>It only has to reach it, as the place by its building.</summary>
        Touching,
    }

    /// <summary>What an overlay's tail points at, and how far from that the overlay may stand, all in pixels on screen.</summary>
    /// <param name="Anchor">Where it stands at rest.</param>
    /// <param name="Reach">How far from the anchor its bubble may stand.</param>
    /// <param name="Body">Its building's box; null for an overlay that belongs to none, or whose building is out of view.</param>
    /// <param name="BodyReach">How far from that box its bubble may stand, its tail reaching over to it.</param>
    /// <param name="TailView">Its tail; null for an overlay without one.</param>
    /// <param name="Units">Pixels in one of the overlay's own units.</param>
    /// <param name="Rest">Where the corner of its bubble stands at rest.</param>
    private readonly record struct Aim(
        Vector2 Anchor, float Reach, Rect? Body, float BodyReach, CalloutTail? TailView, float Units, Vector2 Rest)
    {
        /// <summary>How far the tail reaches out from the bubble; 0 for an overlay without one.</summary>
        public float Tail => (TailView?.Length ?? 0f) * Units;

        /// <summary>
        /// Whether at rest it stands high over its anchor, over its building's other bubbles: its tail then points at the
        /// anchor only from right over it, and from elsewhere at its building.
        /// </summary>
        public bool IsLifted => TailView?.IsLifted ?? false;

        public bool Fits(Rect bubble) => IsNearAnchor(bubble) || IsByBody(bubble);

        /// <summary>
        /// Whether a bubble standing there points at its anchor. A lifted one stays over the anchor, with the anchor under its
        /// middle half where its tail can slide to hang down at it: under the anchor its tail would meet the tail of the
        /// bubble that stands there.
        /// </summary>
        public bool IsNearAnchor(Rect bubble) => DistanceTo(bubble, Anchor) <= Reach &&
            (!IsLifted || (bubble.Y >= Anchor.Y && bubble.X + bubble.Width / 4 <= Anchor.X && Anchor.X <= bubble.XMax - bubble.Width / 4));

        /// <summary>The point that the tail of a bubble standing there points at.</summary>
        public Vector2 Target(Rect bubble) => IsNearAnchor(bubble) || Body is not { } body
            ? Anchor
            : Vector2.Clamp(bubble.Center, Middle(body).Min, Middle(body).Max);

        /// <summary>The whole callout, with its tail on the side that faces what it points at.</summary>
        public Rect Shape(Rect bubble)
        {
            if (TailView is not { } tail || Tail <= 0)
                return bubble;

            // The callout keeps the room under its bubble, which takes the pointer, wherever the tail goes; the side is asked
            // of the tail itself, which is to point there from it.
            var callout = bubble with { Y = bubble.Y - Tail, Height = bubble.Height + Tail };
            var side = tail.SideFacing((Target(bubble) - Anchor - (bubble.Min - Rest)) / Units);
            return side == CalloutTail.Top ? callout with { Height = callout.Height + Tail }
                : side == CalloutTail.Left ? callout with { X = callout.X - Tail, Width = callout.Width + Tail }
                : side == CalloutTail.Right ? callout with { Width = callout.Width + Tail }
                : callout;
        }

        // Beside the middle of its building, or over or under it, without covering it: so that its tail, which only comes
        // straight out of a side, meets the building.
        private bool IsByBody(Rect bubble) => Body is { } body && DistanceTo(bubble, body) <= BodyReach &&
            Middle(body) is var middle && !middle.Overlaps(bubble) &&
            (bubble.X < middle.XMax && middle.X < bubble.XMax || bubble.Y < middle.YMax && middle.Y < bubble.YMax);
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
    /// <param name="Body">Where its building's box is drawn on screen, in pixels; null for an overlay that belongs to none.</param>
    /// <param name="Bounds">Where it stands on screen at rest, in pixels; null when it shows nothing.</param>
    /// <param name="IsAside">Whether at rest it would be cut by the screen's edge or lie under the HUD.</param>
    private readonly record struct Placing(
        int Index, Vector3 Point, bool Leads, Rect? Body, Rect? Bounds = null, bool IsAside = false)
        : IComparable<Placing>
    {
        public int CompareTo(Placing other) =>
            Leads != other.Leads ? other.Leads.CompareTo(Leads)
            : IsAside != other.IsAside ? IsAside.CompareTo(other.IsAside)
            : Point.Z != other.Point.Z ? Point.Z.CompareTo(other.Point.Z)
            : Index.CompareTo(other.Index);
    }
}
