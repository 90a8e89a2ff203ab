/*
 * Reports the tutorial as not passed on each query.
 */
namespace Controllers.Global;

public sealed class TutorialProgressController
{
    public bool IsTutorialPassed => false;
}
