/*
 * Marks entities that require a starting spawn and gives spawn points their id.
 */
namespace Ecs.Components.Game.Characters.Spawn;

[Game]
public sealed class RequireStartSpawnComponent : IComponent;

[Game]
public sealed class SpawnPointComponent : IComponent
{
    public int Id;
}
