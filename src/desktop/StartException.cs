namespace Mosslight.Desktop;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
public sealed class StartException(string message) : Exception(message);
