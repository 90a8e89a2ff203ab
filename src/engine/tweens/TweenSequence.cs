namespace Mosslight.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline. A tween that is added plays only as part of the sequence.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _items = [];

    internal TweenSequence() : base(0f)
    {
    }

    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    public TweenSequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public TweenSequence InsertCallback(float at, Action callback) => Insert(at, new TweenSequence().OnComplete(callback));

    public TweenSequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public TweenSequence Insert(float at, Tween tween)
    {
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        Runner.Remove(tween);
        _items.Insert(_items.FindLastIndex(item => item.Start <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + (float)tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float position)
    {
        // Where a yoyo has run back past a tween, undo it; the latest first, since they may share a value.
        for (var i = _items.Count - 1; i >= 0 && _items[i].Start > position; i--)
            if (LoopType == LoopType.Yoyo)
                _items[i].Tween.Rewind();

        // Rounding must not leave the last tween a hair short of its end.
        for (var i = 0; i < _items.Count && _items[i].Start <= position && IsActive; i++)
            _items[i].Tween.Seek(position >= Duration ? double.MaxValue : position - _items[i].Start);
    }

    private protected override void Reset()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
            _items[i].Tween.Rewind();
    }
}
