/*
 * Sends one tutorial step number to analytics as two events, the extended one first, and completes
 * without waiting for anything.
 */
namespace Tutorial;

public sealed class AnalyticsEventNode : TutorialActionNode
{
    public int Step { get; init; }

    public override ITutorialAction CreateAction() => new AnalyticsEvent(Step);
}

public sealed class AnalyticsEvent(int step) : ITutorialAction
{
    [Inject] private readonly AnalyticsController _analytics = null!;

    public Promise Execute()
    {
        _analytics.EventExtendedTutorial(step);
        _analytics.EventTutorial(step);
        return Promise.Completed;
    }
}
