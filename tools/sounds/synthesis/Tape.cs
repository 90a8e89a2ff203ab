namespace Mosslight.Sounds;

/// <summary>A stereo recording being mixed. On a loop, whatever rings past the end comes round to the beginning.</summary>
internal sealed class Tape(double seconds, bool isLoop = false)
{
    public const int Rate = 44_100;

    private const double FadeOutSeconds = 0.05;

    private readonly Vector2[] _frames = new Vector2[(int)Round(seconds * Rate)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(double start, Clip clip, double gain = 1, double pan = 0)
    {
        var angle = (pan + 1) * PI / 4;
        var sides = new Vector2((float)Cos(angle), (float)Sin(angle)) * (float)gain;
        var first = (int)(start * Rate);
        for (var i = 0; i < clip.Seconds * Rate && (isLoop || first + i < _frames.Length); i++)
            _frames[(first + i) % _frames.Length] += sides * (float)clip.Wave((double)i / Rate);
        return this;
    }

    public Tape Reverberate(double decaySeconds, float wet)
    {
        var reverb = new Reverb(decaySeconds);

        // A loop begins in a room that is still ringing with its end.
        if (isLoop)
            foreach (var frame in _frames[^(int)(2 * decaySeconds * Rate)..])
                reverb.Next(frame);

        foreach (ref var frame in _frames.AsSpan())
            frame += wet * reverb.Next(frame);
        return this;
    }

    /// <summary>Brings the highest peak to a level, in decibels below full scale, and a one-shot's end to silence.</summary>
    public Tape Master(double peakDecibels)
    {
        var gain = Pow(10, peakDecibels / 20) / _frames.Max(frame => Max(Abs(frame.X), Abs(frame.Y)));
        for (var i = 0; i < _frames.Length; i++)
            _frames[i] *= (float)(isLoop ? gain : gain * Shapes.Rise(_frames.Length - 1 - i, FadeOutSeconds * Rate));
        return this;
    }

    public void Save(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        foreach (var frame in _frames)
        {
            writer.Write((short)Round(frame.X * short.MaxValue));
            writer.Write((short)Round(frame.Y * short.MaxValue));
        }
    }
}
