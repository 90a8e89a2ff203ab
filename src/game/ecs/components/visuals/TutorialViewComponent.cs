/*
 * Lets a visuals entity carry a tutorial view, reached through its interface.
 */
namespace EcsViews.Tutorial;

[Visuals]
public sealed class TutorialViewComponent : ValueComponent<ITutorialView>;
