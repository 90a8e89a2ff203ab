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

    /// <summary>Where the target may go for the land to stay in view; the current area is cut down to it.</summary>
    public Rect? Reach
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ApplyLimits();
        }
    }

    public CameraBoundsVariant SetVariant(int index)
    {
        CurrentVariant = Math.Clamp(index, 0, Variants.Count - 1);
        Log.Info($"Set camera bounds: #{CurrentVariant}");
        ApplyLimits();
        return Variants[CurrentVariant];
    }

    public void Reset() => CurrentVariant = -1;

    private void ApplyLimits()
    {
        if (CurrentVariant < 0)
            return;

        var area = Variants[CurrentVariant].Area;
        plane.Limits = Reach is { } reach && reach.Overlaps(area) ? area.Intersect(reach) : area;
    }
}
