/*
 * Takes a tour of the game in each language and screen size and looks for text that overflows or
 * parts that leave the screen. ScreenTour does the walking and calls Inspect with the name of each
 * stop. Faults are gathered in a list and reported together at the end, so one run shows them all.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Screens;

public sealed class ScreenFitTests
{
    // The frames of windows and of the HUD, and what hangs on their edges.
    private static readonly string[] MustBeWhole = ["Panel", "Ribbon", "Button close", "Counters", "IncomeBoost"];

    public static MatrixTheoryData<string, (int, int)> Looks => new(ScreenTour.Languages, [(540, 960), (400, 700), (1280, 720), (1920, 1080)]);

    [Theory]
    [MemberData(nameof(Looks))]
    public void No_text_overflows_and_no_window_leaves_the_screen(string language, (int Width, int Height) size)
    {
        var faults = new List<string>();

        new ScreenTour(language, host => host with { ScreenSize = new Vector2Int(size.Width, size.Height) }, Inspect).All();

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Inspect(string stop)
        {
            // Sizes are read straight after this, so pending layout has to be settled first.
            UiLayout.Flush();
            foreach (var rect in SceneManager.FindAll<UiRect>().Where(rect => rect.Object.ActiveInHierarchy))
            {
                var label = rect.Object.Get<Label>();
                if (label is { Overflows: true })
                    faults.Add($"{stop}: \"{label.Text}\" overflows");
                // Contents of a scroll view may lie off the screen, so IsInWindow leaves them out,
                // but their text is still checked for overflow above. The named frames are held to
                // the screen wherever they are.
                if ((MustBeWhole.Contains(rect.Object.Name) || IsInWindow(rect)) && !IsOnScreen(rect))
                    faults.Add($"{stop}: '{label?.Text ?? rect.Object.Name}' leaves the screen");
            }
        }
    }

    // A button without a picture only catches clicks, and may reach as far as it likes.
    private static bool IsInWindow(UiRect rect) =>
        (rect.Object.Get<Label>() is not null || rect.Object.Get<Button>() is { TargetGraphic: not null }) &&
        rect.Object.GetInParents<UIWindow>() is not null && rect.Object.GetInParents<ScrollView>() is null;

    private static bool IsOnScreen(UiRect rect)
    {
        // One unit of slack on each side absorbs rounding at the edges.
        var screen = new Rect(Vector2.Zero, Screen.Size).Inflate(1);
        return screen.Contains(rect.LocalToScreen(rect.Rect.Min)) && screen.Contains(rect.LocalToScreen(rect.Rect.Max));
    }
}
