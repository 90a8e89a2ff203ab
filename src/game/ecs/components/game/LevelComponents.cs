/*
 * Holds the level's id as a unique value, beside flags that signal by their presence alone.
 */
namespace Ecs.Components.Game.Levels;

[Game, Unique]
public sealed class FreeNextLevelReadyComponent : IComponent;

[Game, Unique]
public sealed class LevelIdComponent : ValueComponent<int>;

[Game, Unique]
public sealed class NextLevelComponent : IComponent;

[Game, Unique]
public sealed class SwitchingLevelComponent : IComponent;
