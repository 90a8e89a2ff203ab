namespace Ecs.Components.Game.Characters;

/// <summary>The quarter that a building lies in.</summary>
[Game]
public sealed class BelongQuarterIdComponent : IComponent
{
    public int Id;
}

[Game]
public sealed class CharacterConfigComponent : IComponent
{
    public string ModelId = null!;
}

/// <summary>Each character's own speed factor is drawn from 1 plus or minus this.</summary>
[Game, Unique]
public sealed class CharacterGlobalSpeedVariationComponent : ValueComponent<float>;

[Game]
public sealed class CharacterModelComponent : IComponent
{
    public CharacterModel Model = null!;
}

[Game]
public sealed class CharacterPowerComponent : ValueComponent<float>;

[Game]
public sealed class CharacterSpeedVariationMultComponent : ValueComponent<float>;

/// <summary>Characters hurry after a tap on the ground, until the timer on this entity runs out.</summary>
[Game, Unique]
public sealed class CharacterTapSpeedUpComponent : IComponent;

[Game]
public sealed class CharacterViewSetComponent : IComponent;

/// <summary>Ground units per second.</summary>
[Game]
public sealed class MovementSpeedComponent : ValueComponent<float>;

[Game, Unique]
public sealed class MultiplierAllMovementSpeedComponent : ValueComponent<float>;

[Game]
public sealed class PathSearchingComponent : IComponent;

[Game]
public sealed class TargetBuildingComponent : IComponent
{
    public int BuildingEntityId;
}

[Game]
public sealed class WaitingForActionComponent : IComponent;
