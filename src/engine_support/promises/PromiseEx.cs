using System.Collections;
using EngineSupport.Scenes;
using Mosslight.Engine.Animation;

namespace EngineSupport.Promises;

public static class PromiseEx
{
    /// <summary>Counts real time, whatever the game's time scale.</summary>
    public static Promise Delay(float seconds) => After(WaitSeconds(seconds));

    /// <summary>Already completed for 0 or less.</summary>
    public static Promise DelayFrames(int frames) => After(WaitFrames(frames));

    /// <summary>Completes once this frame's updates are over, so the game cannot be closed in between.</summary>
    public static Promise AfterUpdates() => DelayStarter.Get.AfterUpdates();

    /// <summary>
    /// Cancelled when the tween is killed before its end. It replaces the tween's completion and kill callbacks.
    /// </summary>
    public static Promise ToPromise(this Tween tweener)
    {
        if (!tweener.IsActive)
            return Promise.Completed;

        var source = new PromiseSource();
        tweener.OnComplete(() => source.Complete()).OnKill(() => source.Cancel());
        return source.Promise;
    }

    /// <summary>Completes when the clip ends or leaves its track, whichever comes first.</summary>
    public static Promise ToPromise(this TrackEntry track)
    {
        if (track.IsComplete)
            return Promise.Completed;

        var source = new PromiseSource();
        track.Completed += Finish;
        track.Disposed += Finish;
        return source.Promise;

        void Finish()
        {
            track.Completed -= Finish;
            track.Disposed -= Finish;
            source.Complete();
        }
    }

    public static Promise Finally(this Tween tweener, Action onComplete) => tweener.ToPromise().Finally(onComplete);

    public static Promise Then(this Tween tweener, Func<Promise> then) => tweener.ToPromise().Then(then);

    public static Promise Then(this Tween tweener, Action then) => tweener.ToPromise().Then(then);

    private static Promise After(IEnumerator wait)
    {
        var source = new PromiseSource();
        DelayStarter.Get.StartThrowingRoutine(wait, onComplete: () => source.Complete());
        return source.Promise;
    }

    private static IEnumerator WaitSeconds(float seconds)
    {
        yield return new Wait(seconds, Unscaled: true);
    }

    private static IEnumerator WaitFrames(int frames)
    {
        for (var left = frames; left > 0; left--)
            yield return null;
    }

    /// <summary>Hosts the delays on an object that survives scene loads.</summary>
    public sealed class DelayStarter : Behaviour
    {
        private PromiseSource? _afterUpdates;

        public static DelayStarter Get
        {
            get
            {
                var slot = EngineRuntime.Current.Module<Holder>();
                if (slot.Starter is not { IsDestroyed: false })
                {
                    slot.Starter = new SceneObject(nameof(DelayStarter)).Add<DelayStarter>();
                    slot.Starter.Object.MakePersistent();
                }

                return slot.Starter;
            }
        }

        internal Promise AfterUpdates() => (_afterUpdates ??= new PromiseSource()).Promise;

        protected override void LateUpdate()
        {
            var waiting = _afterUpdates;
            _afterUpdates = null;
            waiting?.Complete();
        }

        private sealed class Holder : EngineModule
        {
            public DelayStarter? Starter { get; set; }
        }
    }
}
