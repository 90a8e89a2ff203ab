namespace Views;

/// <summary>A connection of the walk graph that stays cut until its id is unlocked.</summary>
public sealed class GraphLinkObject(string id, NodeLink? nodeLink = null) : Behaviour
{
    public string Id { get; private set; } = id;

    /// <summary>A note for whoever lays out the level; the game does not read it.</summary>
    public IReadOnlyList<string> Requirements { get; private set; } = [];

    public NodeLink? NodeLink { get; private set; } = nodeLink;

    public void SetId(string value) => Id = value;

    public void SetRequirements(IEnumerable<string> requirements) => Requirements = [.. requirements];

    public void Reset() => Requirements = [];

    /// <summary>Takes the link on this object, or else the first one under the parent that starts or ends here.</summary>
    public void FindLink()
    {
        NodeLink = Object.Get<NodeLink>()
            ?? Object.Parent?.GetAllInChildren<NodeLink>().Find(link => link.From == Transform || link.To == Transform);
        if (NodeLink == null)
            Log.Error($"Cannot find node link for {Object.GetFullPath()}");
    }
}
