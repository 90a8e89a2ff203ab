/*
 * A unique flag without data, so only its presence carries meaning.
 */
namespace Ecs.Components.Game;

[Game, Unique]
public sealed class HideCoreViewsComponent : IComponent;
