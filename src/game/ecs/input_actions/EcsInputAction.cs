namespace Ecs;

/// <param name="gameEntityId">The linked game entity, or -1 when the view has no link.</param>
public delegate void EcsInputAction(int visualEntityId, int gameEntityId, InputEventArgs? args);

/// <summary>Base of what a view may pass along with an input action.</summary>
public abstract class InputEventArgs;
