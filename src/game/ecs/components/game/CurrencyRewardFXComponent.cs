namespace Ecs.Components.Game.CurrencyFX;

/// <summary>Asks for that many coins to fly from a world position to the counter.</summary>
[Game]
public sealed class CurrencyRewardFXComponent : IComponent
{
    public int ShortCount;
    public Vector3 WorldPos;
}
