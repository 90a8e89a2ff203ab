using static Mosslight.Sounds.Shapes;

namespace Mosslight.Sounds;

/// <summary>Performs a score onto a loop of tape.</summary>
internal sealed class Band(Tape tape)
{
    private const double BeatsPerMinute = 80;
    private const int EighthsPerBar = 8;
    private const double Eighth = 30 / BeatsPerMinute;
    private const double Bar = EighthsPerBar * Eighth;

    /// <summary>How late an off-beat eighth comes, as a part of its length.</summary>
    private const double Lilt = 0.1;

    // Seeded, so that every rendering is the same performance.
    private readonly Random _hands = new(7);

    public static Tape Play(Section[] sections)
    {
        var tape = new Tape(sections.Sum(section => section.Chords.Length) * Bar, isLoop: true);
        var band = new Band(tape);
        var bar = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
                band.PlayLine(line, bar, section.Chords.Length);
            foreach (var chord in section.Chords)
                band.Accompany(section, chord, bar++);
        }

        // The game plays it at full volume, and it has to stay behind the effects.
        return tape.Reverberate(decaySeconds: 2.6, wet: 0.3f).Master(peakDecibels: -13);
    }

    private void PlayLine(Line line, int bar, int bars)
    {
        var steps = Steps(line.Notes);
        if (steps.Length != bars * EighthsPerBar)
            throw new FormatException($"The line at bar {bar + 1} has {steps.Length} eighths for {bars} bars.");

        foreach (var (step, note) in steps.Index().Where(each => each.Item is not ("-" or ".")))
        {
            var eighths = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            var swell = 0.66 + 0.12 * Sin(PI * step / steps.Length);
            Strike(bar, step, line.Instrument(Hertz(note), eighths * Eighth), line.Gain * swell, line.Pan);
        }
    }

    private void Accompany(Section section, Chord chord, int bar)
    {
        // The harp rings until the chord changes.
        foreach (var (step, pick) in Steps(section.Figure).Index().Where(each => each.Item != "."))
        {
            var index = int.Parse(pick);
            Strike(bar, step, Instruments.Harp(Hertz(chord.Notes[index]), Bar - step * Eighth), 0.3, pan: -0.55 + 0.2 * index);
        }

        foreach (var (index, note) in chord.Notes.Index())
            tape.Add(bar * Bar, Instruments.Pad(Hertz(note), Bar), 0.045, pan: index % 2 == 0 ? 0.6 : -0.6);

        Strike(bar, 0, Instruments.Bass(Hertz(chord.Root), (section.BassWalks ? Bar / 2 : Bar) - 0.1), 0.42);
        if (section.BassWalks)
            Strike(bar, EighthsPerBar / 2, Instruments.Bass(Hertz(chord.Fifth), Bar / 2 - 0.1), 0.3);
    }

    /// <summary>Plays a note as a person would: lighter off the beat, and never quite on time or twice alike.</summary>
    private void Strike(int bar, int step, Clip note, double gain, double pan = 0)
    {
        var isOffBeat = step % 2 == 1;
        var start = bar * Bar + (step + (isOffBeat ? Lilt : 0)) * Eighth + 0.014 * _hands.NextDouble();
        tape.Add(start, note, gain * (isOffBeat ? 0.78 : 1) * (0.88 + 0.12 * _hands.NextDouble()), pan);
    }

    private static string[] Steps(string notes) => notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
