namespace Models;

/// <summary>Until the game is initialised nothing is saved and application pauses are ignored.</summary>
public sealed class GameInitModel
{
    public bool IsInitialized { get; set; }
}
