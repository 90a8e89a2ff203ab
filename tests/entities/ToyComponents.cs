namespace Mosslight.Entities.Tests;

// A small context of the tests' own, so that they also cover the generator.
public sealed class ToyAttribute() : ContextAttribute("Toy");

[Toy]
public sealed class HealthComponent : IComponent
{
    public int Points;
}

[Toy]
public sealed class SpeedComponent : IComponent
{
    public int Value { get; set; }
}

[Toy]
public sealed class FrozenComponent : IComponent;

[Toy, FlagPrefix("was")]
public sealed class Hit : IComponent;

[Toy, Unique]
public sealed class ScoreComponent : IComponent
{
    public int Value;
}

[Toy, Unique]
public sealed class GameOverComponent : IComponent;
