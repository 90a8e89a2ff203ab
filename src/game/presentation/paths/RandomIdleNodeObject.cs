namespace Views;

/// <summary>A place where idle characters may wander once all the given link ids are unlocked.</summary>
public sealed class RandomIdleNodeObject(params string[] requirements) : Behaviour
{
    public IReadOnlyList<string> Requirements => requirements;
}
