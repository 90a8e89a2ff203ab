/*
 * A unique flag for the bonus, and an entity's reference to its view.
 */
namespace Ecs.Components.Game.HeliBonus;

[Game, Unique]
public sealed class HeliBonusComponent : IComponent;

[Game]
public sealed class HeliBonusViewComponent : IComponent
{
    public HeliBonusView View = null!;
}
