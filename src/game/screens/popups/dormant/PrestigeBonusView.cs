/*
 * Spawns one row from the template for each extra and remembers the rows, so that Clear can
 * recycle them.
 */
namespace Views;

/// <summary>The list of extras that come with a prestige.</summary>
public sealed class PrestigeBonusView(Template<PrestigeBonusItem> template, UiRect layout) : Behaviour
{
    private readonly List<PrestigeBonusItem> _spawnedItems = [];

    public void SetReward(string label) => SetRewards([label]);

    /// <summary>
    /// Replaces the whole list, giving each label a count of 1, shown as "x1".
    /// </summary>
    public void SetRewards(IEnumerable<string> labels)
    {
        Clear();
        foreach (var label in labels)
            SpawnReward(label, 1);
    }

    /// <summary>
    /// Adds to the rows already there; call Clear first to start a new list.
    /// </summary>
    public void SpawnReward(string label, int count)
    {
        var item = template.Spawn(layout.Object);
        item.SetReward(label, count);
        _spawnedItems.Add(item);
    }

    public void Clear()
    {
        foreach (var item in _spawnedItems)
            item.Recycle();
        _spawnedItems.Clear();
    }
}

public sealed class PrestigeBonusItem(Label nameBonus, Label countBonus) : Behaviour
{
    public void SetReward(string name, int count) => (nameBonus.Text, countBonus.Text) = (name, $"x{count}");
}
