/*
 * Reads a sound in pieces through a reader opened on the first AddTo, and adds them to the mix
 * until it ends or is stopped.
 */
namespace Mosslight.Engine;

/// <summary>One playing sound. A muted one runs on unheard.</summary>
public sealed class SoundPlayer
{
    private SampleReader? _read;

    internal SoundPlayer(SoundData sound, bool muted) => (Sound, Volume, IsMuted) = (sound, sound.Volume, muted);

    public SoundData Sound { get; }
    public float Volume { get; set; }
    public bool IsMuted { get; set; }
    public bool IsPlaying { get; private set; } = true;

    public void Stop() => IsPlaying = false;

    internal void AddTo(Span<float> output, float[] scratch, float masterVolume)
    {
        var gain = IsMuted ? 0f : Volume * masterVolume;
        while (IsPlaying && !output.IsEmpty)
        {
            var justOpened = _read is null;
            var count = (_read ??= Sound.Open())(scratch, Math.Min(scratch.Length, output.Length));
            for (var i = 0; i < count; i++)
                output[i] += scratch[i] * gain;
            output = output[count..];

            if (count > 0)
                continue;

            // A looping sound gets a new reader on the next pass. If that one is empty from the
            // start, the sound stops all the same, or this loop would never end.
            _read = null;
            if (!Sound.Loop || justOpened)
                Stop();
        }
    }
}
