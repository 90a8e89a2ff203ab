namespace Mosslight.Engine.Tweens;

/// <summary>Chainable settings. A tween has one callback of each kind: setting it again replaces it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T SetLoops(int loops, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (loops, type);
            return tween;
        }

        /// <summary>What <see cref="Tween.KillAll"/> finds it by. It dies with a target that is part of a scene.</summary>
        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T SetUnscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Reads the duration as a speed in units a second.</summary>
        public T SetSpeedBased()
        {
            tween.IsSpeedBased = true;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Also follows a completion.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
