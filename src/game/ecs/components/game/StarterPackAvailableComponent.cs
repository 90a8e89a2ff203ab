/*
 * A unique flag whose presence makes StarterPackViewFilter show and offer its item.
 */
namespace Ecs.Components.Game.Shop;

[Game, Unique]
public sealed class StarterPackAvailableComponent : IComponent;
