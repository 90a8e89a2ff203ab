/*
 * Flags a visuals entity by presence alone; despite the namespace, it belongs to the Visuals
 * context.
 */
namespace Ecs.Components.Game.Characters;

[Visuals]
public sealed class AnimationActiveComponent : IComponent;
