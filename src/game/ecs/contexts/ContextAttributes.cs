namespace Ecs;

/// <summary>The simulation: everything that is saved or derived from what is saved.</summary>
public sealed class GameAttribute() : ContextAttribute("Game");

/// <summary>The scene views, most of them linked to a game entity.</summary>
public sealed class VisualsAttribute() : ContextAttribute("Visuals");

/// <summary>What the player did to the world this frame.</summary>
public sealed class InputAttribute() : ContextAttribute("Input");
