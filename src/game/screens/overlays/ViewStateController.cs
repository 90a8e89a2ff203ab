/*
 * Finds the currency and statistics views of the main screen by category and name and switches
 * them together, looking them up afresh on each ChangeViewsState call and handing each match to
 * ChangeViewState.
 */
namespace Controllers.Game;

/// <summary>Shows or hides the currency and statistics parts of the main screen together.</summary>
public sealed class ViewStateController
{
    private const string MainScreenCategory = "MainScreen";
    private const string CurrencyViewName = "Currency";
    private const string StatViewName = "Stats";

    public void ChangeViewsState(bool state)
    {
        foreach (var name in new[] { CurrencyViewName, StatViewName })
            foreach (var view in UiView.FindAll(MainScreenCategory, name))
                ChangeViewState(view, state);
    }

    public void ChangeViewState(UiView view, bool state)
    {
        if (state)
            view.Show();
        else
            view.Hide();
    }
}
