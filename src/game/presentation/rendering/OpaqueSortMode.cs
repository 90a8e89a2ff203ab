namespace Views;

/// <summary>Sets how the camera on its object orders opaque things.</summary>
public sealed class OpaqueSortMode(OpaqueSorting mode) : Behaviour
{
    protected override void OnCreated() => this.GetExistingComponent<Camera>().OpaqueSorting = mode;
}
