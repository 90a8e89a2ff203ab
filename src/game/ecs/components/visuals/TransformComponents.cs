/*
 * Stores a visuals entity's scene transform, world position and world rotation as separate
 * components, so each can be present without the others.
 */
namespace Ecs.Components.Visuals.Transform;

/// <summary>
/// The type is written in full because plain Transform would resolve to the enclosing namespace.
/// </summary>
[Visuals]
public sealed class TransformComponent : ValueComponent<Mosslight.Engine.Scenes.Transform>;

[Visuals]
public sealed class WorldPositionComponent : ValueComponent<Vector3>;

[Visuals]
public sealed class WorldRotationComponent : IComponent
{
    public Quaternion Value;
}
