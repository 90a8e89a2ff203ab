/*
 * Launches a currency effect from a world or UI point towards the first active counter window of
 * the requested type. Each flight stays in a shared list until it settles or a tick finds a
 * visible modal window; both ways end in the same removal, which destroys the effect. Failures
 * other than cancellation are logged.
 */
namespace Controllers.Game;

/// <summary>Flies currency to its counter. A modal window ends every flight, because they would be drawn over it.</summary>
public sealed class GatherFxController(
    GatherFxView view,
    UIWindowContainer windows,
    [Inject(GameCameraType.World)] Container<Camera> worldCamera) : ITickable
{
    private readonly List<ActiveFx> _activeFx = new(4);

    public void PlayCurrencyGatherFx<TCurrencyView>(Vector3 worldPosition, int objectCount) where TCurrencyView : UIWindow =>
        Play<TCurrencyView>(worldCamera.Required.WorldToScreenPoint(worldPosition).AsVector2(), objectCount);

    public void PlayCurrencyGatherFx<TCurrencyView>(UiRect fromCenter, int objectCount) where TCurrencyView : UIWindow =>
        Play<TCurrencyView>(fromCenter.ScreenCenter, objectCount);

    public void Tick()
    {
        // Kill removes from the list, so the loop runs over a copy.
        if (_activeFx.Count > 0 && windows.AllWindows.Any(window => window.IsVisible && window.IsModalWindow))
            Array.ForEach([.. _activeFx], Kill);
    }

    private void Play<TCurrencyView>(Vector2 screenPoint, int objectCount) where TCurrencyView : UIWindow
    {
        // The counter is looked up first, so without an active one no effect is spawned.
        if (windows.GetWindows<TCurrencyView>().FirstOrDefault(window => window.Object.ActiveInHierarchy) is not { } counter
            || view.SpawnCurrencyFx<TCurrencyView>() is not { } effect)
            return;

        effect.Transform.Position = view.ScreenToWorld(screenPoint);
        var operation = new PromiseSource();
        var flight = new ActiveFx(effect) { Operation = operation };
        // Listed before it starts, so that even a flight that settles at once is found and removed
        // by Kill.
        _activeFx.Add(flight);
        var target = view.ScreenToWorld(counter.UiRect.LocalToScreen(Vector2.Zero));
        effect.Play(target, objectCount).Done(() => operation.Complete(), failure => operation.Fail(failure));
        operation.Promise.Done(() => Settled(flight), failure =>
        {
            Settled(flight);
            if (failure is not OperationCanceledException)
                Log.Exception(failure);
        });
    }

    private void Settled(ActiveFx flight)
    {
        // Cleared first, so that Kill does not cancel an operation that has already settled.
        flight.Operation = null;
        Kill(flight);
    }

    private void Kill(ActiveFx flight)
    {
        // Cancelling below can lead back here through Settled; the flight is already off the list
        // by then, so the second call does nothing.
        if (!_activeFx.Remove(flight))
            return;

        if (!flight.Object.IsDestroyed)
            flight.Object.Object.Destroy();

        // A flight cut short is called off, not left to run its course unseen.
        var operation = flight.Operation;
        flight.Operation = null;
        operation?.Cancel();
    }

    private sealed class ActiveFx(ParticleGravityPoint effect)
    {
        public ParticleGravityPoint Object => effect;

        /// <summary>The flight; none once it has settled.</summary>
        public PromiseSource? Operation { get; set; }
    }
}
