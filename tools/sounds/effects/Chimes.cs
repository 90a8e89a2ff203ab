using static Mosslight.Sounds.Shapes;

namespace Mosslight.Sounds;

/// <summary>The pitched effects. They keep to the music's key, since they sound over it.</summary>
internal static class Chimes
{
    /// <summary>A wooden pop that slides up into its note. It is short, because a held button repeats it.</summary>
    public static Tape Button()
    {
        const double slide = 0.008;
        var pop = Clip.Shaped(0.002, 0.08, 0.04, time =>
        {
            var phase = Tau * Hertz("C5") * (time + 0.35 * slide * (Exp(-time / slide) - 1));
            return Sin(phase) * Exp(-time / 0.026) + 0.25 * Sin(3 * phase) * Exp(-time / 0.009);
        });
        return new Tape(0.18).Add(0, pop).Reverberate(0.2, 0.1f).Master(-13);
    }

    public static Tape Production() =>
        Run(new Tape(1.1), Instruments.Kalimba, 0.07, "F5", "A5", "C6").Reverberate(0.7, 0.2f).Master(-14);

    public static Tape Unicorn()
    {
        var whinny = new Call(0.75, Pitch: [620, 1050, 900, 700, 520], Mouth: [900, 700], Tongue: [2100, 1500])
        {
            Quaver = (12, 0.06),
        };
        return Run(new Tape(2.4).Add(0, whinny.Voice(), 1.6), Instruments.Bell, 0.09, "F5", "A5", "C6", "D6", "F6", "A6", "C7")
            .Reverberate(1.2, 0.3f).Master(-14);
    }

    /// <summary>Notes in quick succession, from left to right.</summary>
    private static Tape Run(Tape tape, Instrument instrument, double interval, params string[] notes)
    {
        foreach (var (index, note) in notes.Index())
            tape.Add(index * interval, instrument(Hertz(note), 0.1), 0.5, pan: (double)index / (notes.Length - 1) - 0.5);
        return tape;
    }
}
