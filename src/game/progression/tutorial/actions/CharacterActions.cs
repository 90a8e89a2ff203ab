/*
 * Brings the two tutorial characters on and off the screen. Each node passes its settings to an
 * action, and the action drives the character's view through an injected container. The show
 * actions place the character first and animate it afterwards, while the hide actions return the
 * view's promise directly.
 */
namespace Tutorial;

public sealed class ShowMayorNode : TutorialActionNode
{
    public MayorAnimation Animation { get; init; }

    /// <summary>A fraction of the screen's width.</summary>
    public float X { get; init; } = 0.5f;

    public override ITutorialAction CreateAction() => new ShowMayor(Animation, X);
}

public sealed class ShowMayor(MayorAnimation animation, float x) : ITutorialAction
{
    [Inject] private readonly Container<MayorView> _mayor = null!;

    /// <summary>
    /// The animation begins only after the promise of ShowMayor completes. The container is read
    /// again at that moment, so the view must still be present then.
    /// </summary>
    public Promise Execute() => _mayor.Required.ShowMayor(x).Then(() => _mayor.Required.PlayAnimation(animation));
}

public sealed class HideMayorNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new HideMayor();
}

public sealed class HideMayor : ITutorialAction
{
    [Inject] private readonly Container<MayorView> _mayor = null!;

    public Promise Execute() => _mayor.Required.HideMayor();
}

public sealed class ShowGirlNode : TutorialActionNode
{
    public WomanAnimation Animation { get; init; }

    /// <summary>A fraction of the screen's width.</summary>
    public float X { get; init; } = 0.5f;

    public override ITutorialAction CreateAction() => new ShowGirl(Animation, X);
}

public sealed class ShowGirl(WomanAnimation animation, float x) : ITutorialAction
{
    [Inject] private readonly Container<TutorialWomanView> _woman = null!;

    /// <summary>
    /// Same order as for the mayor: the animation waits until ShowWoman has completed.
    /// </summary>
    public Promise Execute() => _woman.Required.ShowWoman(x).Then(() => _woman.Required.PlayAnimation(animation));
}

public sealed class HideGirlNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new HideGirl();
}

public sealed class HideGirl : ITutorialAction
{
    [Inject] private readonly Container<TutorialWomanView> _woman = null!;

    public Promise Execute() => _woman.Required.HideWoman();
}
