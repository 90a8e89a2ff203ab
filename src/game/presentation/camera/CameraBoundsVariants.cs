namespace Views;

/// <summary>One area that the camera's target may roam, in the drag plane's coordinates.</summary>
public sealed class CameraBoundsVariant(Rect area) : Behaviour
{
    public Rect Area => area;
}

/// <summary>
/// Switches the drag plane between the areas among its children: the whole district first, then the tutorial's.
/// </summary>
public sealed class CameraBoundsVariants(DragPlane plane, Transform cameraStart) : Behaviour
{
    public IReadOnlyList<CameraBoundsVariant> Variants =>
        field ??= Object.GetAllInChildren<CameraBoundsVariant>(includeInactive: true);

    /// <summary>-1 while none is set.</summary>
    public int CurrentVariant { get; private set; } = -1;

    public Vector2 CameraStartPos => cameraStart.Position.ToXZ();

    public CameraBoundsVariant SetVariant(int index)
    {
        CurrentVariant = Math.Clamp(index, 0, Variants.Count - 1);
        Log.Info($"Set camera bounds: #{CurrentVariant}");
        plane.Limits = Variants[CurrentVariant].Area;
        return Variants[CurrentVariant];
    }

    public void Reset() => CurrentVariant = -1;
}
