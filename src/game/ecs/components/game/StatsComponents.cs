namespace Ecs.Components.Game.Stats;

/// <summary>Soft currency per second of all open buildings; absent while that is zero.</summary>
[Game, Unique]
public sealed class SummaryIncomeComponent : ValueComponent<double>;

[Game, Unique]
public sealed class TheEqualizerComponent : IComponent;
