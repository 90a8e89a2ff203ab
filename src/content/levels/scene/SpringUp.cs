namespace Mosslight.Content.Levels;

/// <summary>Lets a building bounce out of the ground whenever it is shown.</summary>
public sealed class SpringUp : Behaviour
{
    private Tween? _bounce;

    protected override void OnEnabled()
    {
        Transform.LocalScale = new Vector3(1.12f, 0.55f, 1.12f);
        _bounce = Transform.TweenScale(Vector3.One, 0.9f).SetEase(Ease.OutElastic);
    }

    protected override void OnDisabled() => _bounce?.Kill();
}
