/*
 * Looks up tutorial targets by name among views held in Visuals entities, either in a given set or
 * in the whole context.
 */
namespace Tutorial;

/// <summary>Finds what the tutorial points at among the views bound to Visuals entities.</summary>
public static class TutorialTargets
{
    /// <summary>
    /// The first view that has the name decides; if it yields null for T, no later view is tried.
    /// </summary>
    public static T? FindTutorialTarget<T>(this IEnumerable<VisualsEntity> entities, TutorialViewName name) where T : class =>
        entities
            .Where(entity => entity.hasTutorialView)
            .Select(entity => entity.tutorialView.Value)
            .FirstOrDefault(view => view.HasTutorialView(name))
            ?.GetTutorialView<T>(name);

    public static T? FindTutorialTarget<T>(this VisualsContext visuals, TutorialViewName name) where T : class =>
        visuals.GetGroup(VisualsMatcher.TutorialView).FindTutorialTarget<T>(name);

    internal static void LogButtonNotFound(TutorialViewName name) => Log.Error($"[Tutorial] Button not found: {name}");
}
