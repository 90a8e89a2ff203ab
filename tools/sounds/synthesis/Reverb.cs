namespace Mosslight.Sounds;

/// <summary>A soft hall: all-pass filters smear the sound, then eight delays feed one another, losing treble.</summary>
internal sealed class Reverb(double decaySeconds)
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.55f;

    // Prime lengths, so that no two echoes keep coinciding.
    private readonly Delay[] _diffusers = [new(149), new(211), new(379), new(557)];
    private readonly Delay[] _lines = [new(1433), new(1777), new(2053), new(2399), new(2749), new(3163), new(3571), new(4027)];
    private readonly float[] _echoes = new float[8];

    /// <summary>Takes a dry frame and gives the room's answer alone.</summary>
    public Vector2 Next(Vector2 frame)
    {
        var input = (frame.X + frame.Y) / 2;
        foreach (var diffuser in _diffusers)
        {
            var stored = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * stored;
            diffuser.Push(stored);
        }

        for (var i = 0; i < _lines.Length; i++)
        {
            var loss = (float)Pow(0.001, _lines[i].Length / (decaySeconds * Tape.Rate));
            _echoes[i] += Brightness * (loss * _lines[i].Oldest - _echoes[i]);
        }

        // A Householder reflection: it mixes every line into every other and neither adds nor takes energy.
        var shared = _echoes.Sum() * 2 / _echoes.Length;
        for (var i = 0; i < _lines.Length; i++)
            _lines[i].Push(input + _echoes[i] - shared);

        var left = _echoes[0] - _echoes[3] + _echoes[4] - _echoes[7];
        var right = _echoes[1] - _echoes[2] + _echoes[5] - _echoes[6];
        return new Vector2(left, right) / 2;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _next;

        public int Length => length;
        public float Oldest => _samples[_next];

        public void Push(float sample)
        {
            _samples[_next] = sample;
            _next = (_next + 1) % length;
        }
    }
}
