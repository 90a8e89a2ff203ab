/*
 * Builds the animal accents, each as a finished tape. Most methods describe one or more cries as
 * Call records and give them, with their start times, to Outdoors, which voices them, adds an echo
 * and sets the level. Songbirds goes its own way: it places pure whistles on a stereo tape and
 * masters it 6 decibels lower than the rest.
 */
using static Mosslight.Sounds.Shapes;

namespace Mosslight.Sounds;

/// <summary>The accents, pitched a little higher and rounder than life, like squeeze toys.</summary>
internal static class Animals
{
    public static Tape Chicken()
    {
        var cluck = new Call(0.085, Pitch: [330, 440, 300], Mouth: [450, 800, 500], Tongue: [1100, 1400]) { Rasp = 0.3 };
        var squawk = new Call(0.36, Pitch: [480, 720, 690, 640, 520], Mouth: [700, 1000, 700], Tongue: [1500, 1900, 1400])
        {
            Rasp = 0.35,
        };
        return Outdoors((0, cluck), (0.2, cluck), (0.38, cluck), (0.56, cluck), (0.68, squawk));
    }

    /// <summary>
    /// The quaver moves the pitch by 7 percent nine times a second. Voice also applies it sevenfold
    /// to the loudness, about 49 percent up and down, and that makes the bleat.
    /// </summary>
    public static Tape Sheep() => Outdoors(
        (0, new Call(0.9, Pitch: [270, 310, 305, 295, 260], Mouth: [350, 800, 820, 780, 700], Tongue: [1500, 1850, 1800, 1700])
        {
            Quaver = (9, 0.07),
            Rasp = 0.15,
            Onset = 0.06,
        }));

    public static Tape Cow() => Outdoors(
        (0, new Call(1.35, Pitch: [112, 135, 165, 168, 158, 118], Mouth: [220, 250, 480, 560, 430, 280],
            Tongue: [500, 650, 950, 880, 650])
        {
            Quaver = (5, 0.006),
            Onset = 0.2,
        }));

    /// <summary>It flies past: the pitch drops as it goes by.</summary>
    public static Tape Bee() => Outdoors(
        (0, new Call(1.4, Pitch: [215, 240, 228, 252, 222, 200], Mouth: [450, 700, 450], Tongue: [2000, 2900, 1900])
        {
            Quaver = (17, 0.015),
            Onset = 0.45,
        }));

    public static Tape Duck()
    {
        var quack = new Call(0.19, Pitch: [250, 285, 255, 205], Mouth: [600, 1150, 1100, 850], Tongue: [1300, 2100, 2200, 1900])
        {
            Rasp = 0.5,
        };
        // The copy keeps the mouth, tongue and rasp. Glides are spread over the whole call, so
        // they stretch to the new length by themselves.
        return Outdoors((0, quack), (0.27, quack), (0.52, quack with { Seconds = 0.23, Pitch = [235, 260, 230, 180] }));
    }

    public static Tape Pig()
    {
        var oink = new Call(0.22, Pitch: [95, 150, 235, 170], Mouth: [480, 560, 380, 300], Tongue: [800, 1000, 2000, 2200])
        {
            Rasp = 0.85,
        };
        return Outdoors((0, oink), (0.33, oink with { Pitch = [105, 170, 265, 180] }));
    }

    /// <summary>Two short booms and a long one, with the beak shut.</summary>
    public static Tape Ostrich()
    {
        // A glide with a single value stays there, so the tongue rests at 520 throughout.
        var boom = new Call(0.26, Pitch: [150, 185, 165], Mouth: [240, 320, 240], Tongue: [520]) { Onset = 0.3 };
        return Outdoors((0, boom), (0.36, boom), (0.74, boom with { Seconds = 0.7, Pitch = [150, 195, 190, 140] }));
    }

    /// <summary>A hum, and another that ends like a question.</summary>
    public static Tape Alpaca()
    {
        var hum = new Call(0.42, Pitch: [340, 365, 320], Mouth: [330], Tongue: [1250, 1100])
        {
            Quaver = (6, 0.012),
            Onset = 0.25,
        };
        return Outdoors((0, hum), (0.52, hum with { Seconds = 0.55, Pitch = [320, 310, 350, 450] }));
    }

    /// <summary>A fawn's mew.</summary>
    public static Tape Deer()
    {
        var mew = new Call(0.36, Pitch: [560, 760, 700, 480], Mouth: [500, 800, 550], Tongue: [2300, 1900, 1100]) { Onset = 0.2 };
        return Outdoors((0, mew), (0.55, mew with { Seconds = 0.46, Pitch = [540, 720, 640, 430] }));
    }

    /// <summary>One bird calls from the left, and another trills back from the right.</summary>
    public static Tape Songbirds()
    {
        var tape = new Tape(2.4)
            .Add(0, Whistle(0.14, 2100, 3100, 2900), pan: -0.5)
            .Add(0.22, Whistle(0.14, 2100, 3200, 3000), pan: -0.5)
            .Add(0.46, Whistle(0.26, 3300, 2500, 2350, 2700), pan: -0.5);
        // Chirps start 0.085 seconds apart and last 0.055, which leaves a short gap. The sixth
        // ends at 1.05 + 0.425 + 0.055 = 1.53 seconds, and the rest of the tape is left to the
        // echo.
        for (var chirp = 0; chirp < 6; chirp++)
            tape.Add(1.05 + 0.085 * chirp, Whistle(0.055, 3700 - 70 * chirp, 2700), 0.5, pan: 0.6);
        return tape.Reverberate(0.9, 0.25f).Master(-20);
    }

    private static Clip Whistle(double seconds, params double[] pitch)
    {
        // The phase is summed sample by sample because the pitch keeps changing; multiplying the
        // current pitch by the time would bend the notes wrongly. The sum lives in the clip, so
        // its samples must be asked for once each and in order.
        var phase = 0.0;
        return Clip.Shaped(0.3 * seconds, 0.5 * seconds, 0.5 * seconds,
            time => Sin(phase += Tau * Glide(pitch, time / seconds) / Tape.Rate));
    }

    private static Tape Outdoors(params (double Start, Call Call)[] calls)
    {
        const double echoSeconds = 0.4;
        // The tape lasts until the latest end of a call, plus the echo: for the chicken 0.68 +
        // 0.36 + 0.4 = 1.44 seconds. At least one call is needed, as Max throws on an empty list.
        var tape = new Tape(calls.Max(each => each.Start + each.Call.Seconds) + echoSeconds);
        foreach (var (start, call) in calls)
            tape.Add(start, call.Voice());
        return tape.Reverberate(echoSeconds, 0.15f).Master(-14);
    }
}
