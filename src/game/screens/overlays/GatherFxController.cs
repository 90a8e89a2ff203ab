namespace Controllers.Game;

/// <summary>Flies currency to its counter. A modal window ends every flight, because they would be drawn over it.</summary>
public sealed class GatherFxController(
    GatherFxView view,
    UIWindowContainer windows,
    [Inject(GameCameraType.World)] Container<Camera> worldCamera) : ITickable
{
    private readonly List<ParticleGravityPoint> _activeFx = new(4);

    public void PlayCurrencyGatherFx<TCurrencyView>(Vector3 worldPosition, int objectCount) where TCurrencyView : UIWindow =>
        Play<TCurrencyView>(worldCamera.Required.WorldToScreenPoint(worldPosition).AsVector2(), objectCount);

    public void PlayCurrencyGatherFx<TCurrencyView>(UiRect fromCenter, int objectCount) where TCurrencyView : UIWindow =>
        Play<TCurrencyView>(fromCenter.ScreenCenter, objectCount);

    public void Tick()
    {
        if (_activeFx.Count > 0 && windows.AllWindows.Any(window => window.IsVisible && window.IsModalWindow))
            Array.ForEach([.. _activeFx], Kill);
    }

    private void Play<TCurrencyView>(Vector2 screenPoint, int objectCount) where TCurrencyView : UIWindow
    {
        if (windows.GetWindows<TCurrencyView>().FirstOrDefault(window => window.Object.ActiveInHierarchy) is not { } counter
            || view.SpawnCurrencyFx<TCurrencyView>() is not { } effect)
            return;

        effect.Transform.Position = view.ScreenToWorld(screenPoint);
        _activeFx.Add(effect);
        var target = view.ScreenToWorld(counter.UiRect.LocalToScreen(Vector2.Zero));
        effect.Play(target, objectCount).Finally(() => Kill(effect)).Done();
    }

    private void Kill(ParticleGravityPoint effect)
    {
        if (_activeFx.Remove(effect))
            effect.Object.Destroy();
    }
}
