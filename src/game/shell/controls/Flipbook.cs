/*
 * Steps through a sprite array on a timer: Update advances a wrapping index once the frame
 * interval has passed and hands the current sprite to Show, which each subclass directs to its own
 * component. Starting and stopping only flip a flag, so a stopped animation keeps its place.
 */
namespace Views;

/// <summary>Shows sprites in turn, at most one further on each frame.</summary>
public abstract class Flipbook(Sprite[] sprites, float framePerSeconds, bool isEnabled) : Behaviour
{
    private bool _isEnabled = isEnabled;
    private double _prevTime;
    private int _curFrame;

    public void StartAnimation() => _isEnabled = true;

    public void StopAnimation() => _isEnabled = false;

    protected abstract void Show(Sprite sprite);

    protected override void Update()
    {
        if (!_isEnabled)
            return;

        // At 10 frames per second the interval is 0.1 s. The clock restarts from now, so lateness
        // is dropped, not caught up.
        if (1f / framePerSeconds <= Time.Elapsed - _prevTime)
            (_curFrame, _prevTime) = ((_curFrame + 1) % sprites.Length, Time.Elapsed);
        Show(sprites[_curFrame]);
    }
}

public sealed class SpriteAnimation(Sprite[] sprites, float framePerSeconds, bool isEnabled = true)
    : Flipbook(sprites, framePerSeconds, isEnabled)
{
    private Image Image => field ??= this.GetExistingComponent<Image>();

    protected override void Show(Sprite sprite) => Image.Sprite = sprite;
}

public sealed class SpriteRendererAnimation(Sprite[] sprites, float framePerSeconds, bool isEnabled = true)
    : Flipbook(sprites, framePerSeconds, isEnabled)
{
    private SpriteRenderer Renderer => field ??= this.GetExistingComponent<SpriteRenderer>();

    protected override void Show(Sprite sprite) => Renderer.Sprite = sprite;
}
