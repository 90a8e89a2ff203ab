namespace Mosslight.LocalServices;

/// <summary>
/// Puts answers off to a later frame, as a real service would, so that no caller comes to rely on getting them at once.
/// </summary>
public sealed class NextFrame : ITickable
{
    private readonly Queue<(int Frame, Action Answer)> _answers = [];

    public void Post(Action answer) => _answers.Enqueue((Time.FrameCount, answer));

    public void Tick()
    {
        while (_answers.TryPeek(out var next) && next.Frame < Time.FrameCount)
            Log.Guard(_answers.Dequeue().Answer);
    }
}
