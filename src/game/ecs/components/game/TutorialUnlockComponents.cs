/*
 * Unique unlock flags; adding TutorialPassedComponent also makes the currency counters refresh
 * their plus buttons.
 */
namespace Ecs.Components.Game.TutorialUnlocks;

[Game, Unique]
public sealed class DailyBonusUnlockedComponent : IComponent;

[Game, Unique]
public sealed class QuestUnlockedComponent : IComponent;

[Game, Unique]
public sealed class TutorialPassedComponent : IComponent;
