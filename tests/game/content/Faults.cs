using LibCore.Tables;

namespace Mosslight.Game.Tests.ContentChecks;

/// <summary>What the content check has found, each fault with its file and place.</summary>
internal sealed class Faults
{
    private readonly List<string> _found = [];

    public string[] Found => [.. _found.Distinct()];

    public void Add(string place, string problem) => _found.Add($"{place}: {problem}");

    public void Unless(bool isSound, string place, string problem)
    {
        if (!isSound)
            Add(place, problem);
    }

    /// <summary>
    /// Runs a step that reads data. The game's loaders check much themselves, and name the place when they refuse.
    /// </summary>
    /// <returns>Whether the step got through.</returns>
    public bool Catch(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception refusal) when (refusal is DataException or InvalidDataException or RowValueException)
        {
            _found.Add(refusal.Message);
            return false;
        }
    }
}
