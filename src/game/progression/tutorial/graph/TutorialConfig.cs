/*
 * Holds the tutorial's chapters as a read-only list, in order.
 */
namespace Tutorial;

public sealed record TutorialConfig(IReadOnlyList<TutorialChapter> TutorialChapters);
