/*
 * Advances the running tweens on each Update and counts sequences apart from plain tweens; a tween
 * put into a TweenSequence is removed from here, so that the sequence alone drives it.
 */
namespace Mosslight.Engine.Tweens;

internal sealed class TweenRunner : EngineModule
{
    private readonly CallbackList<Tween> _tweens = new();
    private int _sequenceCount;
    private int _tweenCapacity = 200;
    private int _sequenceCapacity = 50;

    public int Count => _tweens.Count;
    public Func<LogLevel, string, bool>? LogFilter { get; set; }

    public void SetCapacity(int tweens, int sequences) => (_tweenCapacity, _sequenceCapacity) = (tweens, sequences);

    public void Add(Tween tween)
    {
        _tweens.Add(tween);
        if (tween is TweenSequence)
            _sequenceCount++;
    }

    public void Remove(Tween tween)
    {
        // Lowers the count only if the list held the tween, so a repeated removal cannot skew it.
        if (_tweens.Remove(tween) && tween is TweenSequence)
            _sequenceCount--;
    }

    public Tween[] WithTarget(object target) => _tweens.FindAll(static (tween, wanted) => tween.Target == wanted, target);

    public void Warn(string message)
    {
        if (LogFilter?.Invoke(LogLevel.Warning, message) ?? true)
            Log.Warning(message);
    }

    protected internal override void Update()
    {
        // Count includes sequences, hence the subtraction. The capacities only decide when to
        // warn: from 200 and 50, a 201st plain tween raises both, to 400 and 100.
        if (Count - _sequenceCount > _tweenCapacity || _sequenceCount > _sequenceCapacity)
        {
            Warn($"More than {_tweenCapacity} tweens or {_sequenceCapacity} sequences are running; doubling the capacity.");
            SetCapacity(_tweenCapacity * 2, _sequenceCapacity * 2);
        }

        _tweens.ForEach(static tween => tween.Advance());
    }
}
