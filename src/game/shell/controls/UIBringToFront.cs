namespace Views;

/// <summary>Moves its object in front of its siblings whenever it is enabled.</summary>
public sealed class UIBringToFront : Behaviour
{
    protected override void OnEnabled() => Object.SiblingIndex = int.MaxValue;
}
