namespace Views;

/// <summary>Marks a quarter in the level scene and anchors its overlay.</summary>
public sealed class QuarterView(int quarterId) : Behaviour
{
    public int QuarterId => quarterId;

    public Transform ViewTransform => Transform;
}
