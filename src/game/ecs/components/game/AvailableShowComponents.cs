/*
 * Unique flags without data: each is either present in the game context or absent, and sits on at
 * most one entity.
 */
namespace Ecs.Components.Game.ViewAvailableShow;

[Game, Unique]
public sealed class BottomAvailableShowComponent : IComponent;

[Game, Unique]
public sealed class QuestAvailableShowComponent : IComponent;

[Game, Unique]
public sealed class SceneOverlayAvailableShowComponent : IComponent;

[Game, Unique]
public sealed class SettingsAvailableShowComponent : IComponent;
