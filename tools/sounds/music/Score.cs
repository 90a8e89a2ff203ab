/*
 * Holds the music as data, which Band turns into sound. Each section joins its chords, one to a
 * bar, with a harp figure and the tunes above, and Band.Play performs the sections in the order
 * listed. A tune needs eight steps for each chord of its section, or PlayLine throws a
 * FormatException during rendering. At 3 seconds a bar, the whole loop lasts three minutes.
 */
using static Mosslight.Sounds.Instruments;

namespace Mosslight.Sounds;

/// <summary>
/// The background music: sixty bars in F major. The theme is heard twice, with two other tunes and some near silence in
/// between, so that it wears well. The last bar leads back into the first.
/// </summary>
internal static class Score
{
    /// <summary>
    /// The digits index a chord's four notes, so they must stay within 0 to 3. Each pick is held to
    /// the end of the bar: the 3 here falls on step 6 and is held for 3 - 6 * 0.375 = 0.75 seconds.
    /// </summary>
    private const string Sparse = "0 . 1 . 2 . 3 .";
    private const string Rocking = "0 1 2 . 3 . 2 .";
    private const string Flowing = "0 1 2 3 2 1 2 1";
    private const string Skipping = "0 . . 2 . 1 3 .";

    /// <summary>
    /// Only the total of 64 steps is checked, since bar lines are dropped along with spaces, so
    /// keep every bar at eight when editing. The first F5 has two holds after it and lasts 3 *
    /// 0.375 = 1.125 seconds.
    /// </summary>
    private const string Question =
        """
        A4  -  C5  -  F5  -  -   G5 | E5  -  -   -  C5  -  -  -  | D5  -  F5  -  D5  -  C5  Bb4 | C5  -  -  -  A4  -  .  .
        A4  -  D5  -  F5  -  -   G5 | F5  -  -   -  D5  -  -  C5 | Bb4 -  D5  -  C5  -  Bb4 A4  | G4  -  -  -  -   -  .  .
        """;

    private const string Answer =
        """
        A4  -  C5  -  F5  -  G5  A5 | G5  -  E5  -  C5  -  -  -  | D5  -  F5  -  Bb5 -  A5  G5  | A5  -  -  -  F5  -  .  .
        F5  -  E5  D5 A4  -  -   -  | Bb4 -  D5  -  G5  -  F5 -  | E5  -  C5  -  D5  -  E5  -   | F5  -  -  -  -   -  .  .
        """;

    // Fills the breaths of the question.
    private const string Echo =
        """
        .   .  .   .  .   .  .   .  | .   .  .   .  .   E5 G5 A5 | .   .  .   .  .   .  .   .   | .   .  .  .  .   F5 A5 C6
        .   .  .   .  .   .  .   .  | .   .  .   .  .   .  .  .  | .   .  .   .  .   .  .   .   | .   .  E5 G5 C6  -  G5 -
        """;

    // Moves slowly under the answer.
    private const string Undertone =
        """
        F4  -  -   -  A4  -  -   -  | C5  -  -   -  A4  -  -  -  | Bb4 -  -   -  D5  -  -   -   | C5  -  -  -  A4  -  .  .
        A4  -  -   -  F4  -  -   -  | G4  -  -   -  Bb4 -  -  -  | G4  -  -   -  -   -  -   -   | A4  -  -  -  -   -  .  .
        """;

    private const string Meadow =
        """
        D5  -  -   -  -   -  C5  D5 | E5  -  -   -  G5  -  -  -  | E5  -  -   -  C5  -  A4  C5  | D5  -  -  -  -   -  .  .
        Bb4 -  -   -  D5  -  F5  -  | E5  -  -   -  C5  -  -  -  | D5  -  -   -  F5  -  D5  -   | C5  -  -  -  -   -  .  .
        """;

    private const string Footsteps =
        """
        D5  -  A4  .  D5  E5 F5  -  | E5  -  C5  .  A4  -  .  .  | Bb4 -  F4  .  Bb4 C5 D5  -   | C5  -  A4 .  F4  -  .  .
        G4  -  Bb4 .  D5  -  G5  -  | F5  -  D5  .  A4  -  .  .  | Bb4 C5 D5  -  F5  -  D5  -   | E5  -  C5 -  G4  -  .  .
        """;

    private const string Dawn = ". . . . . . . . | . . . . F5 - D5 - | C5 - - - . . . . | . . . . G5 - E5 -";
    private const string Fireflies = ". . A5 - . . D6 - | . . . . F5 - - - | . . A5 - . . C6 - | . . . . G5 - - -";
    private const string Dusk = "D5 - F5 - Bb5 - - - | A5 - - - . . . . | . . D5 - F5 - G5 - | E5 - - - . . . .";

    /// <summary>
    /// The first note is the bass and the second its fifth, played only where BassWalks is set. The
    /// other four run from the lowest up, for the harp's digits and the pad.
    /// </summary>
    private static readonly Chord F = new("F2", "C3", "F3", "C4", "F4", "A4");
    private static readonly Chord Gm7 = new("G2", "D3", "G3", "D4", "F4", "Bb4");
    private static readonly Chord Am7 = new("A2", "E2", "A3", "C4", "E4", "G4");
    private static readonly Chord Bb = new("Bb2", "F2", "F3", "Bb3", "D4", "F4");
    private static readonly Chord C = new("C3", "G2", "G3", "C4", "E4", "G4");
    private static readonly Chord Dm = new("D3", "A2", "F3", "A3", "D4", "F4");

    /// <summary>
    /// Static fields are set in the order they are written, so the chords must stand above these
    /// arrays, which would otherwise hold nulls. Both hearings of the theme share the arrays, so a
    /// change here is heard twice.
    /// </summary>
    private static readonly Chord[] QuestionChords = [F, Am7, Bb, F, Dm, Bb, Gm7, C];
    private static readonly Chord[] AnswerChords = [F, Am7, Bb, F, Dm, Gm7, C, F];

    public static Section[] Sections =>
    [
        new([F, Bb, F, C], Sparse, Glints(Dawn)),
        new(QuestionChords, Sparse, new Line(Kalimba, Question)),
        new(AnswerChords, Rocking, new Line(Kalimba, Answer)) { BassWalks = true },
        new([Bb, C, Am7, Dm, Gm7, Am7, Bb, C], Flowing, new Line(Flute, Meadow)) { BassWalks = true },
        new([Dm, Bb, F, C], Sparse, Glints(Fireflies)),
        new([Dm, Am7, Bb, F, Gm7, Dm, Bb, C], Skipping, new Line(Marimba, Footsteps)) { BassWalks = true },
        new(QuestionChords, Rocking, new Line(Flute, Question), Glints(Echo)),
        new(AnswerChords, Flowing, new Line(Kalimba, Answer), new Line(Flute, Undertone, Gain: 0.5, Pan: 0.4))
        {
            BassWalks = true,
        },
        new([Bb, F, Gm7, C], Skipping, Glints(Dusk)),
    ];

    /// <summary>
    /// Places the bell to the right, clear of the harp, whose four notes spread from -0.55 to 0.05.
    /// </summary>
    private static Line Glints(string notes) => new(Bell, notes, Gain: 0.45, Pan: 0.45);
}
