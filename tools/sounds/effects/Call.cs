using static Mosslight.Sounds.Shapes;

namespace Mosslight.Sounds;

/// <summary>One cry of an animal: a buzz shaped into a vowel by two resonances. Each array is a glide, in hertz.</summary>
/// <param name="Mouth">The lower resonance: about 300 for closed lips, 900 for a wide "ah".</param>
/// <param name="Tongue">The upper resonance: about 800 for "oo", 2200 for "ee".</param>
internal sealed record Call(double Seconds, double[] Pitch, double[] Mouth, double[] Tongue)
{
    private const double HighestHarmonic = 6000;

    /// <summary>A bleat or a wobble: its rate in hertz, and its depth as a part of the pitch.</summary>
    public (double Rate, double Depth) Quaver { get; init; }

    /// <summary>From 0 to 1. Weakens every other pulse of the throat, which makes a growl.</summary>
    public double Rasp { get; init; }

    /// <summary>The part of the call that it takes to reach full voice.</summary>
    public double Onset { get; init; } = 0.12;

    public Clip Voice()
    {
        var phase = 0.0;
        return Clip.Shaped(Onset * Seconds, 0.65 * Seconds, 0.35 * Seconds, time =>
        {
            var progress = time / Seconds;
            var quaver = Quaver.Depth * Sine(Quaver.Rate, time);
            var pitch = Glide(Pitch, progress) * (1 + quaver);
            var (mouth, tongue) = (Glide(Mouth, progress), Glide(Tongue, progress));
            phase += Tau * pitch / Tape.Rate;

            var sum = 0.0;
            for (var harmonic = 1; harmonic * pitch < HighestHarmonic; harmonic++)
            {
                var hertz = harmonic * pitch;
                var level = 0.04 + Resonance(hertz, mouth) + 0.8 * Resonance(hertz, tongue);
                sum += level * Rise(HighestHarmonic - hertz, HighestHarmonic / 2) * Sin(harmonic * phase) / Sqrt(harmonic);
            }

            return sum * (1 + 7 * quaver) * (1 + Rasp * Sin(phase / 2));
        });
    }

    private static double Resonance(double hertz, double centre) => 1 / (1 + Pow((hertz - centre) / (70 + 0.1 * centre), 2));
}
