namespace Mosslight.Engine.Graphics;

/// <summary>Lets the pointer reach the colliders that the camera on the same object sees.</summary>
public sealed class PhysicsRaycaster : Behaviour
{
    public Camera Camera =>
        field ??= Object.Get<Camera>() ?? throw new InvalidOperationException($"{Object.Name} has no camera.");

    protected override void OnEnabled() => GraphicsModule.Current.Raycasters.Add(this);

    protected override void OnDisabled() => GraphicsModule.Current.Raycasters.Remove(this);
}
