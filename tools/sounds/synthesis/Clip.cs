namespace Mosslight.Sounds;

/// <summary>One mono note or call. Its wave is asked for every sample in turn, by the time since its start.</summary>
internal sealed record Clip(double Seconds, Func<double, double> Wave)
{
    /// <summary>Eases in, holds and eases out, so that neither end clicks. The release comes on top of the hold.</summary>
    public static Clip Shaped(double attack, double hold, double release, Func<double, double> wave) =>
        new(hold + release, time => wave(time) * Shapes.Rise(time, attack) * Shapes.Rise(hold + release - time, release));
}
