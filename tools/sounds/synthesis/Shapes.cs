namespace Mosslight.Sounds;

internal static class Shapes
{
    /// <summary>Goes smoothly from 0 to 1 over a span, and stays there.</summary>
    public static double Rise(double time, double span) => time >= span ? 1 : 0.5 - 0.5 * Cos(PI * time / span);

    /// <summary>Glides through evenly spaced values as the progress goes from 0 to 1.</summary>
    public static double Glide(double[] values, double progress)
    {
        var place = Min(progress, 1) * (values.Length - 1);
        var index = (int)place;
        return double.Lerp(values[index], values[Min(index + 1, values.Length - 1)], Rise(place - index, 1));
    }

    public static double Sine(double hertz, double time) => Sin(Tau * hertz * time);

    /// <summary>The frequency of a note such as "F4" or "Bb2".</summary>
    public static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }
}
