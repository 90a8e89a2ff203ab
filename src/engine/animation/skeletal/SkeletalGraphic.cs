/*
 * Poses a skeleton from its track's current clip and draws its cut-outs as quads. Update notices a
 * new track entry, starts a blend and asks for a new mesh while anything moves. BuildMesh then
 * works out the channel values, turns them into one matrix and alpha per bone, and places each
 * cut-out by its bone. The channel values outlive the build, as the next blend starts from them.
 */
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Animation;

/// <summary>Draws an animated cut-out figure, fitted into its rectangle. A new clip blends in from the pose before it.</summary>
public sealed class SkeletalGraphic(Skeleton skeleton) : Graphic
{
    /// <summary>
    /// Must equal the number of BoneChannel values. A pose stores them bone by bone in enum order,
    /// so the Rotation of bone 2 is at 2 * 6 + 2 = 14.
    /// </summary>
    private const int Channels = 6;
    private const float BlendSeconds = 0.15f;

    private readonly float[] _pose = Rest(skeleton, new float[skeleton.Bones.Count * Channels]);
    private readonly float[] _blendFrom = new float[skeleton.Bones.Count * Channels];
    private readonly (Matrix3x2 Matrix, float Alpha)[] _bones = new (Matrix3x2, float)[skeleton.Bones.Count];
    private TrackEntry? _posed;
    private float _blendTime = BlendSeconds;
    private bool _isStill = true;

    public Skeleton Skeleton => skeleton;
    public AnimationTrack Track { get; } = new(skeleton);

    protected override void Update()
    {
        if (Track.Current != _posed)
        {
            // The pose is the one last built, perhaps itself half blended, so an interrupted blend
            // goes on without a jump.
            _pose.CopyTo(_blendFrom, 0);
            (_posed, _blendTime, _isStill) = (Track.Current, 0f, false);
        }

        // Tests the previous update's answer, which gives one more rebuild after blend and clip
        // have ended, so the final pose is drawn.
        if (!_isStill)
            MarkMeshDirty();
        // A looping entry also becomes complete after its first round, hence the test of Loop.
        _isStill = _blendTime >= BlendSeconds && _posed is null or { IsComplete: true, Loop: false };
        _blendTime += Time.DeltaTime;
        Track.Advance(Time.DeltaTime);
    }

    /// <summary>
    /// Raises Disposed for the entries still playing or queued.
    /// </summary>
    protected override void OnDestroyed() => Track.Clear();

    protected override void BuildMesh(UiMesh mesh)
    {
        Pose();
        var fit = UiRect.Size / skeleton.Size;
        var scale = MathF.Min(fit.X, fit.Y);
        // The smaller ratio keeps the proportions: a sheet of 100 by 200 in a rectangle of 300 by
        // 400 is scaled by 2 and centred, with 50 free on either side.
        var toLocal = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(UiRect.Rect.Center - skeleton.Size * scale / 2);
        for (var i = 0; i < skeleton.Cutouts.Count; i++)
        {
            var cutout = skeleton.Cutouts[i];
            var (matrix, alpha) = _bones[skeleton.IndexOf(cutout.Bone)];
            var size = cutout.Size ?? cutout.Sprite.Size;
            var region = UiAtlas.Current.GetShared(cutout.Sprite, size * scale * PixelScale);
            MainTexture = region.Texture;
            mesh.AddQuad(Rect.FromCenter(cutout.Center, size), region.Uv, Color.WithAlpha(Alpha * alpha));
            // Moves the four vertices just added, first by the bone and then into the rectangle.
            mesh.Transform(mesh.VertexCount - 4, matrix * toLocal);
        }
    }

    private static float[] Rest(Skeleton skeleton, float[] pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = (BoneChannel)(i % Channels) switch
            {
                BoneChannel.Alpha => skeleton.Bones[i / Channels].RestAlpha,
                BoneChannel.ScaleX or BoneChannel.ScaleY => 1f,
                _ => 0f,
            };
        }

        return pose;
    }

    private void Pose()
    {
        // A clip sets only the channels it has curves for, so the others must return to rest or
        // they would keep the last clip's values.
        Rest(skeleton, _pose);
        foreach (var curve in _posed?.Clip.Curves ?? [])
            _pose[skeleton.IndexOf(curve.Bone) * Channels + (int)curve.Channel] = curve.Evaluate(_posed!.ClipTime);
        // At 0.05 of the 0.15 seconds, each value is a third of the way to the new clip.
        for (var i = 0; i < _pose.Length && _blendTime < BlendSeconds; i++)
            _pose[i] = float.Lerp(_blendFrom[i], _pose[i], _blendTime / BlendSeconds);

        for (var i = 0; i < _bones.Length; i++)
        {
            var bone = skeleton.Bones[i];
            var first = i * Channels;
            float Of(BoneChannel channel) => _pose[first + (int)channel];

            // Reads the parent's result from this same pass, which is why parents must be listed
            // before their children. Alphas multiply down the chain: 0.5 under 0.5 shows at 0.25.
            var (parentMatrix, parentAlpha) = bone.Parent == null
                ? (Matrix3x2.Identity, 1f)
                : _bones[skeleton.IndexOf(bone.Parent)];
            // Scales and turns about the joint before shifting; another order would move the joint
            // itself.
            var matrix = Matrix3x2.CreateScale(Of(BoneChannel.ScaleX), Of(BoneChannel.ScaleY), bone.Joint) *
                         Matrix3x2.CreateRotation(Of(BoneChannel.Rotation) * Maths.DegreesToRadians, bone.Joint) *
                         Matrix3x2.CreateTranslation(Of(BoneChannel.X), Of(BoneChannel.Y));
            _bones[i] = (matrix * parentMatrix, Of(BoneChannel.Alpha) * parentAlpha);
        }
    }
}
