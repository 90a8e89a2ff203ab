namespace Utils;

/// <summary>Moves its object to a world position as it is created.</summary>
public sealed class ResetPositionOnAwake(Vector3 position) : Behaviour
{
    protected override void OnCreated() => Transform.Position = position;
}
