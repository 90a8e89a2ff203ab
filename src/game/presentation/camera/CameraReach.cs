using static Models.LandscapeMaskModel;

namespace Controllers.Game;

/// <summary>
/// Holds the camera's target so near the land that is open, or waking under the blight, that some of it stays in the
/// middle of the view however far the player drags: the rest of the district lies under clouds that give no hint of the
/// way back. The lock of a quarter that can be opened counts as land, so that it can always be brought into view.
/// </summary>
public sealed class CameraReach : ILateTickable, IDisposable
{
    /// <summary>
    /// The share of the half view at the closest zoom that may lie between the target and that land. Clouds stand above the
    /// ground and the HUD covers the screen's edges, so it is well below one.
    /// </summary>
    private const float Overhang = 0.45f;

    private readonly LandscapeViewController _landscape;
    private readonly CameraBoundsVariants _bounds;
    private readonly CameraZoomSpec _zoom;
    private readonly Camera _camera;
    private readonly CameraTargetedView _view;
    private readonly DragPlane _plane;
    private readonly IGroup<GameEntity> _locks;
    private Vector2[] _land = [];

    // What the reach was last measured from: it is measured again only when one of them moves or the land changes, as the
    // walk over the land's cells is long.
    private readonly List<Vector2> _lockPoints = [], _measuredLocks = [];
    private (Vector2 At, Vector2 Reach)? _measuredFor;

    public CameraReach(
        LandscapeViewController landscape, CameraBoundsVariants bounds, CameraZoomSpec zoom,
        [Inject(GameCameraType.World)] Camera camera, CameraTargetedView view, DragPlane plane, GameContext game)
    {
        (_landscape, _bounds, _zoom, _camera, _view, _plane) = (landscape, bounds, zoom, camera, view, plane);
        _locks = game.GetGroup(GameMatcher.AllOf(GameMatcher.QuarterView, GameMatcher.AvailableOpen));
        landscape.MaskTextureUpdated += MeasureLand;
    }

    /// <summary>
    /// How far the target may go in each direction from where it is now: as far as the land that lies across its way, in a
    /// band as wide as the middle of the view, stays within reach. Outside all land, the whole of it is the band.
    /// </summary>
    public void LateTick()
    {
        if (_land.Length == 0 || _camera.IsDestroyed || _view.IsDestroyed)
            return;

        // An orthographic view sees its size upwards, which on the ground is longer the flatter the camera looks.
        var sight = new Vector2(_camera.Aspect, 1 / MathF.Max(MathF.Abs(_camera.Transform.Forward.Y), 0.1f));
        var reach = sight * _zoom.MinZoom * Overhang;
        var at = PlanePoint(_view.TargetNode.Position);
        _lockPoints.Clear();
        foreach (var quarter in _locks)
            _lockPoints.Add(PlanePoint(quarter.quarterView.QuarterView.ViewTransform.Position));
        if (_measuredFor == (at, reach) && _lockPoints.SequenceEqual(_measuredLocks))
            return;

        _measuredFor = (at, reach);
        _measuredLocks.Clear();
        _measuredLocks.AddRange(_lockPoints);
        var across = (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue));
        var all = across;
        foreach (var cell in _land)
            Take(cell);
        foreach (var point in _lockPoints)
            Take(point);

        var (min, max) = (across.Min, across.Max);
        if (min.X > max.X)
            (min.X, max.X) = (all.Min.X, all.Max.X);
        if (min.Y > max.Y)
            (min.Y, max.Y) = (all.Min.Y, all.Max.Y);
        _bounds.Reach = Rect.FromMinMax(min - reach, max + reach);

        void Take(Vector2 cell)
        {
            all = (Vector2.Min(all.Min, cell), Vector2.Max(all.Max, cell));
            if (MathF.Abs(cell.Y - at.Y) <= reach.Y)
                (across.Min.X, across.Max.X) = (MathF.Min(across.Min.X, cell.X), MathF.Max(across.Max.X, cell.X));
            if (MathF.Abs(cell.X - at.X) <= reach.X)
                (across.Min.Y, across.Max.Y) = (MathF.Min(across.Min.Y, cell.Y), MathF.Max(across.Max.Y, cell.Y));
        }
    }

    public void Dispose() => _landscape.MaskTextureUpdated -= MeasureLand;

    private Vector2 PlanePoint(Vector3 world) => _plane.Transform.InverseTransformPoint(world).ToXZ();

    /// <summary>The open cells of the fog, in the drag plane's coordinates.</summary>
    private void MeasureLand()
    {
        var mask = _landscape.Mask;
        List<Vector2> land = [];
        for (var y = 0; y < mask.Dimensions.Y; y++)
            for (var x = 0; x < mask.Dimensions.X; x++)
                if (mask.IsOpen(LayerBuildingsFOW, x, y))
                    land.Add(PlanePoint(mask.CellCenterToWorld(x, y)));
        _land = [.. land];
        _measuredFor = null;
    }
}
