/*
 * Takes requests to update split tests and keeps no state.
 */
namespace Controllers.Global;

public sealed class SplitTestsController
{
    public void UpdateSplitTests() { }
}
