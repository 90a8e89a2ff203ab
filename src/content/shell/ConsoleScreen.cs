#if DEBUG
namespace Mosslight.Content.Shell;

/// <summary>The development console's face: a tab at the left edge that unfolds its actions, and the frame counter.</summary>
public sealed class ConsoleScreen(DevelopmentConsole console, UiRect actionList, Label counter) : Behaviour
{
    private float _smoothedFrameTime = 1f / 60f;
    private int _mostTweens;

    public static IInstaller Installer { get; } = new ConsoleInstaller();

    protected override void Update()
    {
        _mostTweens = Math.Max(_mostTweens, Tween.RunningCount);
        _smoothedFrameTime = Maths.Lerp(_smoothedFrameTime, Time.UnscaledDeltaTime, 0.05f);
        counter.Text = console.FpsEnabled ? $"{1f / _smoothedFrameTime:0} fps tweens={Tween.RunningCount}/{_mostTweens}" : "";
    }

    private static ConsoleScreen Build(DevelopmentConsole console)
    {
        var canvas = ScreenCanvas("Console", CanvasOrder.Console, null,
            RoundButton(out var tab, Palette.Stone, "hammer", Theme.SmallIcon).Pin(Anchor.Left),
            Bubble().As(out var actionList).Hug().Pin(Anchor.Left, Theme.MediumIcon).Inactive(),
            Label(out var counter, Theme.Tag).Pin(Anchor.Top));
        canvas.Object.MakePersistent();

        var screen = canvas.With(new ConsoleScreen(console, actionList, counter));
        tab.Clicked += screen.Toggle;
        return screen;
    }

    private void Toggle()
    {
        actionList.Object.SetActive(!actionList.Object.ActiveSelf);
        actionList.Object.DestroyAllChildren();
        foreach (var (name, action) in console.Actions)
        {
            actionList.AddChild(Button(out var button, out var label, Theme.Secondary.Small));
            label.Text = name;
            button.Clicked += action;
        }
    }

    private sealed class ConsoleInstaller : IInstaller
    {
        public void InstallBindings(DiContainer container) =>
            container.BindFactory(root => Build(root.Resolve<DevelopmentConsole>())).Eager();
    }
}
#endif
