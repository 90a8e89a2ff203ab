namespace Mosslight.Sounds;

/// <summary>A stretch of the piece: one chord for each bar, the harp's figure, and the tunes above them.</summary>
/// <param name="Figure">One bar of eighths. A digit picks a note of the chord, from the lowest; "." is a rest.</param>
internal sealed record Section(Chord[] Chords, string Figure, params Line[] Lines)
{
    /// <summary>The bass answers its root with the fifth half-way through the bar.</summary>
    public bool BassWalks { get; init; }
}

/// <param name="Notes">Eight eighths to the bar: a note's name starts it, "-" holds it, "." is a rest.</param>
internal sealed record Line(Instrument Instrument, string Notes, double Gain = 1, double Pan = 0);

internal sealed record Chord(string Root, string Fifth, params string[] Notes);
