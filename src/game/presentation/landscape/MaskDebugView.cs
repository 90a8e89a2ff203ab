namespace Views;

/// <summary>An authoring aid that says which layers of a mask to look at. It has no place in a running game.</summary>
public sealed class MaskDebugView : Behaviour
{
    public TextAsset? MaskAsset { get; init; }
    public bool DrawBuildings { get; init; } = true;
    public bool DrawFOW { get; init; } = true;
    public bool DrawColors { get; init; } = true;

    protected override void OnCreated()
    {
        Log.Error($"'{Object.Name}' is for authoring only and must be stripped from application builds.");
        Object.Destroy();
    }
}
