/*
 * Builds the two tutorial presenters as cut-out figures with their clips and places them at the
 * upper edge of the speech bubble. Hazel and Mayor load a drawing, put clips together from shared
 * curve builders and pass the figure to Stage. They then name the clips again for the view, so
 * both spellings must agree. In no clip do two curves drive the same channel of one bone.
 * StepAside sets the figure's final place while the game runs.
 */
using static Mosslight.Engine.Animation.BoneChannel;

namespace Mosslight.Content.Progression;

/// <summary>Hazel the gardener and Mayor Burdock. Left and right are the viewer's.</summary>
public static class Presenters
{
    /// <summary>
    /// Hold is tied to this length: its value is reached at 0.3 seconds, kept until 1.8 and back at
    /// 0 at 2.2. It therefore suits turns and shifts but not scales, whose rest is 1.
    /// </summary>
    private const float GestureSeconds = 2.2f;
    private const float IdleSeconds = 4f;
    private const float ShadowDepth = 42f;

    public static TutorialWomanView Hazel()
    {
        var figure = new SkeletalGraphic(FigureSheet.Load("hazel",
            new SkeletalClip(
                "idle", IdleSeconds, [.. Breathing(), Swing("braid", Rotation, -3, 3, 2, IdleSeconds), Hops(IdleSeconds)]),
            new SkeletalClip("hi", GestureSeconds, [.. Entrance(), .. Wave("right", 1), Hops(GestureSeconds)]),
            new SkeletalClip(
                "clap", GestureSeconds, [.. Entrance(), .. Clap("left", 1), .. Clap("right", -1), Hops(GestureSeconds)])));
        return Stage(figure, "Tutorial/Names/Hazel", Palette.Moss, isOnLeft: true)
            .With(new TutorialWomanView(figure) { IdleAnimation = "idle", HiAnimation = "hi", ClapAnimation = "clap" });
    }

    public static MayorView Mayor()
    {
        // The hat goes up twice, by 46 units and then by 22, and tilts at the same moments, so the
        // keys of its two curves must be changed together.
        BoneCurve[] pleased =
        [
            Hold("brows", Y, 9), new("hat", Y, (0.3f, 0), (0.55f, 46), (0.8f, 0), (1, 22), (1.2f, 0)),
            new("hat", Rotation, (0.3f, 0), (0.55f, -9), (0.8f, 0), (1, 5), (1.2f, 0)),
        ];
        var brows = new BoneCurve("brows", Y, (2.4f, 0), (2.6f, 7), (3.2f, 7), (3.5f, 0));
        var figure = new SkeletalGraphic(FigureSheet.Load("mayor",
            new SkeletalClip("idle", IdleSeconds, [.. Breathing(), brows]),
            new SkeletalClip("proud", IdleSeconds, [.. Breathing(), brows, Swing("legs", Rotation, -1.5f, 1.5f, 2, IdleSeconds)]),
            new SkeletalClip("hi", GestureSeconds, [.. Entrance(), .. Wave("left", -1), Hold("brows", Y, 7)]),
            new SkeletalClip("cheer", GestureSeconds, [.. Entrance(), .. Wave("left", -1), .. Wave("right", 1), .. pleased]),
            new SkeletalClip(
                "present", GestureSeconds, [.. Entrance(), Hold("leftArm", Rotation, -45), Hold("leftHand", Rotation, -40)])));
        return Stage(figure, "Tutorial/Names/Mayor", Palette.Plum, isOnLeft: false).With(new MayorView(figure)
        {
            IdleAnimation = "idle",
            Idle2Animation = "proud",
            HiAnimation = "hi",
            Hi2Animation = "cheer",
            DropHandAnimation = "present",
        });
    }

    /// <summary>Stands a figure at one end of the bubble's upper edge, with its name at its feet.</summary>
    private static UiRect Stage(SkeletalGraphic figure, string nameTerm, Hue hue, bool isOnLeft)
    {
        var size = figure.Skeleton.Size;
        var name = Chip(hue, Label(nameTerm, Theme.Tag)).Pin(Anchor.Bottom, Anchor.Top, y: 28f);
        // There are two boxes because two things set positions: the outer one is placed over the
        // bubble, sunk ShadowDepth below its upper edge, and StepAside shifts only the inner one.
        return Box(TutorialLayer.BubbleWidth, size.Y,
                Box(size.X, size.Y, name).Also(figure)
                    .Pin(isOnLeft ? Anchor.BottomLeft : Anchor.BottomRight).Also(new StepAside(outwards: isOnLeft ? -1f : 1f)))
            .Pin(Anchor.BottomLeft, Anchor.Bottom, y: TutorialBubbleView.YOffset + TutorialLayer.BubbleHeight - ShadowDepth)
            .ClickThrough()
            .Inactive();
    }

    /// <summary>
    /// The swings start and end at rest, 1 for scales and 0 for turns, so the clip's end meets its
    /// beginning. The two blinks have fixed times and must stay within IdleSeconds.
    /// </summary>
    private static BoneCurve[] Breathing() =>
    [
        Swing("body", ScaleY, 1, 1.018f, 2, IdleSeconds),
        Swing("head", Rotation, 0, 2.5f, 1, IdleSeconds),
        Swing("leftArm", Rotation, 0, -4, 2, IdleSeconds),
        Swing("rightArm", Rotation, 0, 4, 2, IdleSeconds),
        new("eyes", ScaleY, (1.5f, 1), (1.58f, 0.1f), (1.7f, 1), (3.6f, 1), (3.68f, 0.1f), (3.8f, 1)),
    ];

    /// <summary>Pops up with a bounce and starts talking.</summary>
    private static BoneCurve[] Entrance() =>
    [
        new("legs", ScaleY, (0, 0.7f), (0.14f, 1.07f), (0.28f, 0.97f), (0.4f, 1)),
        new("legs", ScaleX, (0, 1.12f), (0.14f, 0.96f), (0.28f, 1.02f), (0.4f, 1)),
        Hold("head", Rotation, 4),
        Swing("mouth", ScaleY, 1, 0.78f, 8, GestureSeconds),
    ];

    /// <param name="outward">The sign of the turn that lifts this arm away from the body.</param>
    private static BoneCurve[] Wave(string side, int outward) =>
    [
        Hold($"{side}Arm", Rotation, outward * 66),
        Swing($"{side}Hand", Rotation, outward * 45, outward * 95, 4, GestureSeconds, fromRest: true),
    ];

    /// <param name="inward">The sign of the turn that brings this hand in front of the chest.</param>
    private static BoneCurve[] Clap(string side, int inward) =>
    [
        Hold($"{side}Arm", Rotation, inward * 14),
        Swing($"{side}Hand", Rotation, inward * 145, inward * 112, 5, GestureSeconds, fromRest: true),
    ];

    /// <summary>
    /// Keys count back from the end: in a 4-second clip the bone is 26 units up at 3.2 seconds, 12
    /// up at 3.55 and down for good at 3.7. A clip shorter than one second would get negative
    /// times.
    /// </summary>
    private static BoneCurve Hops(float seconds) =>
        new("mossling", Y, (seconds - 1, 0), (seconds - 0.8f, 26), (seconds - 0.6f, 0), (seconds - 0.45f, 12),
            (seconds - 0.3f, 0));

    /// <summary>Goes to a value for the length of a gesture, and back to rest.</summary>
    private static BoneCurve Hold(string bone, BoneChannel channel, float value) =>
        new(bone, channel, (0, 0), (0.3f, value), (GestureSeconds - 0.4f, value), (GestureSeconds, 0));

    /// <summary>
    /// Lays times * 2 + 1 evenly spaced keys, even ones at from and odd ones at to. Two swings in 4
    /// seconds give from, to, from, to, from at 0, 1, 2, 3 and 4 seconds. With fromRest the first
    /// and last keys are 0 instead: the hand in a right-hand wave runs 0, 95, 45, 95, 45, 95, 45,
    /// 95, 0.
    /// </summary>
    private static BoneCurve Swing(
        string bone, BoneChannel channel, float from, float to, int times, float seconds, bool fromRest = false)
    {
        var last = times * 2;
        return new BoneCurve(bone, channel,
        [
            .. Enumerable.Range(0, last + 1).Select(key =>
                (seconds * key / last, fromRest && (key == 0 || key == last) ? 0 : key % 2 == 0 ? from : to)),
        ]);
    }

    /// <summary>Where the window is wide enough, the figure steps down beside the bubble and leaves the town in view.</summary>
    private sealed class StepAside(float outwards) : UiBehaviour
    {
        private const float Overhang = 40f;

        protected override void LateUpdate()
        {
            // The free strip on either side of the bubble: 450 on a canvas 1920 wide. A figure 400
            // wide fits there, so on the left it goes to x -360 and y -320, with 40 units still
            // overlapping the bubble. Without that room it stays on top and sticks out 40 units
            // past the bubble's end.
            var margin = (UiRect.Canvas!.UiRect.Size.X - TutorialLayer.BubbleWidth) / 2;
            UiRect.AnchoredPosition = margin >= UiRect.Size.X
                ? new Vector2(outwards * (UiRect.Size.X - Overhang), Overhang - TutorialLayer.BubbleHeight)
                : new Vector2(outwards * Overhang, 0f);
        }
    }
}
