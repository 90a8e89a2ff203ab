/*
 * A Behaviour without members of its own, told apart by type.
 */
namespace Views;

public sealed class BuildingButtonView : Behaviour;
