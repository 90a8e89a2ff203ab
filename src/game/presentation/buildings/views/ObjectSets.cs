namespace Views;

internal static class ObjectSets
{
    /// <summary>Shows one of the sets and hides every object that is only in the others.</summary>
    public static void ShowOnly(this IEnumerable<SceneObject[]> sets, SceneObject[] shown)
    {
        foreach (var other in sets.SelectMany(set => set).Except(shown))
            other.SetActive(false);
        foreach (var member in shown)
            member.SetActive(true);
    }
}
