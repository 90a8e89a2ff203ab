/*
 * Holds the pathfinder and scans the graph at start-up and after each lock change that goes
 * through. SetLockStatus edits the links of one id, stores the new unlocked list on the game
 * context and rescans; RandomGraphPointsUpdateSystem reacts to that list.
 */
using Mosslight.Engine.Paths;

namespace Controllers.Game;

/// <summary>Owns the level's walk graph and opens its zones as buildings and quarters open.</summary>
public sealed class PathGraphController(GameContext game, PathGraphData graphData)
{
    public Pathfinder Pathfinder { get; } = new();

    public Promise Initialize()
    {
        Scan();
        return Promise.Completed;
    }

    /// <summary>
    /// Builds a new list, empty before anything is stored, so editing it leaves the stored array
    /// alone.
    /// </summary>
    public List<string> GetUnlockedGraphs() => game.hasUnlockedGraphs ? [.. game.unlockedGraphs.Value] : [];

    public void SetLockStatus(string id, bool isLocked)
    {
        var unlocked = GetUnlockedGraphs();
        // Without this, unlocking an id twice would list it twice.
        if (!isLocked && unlocked.Contains(id))
            return;

        foreach (var link in graphData.Links.Where(link => link.Id == id))
        {
            link.NodeLink?.DeleteConnection = isLocked;
            link.NodeLink?.Apply();
        }

        if (isLocked)
            unlocked.Remove(id);
        else
            unlocked.Add(id);
        game.ReplaceUnlockedGraphs([.. unlocked]);
        Scan();
    }

    private void Scan() => Pathfinder.Scan(graphData, graphData.Links.Select(link => link.NodeLink).OfType<NodeLink>());
}
