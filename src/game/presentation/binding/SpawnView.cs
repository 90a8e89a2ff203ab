/*
 * Adds a number to the binding, 0 until one is given, which can be changed after construction.
 */
namespace Views;

/// <summary>The place where characters appear.</summary>
public sealed class SpawnView(int spawnPointNumber = 0) : ViewBinding
{
    public int SpawnPointNumber { get; private set; } = spawnPointNumber;

    public void SetSpawnPointNumber(int number) => SpawnPointNumber = number;
}
