/*
 * Moves the camera to a building given by its number. The building's visuals supply the position,
 * and the chain waits for the promise of the camera move.
 */
namespace Tutorial;

public sealed class FocusOnBuildingNode : TutorialActionNode
{
    public int BuildingNumber { get; init; }

    public override ITutorialAction CreateAction() => new FocusOnBuilding(BuildingNumber);
}

public sealed class FocusOnBuilding(int buildingNumber) : ITutorialAction
{
    private const float MoveSeconds = 0.5f;

    [Inject] private readonly GameContext _game = null!;
    [Inject] private readonly VisualsContext _visuals = null!;
    [Inject] private readonly CameraMove _cameraMove = null!;

    public Promise Execute()
    {
        var building = _game.GetBuildingByNumber(buildingNumber);
        // The first visual with a reference point serves as the anchor; ToXZ drops its height, as
        // the camera target lies on the ground plane.
        if (_visuals.EnumerateVisualsFor(building).FirstOrDefault(view => view.hasRefPointTransform) is { } anchor)
            return _cameraMove.TargetByPosition(anchor.refPointTransform.Value.Position.ToXZ(), MoveSeconds);

        Log.Error($"[Tutorial] Building not found: {buildingNumber}");
        return Promise.Completed;
    }
}
