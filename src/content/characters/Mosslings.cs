/*
 * Registers two kinds of walker and builds the templates that produce them. Register hands the
 * catalog a recipe for each kind; when it runs, MakeTemplate draws the figure once into a mesh,
 * which the template's instances share. Both drawings begin with Body, which returns a pen at the
 * crown for the sprout or flame. An instance is a root with a body and a shadow, each set off by
 * the same lane, and an animator that moves the body through Hop or Breathe.
 */
using Mosslight.Content.Modelling;
using Mosslight.Content.Looks;
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Characters;

/// <summary>The walkers. A hundred may be in sight at once, so each is a single small mesh that hops.</summary>
public static class Mosslings
{
    /// <summary>
    /// The time of one hop at size 1. A loop holds two hops and grows with the square root of the
    /// size, so a walker of size 1.32 takes 0.36 * 2 * 1.149, about 0.83.
    /// </summary>
    private const float HopSeconds = 0.36f;

    private static readonly Color Moss = Color.Hex(0xA2EC4E);

    public static void Register(AssetCatalog catalog)
    {
        // The size is drawn into the mesh, while the hop is a height applied to the body
        // afterwards, so a larger size does not raise the hop.
        Add(CharacterSpawnController.SimpleCharacter, Simple, size: 1.32f, hop: 0.24f);
        Add(CharacterSpawnController.AngryCharacter, Power, size: 1.6f, hop: 0.32f);

        void Add(string name, Action<Pen> drawing, float size, float hop) =>
            catalog.Add(name, () => MakeTemplate(name, drawing, size, hop), nameof(AssetLabel.Characters));
    }

    public static void Simple(Pen pen)
    {
        var crown = Body(pen, Moss, Green.Shaded());
        var tip = crown.Lathe(Green, 3, (0.04, -0.02), (0.025, 0.17));
        foreach (var leaf in tip.Pair(0))
            Leaf(leaf, Pine);
        tip.Up(0.09).Glowing.Lathe(Butter.Mixed(White, 0.4), 4, (0, -0.1), (0.075, 0), (0, 0.12));
    }

    /// <summary>Golden, frowning with effort, and crowned with a flame instead of a sprout.</summary>
    public static void Power(Pen pen)
    {
        var crown = Body(pen, Gold.Mixed(Orange, 0.2), Red);
        // Four points give three bands: red at the base, a redder flame colour, then butter at the
        // tip.
        crown.Glowing.Faceted((band, _) => band switch { 0 => Red, 1 => Flame.Mixed(Red, 0.6), _ => Butter }, 5,
            (0.06, -0.03), (0.16, 0.1), (0.1, 0.28), (0, 0.5));
        foreach (var side in pen.Pair(0))
            OnFace(side, 25, 42).At(0, -0.02).Roll(32).Panel(0.16, 0.04, Soot);
    }

    // The face sits high, because it is always seen from above.
    private static Pen Body(Pen pen, Color skin, Color feet)
    {
        foreach (var side in pen.Pair(0))
        {
            side.At(0.14, -0.1).Scaled(1, 1, 1.5).Lathe(feet, 4, (0.1, 0), (0, 0.14));
            OnFace(side, 23, 27).Scaled(1, 1.25, 1).Disc(0.068, Soot, 8).At(-0.012, 0.024, 0).Glowing.Disc(0.028, White, 5);
            OnFace(side, 40, 8).Scaled(1.3, 1, 1).Disc(0.042, Pink, 5);
        }

        OnFace(pen, 0, 10).Shape(Soot, (-0.05, 0), (-0.025, -0.04), (0.025, -0.04), (0.05, 0));
        // The profile closes at radius 0 and height 0.61. The pen returned from there is the crown
        // on which callers build.
        return pen.Lathe(skin, 10, (0.18, 0.05), (0.31, 0.17), (0.32, 0.35), (0.21, 0.53), (0, 0.61));
    }

    /// <summary>
    /// Goes to a centre 0.28 up, turns and tilts there, and only then moves outwards, so the two
    /// angles pick a spot on the body. The distance 0.325 just clears the widest radius, 0.32, and
    /// keeps features from sinking into the skin.
    /// </summary>
    private static Pen OnFace(Pen pen, double degreesRight, double degreesUp) =>
        pen.Up(0.28).Turn(-degreesRight).Tilt(degreesUp).At(0, -0.325);

    private static void Leaf(Pen pen, Color color) =>
        pen.Face(Maths.Up, color, Vector3.Zero, Point(0.16, 0.06, -0.1), Point(0.33, 0.11, 0), Point(0.16, 0.06, 0.1));

    private static Template MakeTemplate(string name, Action<Pen> drawing, float size, float hop)
    {
        // Drawings face the viewer; a walker faces along its own z.
        var mesh = Model.Draw(pen => drawing(pen.Turn(180).Scaled(size)), Season.Summer).Still().ToMesh();
        var materials = new WorldMaterials();
        // Lives on in the closure, so successive instances hash different numbers. A hash of 0.5
        // gives a lane of 0.5 * 0.8 - 0.3 = 0.1.
        var made = 0;
        return new Template(name, () =>
        {
            // All follow the middle of the road, so each is shown a little to one side of it, or they would march in file.
            var lane = new Vector3(Noise.Hash(made++, name.Length, 0) * 0.8f - 0.3f, 0, 0);
            var root = new SceneObject(name);
            var body = new SceneObject("Body", Beside(root, lane)).Add(new MeshRenderer(mesh, materials.Character)).Transform;
            var shadow = new SceneObject("Shadow", root).Transform;
            var blob = Beside(shadow.Object, lane).Add(new MeshRenderer(materials.BlobShadowMesh, materials.BlobShadow));
            // The blob's mesh, unlike the body's, does not have the size drawn in.
            blob.Transform.LocalScale = new Vector3(size);

            var animator = root.Add(new Animator(
                new AnimatorState(CharacterView.WalkTrigger, HopSeconds * 2 * MathF.Sqrt(size), phase => Hop(body, phase, hop)),
                new AnimatorState(CharacterView.IdleTrigger, 2, phase => Breathe(body, phase))
                {
                    OffsetParameter = CharacterView.IdleOffsetParameter,
                }));
            root.Add(new SceneEcsObject(root.Add(new CharacterView(animator, shadow) { ShadowOffset = 0.12f })));
            return root;
        });
    }

    /// <summary>
    /// The offset needs an object of its own: Hop and Breathe overwrite the body's LocalPosition
    /// and would wipe out a lane stored there.
    /// </summary>
    private static SceneObject Beside(SceneObject parent, Vector3 offset)
    {
        var lane = new SceneObject("Lane", parent);
        lane.Transform.LocalPosition = offset;
        return lane;
    }

    // Two hops a loop, one on each foot: flattened on the ground, drawn out in the air.
    private static void Hop(Transform body, float phase, float height)
    {
        var swing = MathF.Sin(phase * MathF.Tau);
        body.LocalPosition = new Vector3(0, MathF.Abs(swing) * height, 0);
        body.LocalRotation = Maths.Euler(0, 0, swing * 9);
        // On the ground the swing is 0 and the amount -0.16, a squash; at the top it is 1 and the
        // amount 0.10, a stretch.
        Stretch(body, MathF.Abs(swing) * 0.26f - 0.16f);
    }

    /// <summary>
    /// Position and rotation are reset because a walker may stop in mid-hop and would otherwise
    /// stay raised and tilted.
    /// </summary>
    private static void Breathe(Transform body, float phase)
    {
        (body.LocalPosition, body.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Stretch(body, MathF.Sin(phase * MathF.Tau) * 0.05f);
    }

    /// <summary>
    /// The sides change by half the amount in the opposite direction, which roughly keeps the
    /// volume: 0.10 gives 0.95, 1.10, 0.95.
    /// </summary>
    private static void Stretch(Transform body, float amount) =>
        body.LocalScale = new Vector3(1 - amount / 2, 1 + amount, 1 - amount / 2);
}
