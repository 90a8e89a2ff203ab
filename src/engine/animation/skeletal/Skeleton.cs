using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Animation;

/// <summary>A joint of a cut-out figure.</summary>
/// <param name="Parent">A bone listed earlier, or null.</param>
/// <param name="Joint">The point that it turns about, on the figure's sheet.</param>
/// <param name="RestAlpha">0 for a bone whose pictures show only while a clip fades them in.</param>
public sealed record Bone(string Name, string? Parent, Vector2 Joint, float RestAlpha = 1f);

/// <summary>A picture pinned to a bone.</summary>
/// <param name="Center">Where its middle lies on the figure's sheet.</param>
/// <param name="Size">Null for the sprite's own size.</param>
public sealed record Cutout(Sprite Sprite, string Bone, Vector2 Center, Vector2? Size = null);

/// <summary>
/// A cut-out figure, laid out at rest on one sheet with the origin at the lower left, and its animations.
/// Cut-outs are drawn in order.
/// </summary>
public sealed record Skeleton(
    Vector2 Size, IReadOnlyList<Bone> Bones, IReadOnlyList<Cutout> Cutouts, IReadOnlyList<SkeletalClip> Clips)
{
    public SkeletalClip Clip(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name) ??
        throw new ArgumentException($"Animation not found: {name}", nameof(name));

    internal int IndexOf(string bone)
    {
        for (var i = 0; i < Bones.Count; i++)
            if (Bones[i].Name == bone)
                return i;
        throw new ArgumentException($"Bone not found: {bone}", nameof(bone));
    }
}
