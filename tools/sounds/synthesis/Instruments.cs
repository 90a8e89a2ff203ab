using static Mosslight.Sounds.Shapes;

namespace Mosslight.Sounds;

internal delegate Clip Instrument(double hertz, double seconds);

/// <summary>Every instrument is a handful of sine waves, which keeps it mellow and free of aliasing.</summary>
internal static class Instruments
{
    public static Clip Kalimba(double hertz, double seconds) =>
        Struck(hertz, seconds, 0.004, 0.6, (1, 1, 0.9), (2, 0.22, 0.4), (3, 0.09, 0.2), (5.9, 0.07, 0.045));

    public static Clip Marimba(double hertz, double seconds) =>
        Struck(hertz, seconds, 0.003, 0.7, (1, 1.25, 0.42), (4, 0.22, 0.08), (9.9, 0.03, 0.02));

    public static Clip Bell(double hertz, double seconds) =>
        Struck(hertz, seconds, 0.003, 0.9, (1, 0.7, 1.1), (1.002, 0.3, 1.3), (2, 0.12, 0.5), (4, 0.05, 0.15));

    public static Clip Harp(double hertz, double seconds) => Struck(
        hertz, seconds, 0.006, 0.35,
        (1, 1, 0.85), (2, 0.45, 0.55), (3, 0.22, 0.34), (4, 0.1, 0.22), (5, 0.05, 0.15), (6, 0.03, 0.1), (8, 0.012, 0.06));

    /// <summary>Its overtones carry the line on speakers too small for the fundamental.</summary>
    public static Clip Bass(double hertz, double seconds) =>
        Struck(hertz, seconds, 0.015, 0.15, (1, 1, 1.5), (2, 0.5, 0.9), (3, 0.18, 0.5), (4, 0.06, 0.3));

    /// <summary>The vibrato comes in only once a note has been held for a moment.</summary>
    public static Clip Flute(double hertz, double seconds) => Clip.Shaped(0.09, seconds - 0.04, 0.16, time =>
    {
        var vibrato = Rise(time, 0.9) * Sine(4.8, time);
        var phase = Tau * hertz * time + vibrato * hertz * 0.004 / 4.8;
        var tone = Sin(phase) + 0.2 * Sin(2 * phase) + 0.09 * Sin(3 * phase) + 0.02 * Sin(4 * phase);
        return 0.5 * tone * (1 + 0.08 * vibrato) * Exp(-time / 3.5);
    });

    /// <summary>Three voices a little out of tune with one another.</summary>
    public static Clip Pad(double hertz, double seconds)
    {
        return Clip.Shaped(1.1, seconds - 0.2, 0.9, time => Voice(1, time) + 0.35 * (Voice(0.9971, time) + Voice(1.0023, time)));

        double Voice(double tuning, double time) =>
            Sine(hertz * tuning, time) + 0.28 * Sine(2 * hertz * tuning, time) + 0.1 * Sine(3 * hertz * tuning, time);
    }

    /// <summary>Partials that die away each at its own pace. Decay is the seconds in which one falls to about a third.</summary>
    private static Clip Struck(
        double hertz, double seconds, double attack, double release,
        params (double Ratio, double Level, double Decay)[] partials) =>
        Clip.Shaped(attack, seconds, release, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, level, decay) in partials)
                sum += level * Exp(-time / decay) * Sine(hertz * ratio, time);
            return sum;
        });
}
