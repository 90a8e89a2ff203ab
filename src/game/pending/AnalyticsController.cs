/*
 * Takes tutorial step numbers in two separate calls and keeps no state.
 */
namespace Controllers.Global;

public sealed class AnalyticsController
{
    public void EventExtendedTutorial(int step) { }

    public void EventTutorial(int step) { }
}
