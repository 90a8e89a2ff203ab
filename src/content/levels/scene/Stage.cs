using Mosslight.Content.Modelling;
using Mosslight.Content.Looks;

namespace Mosslight.Content.Levels;

/// <summary>
/// Puts models into one level scene. Without a picture it makes the same objects, but spares itself their triangles.
/// </summary>
public sealed class Stage(WorldMaterials materials, Season season, Vector3 viewDirection)
{
    private readonly Mesh _nothing = new();

    private readonly Mesh _puff = Model.Draw(
        pen => pen.Glowing.Scaled(0.45).Lump(0.6, Paint.Snow.Times(0.86), Paint.White, 0.03), season).Still().ToMesh();

    public WorldMaterials Materials => materials;
    public Season Season => season;
    public Vector3 ViewDirection => viewDirection;

    /// <summary>
    /// Objects that only add life to the picture. The lowest quality does without them, the middle one without those that
    /// only the best quality shows.
    /// </summary>
    public List<QualityLevelView> Luxuries { get; } = [];

    public void Luxury(SceneObject extra, bool bestOnly = false) => Luxuries.Add(extra.Add(new QualityLevelView
    {
        EnabledLevels = bestOnly ? QualityLevel.Normal : QualityLevel.Medium | QualityLevel.Normal,
    }));

    /// <summary>The camera never turns, so what faces away from it can be left out for good.</summary>
    public Geometry Seen(Geometry geometry) => geometry.SeenAlong(viewDirection);

    /// <summary>Poses the fresh geometry that <paramref name="draw"/> makes, and turns it into a mesh.</summary>
    public Mesh Bake(Func<Geometry> draw, Matrix4x4 pose) =>
        Rendering.HasPicture ? Seen(draw().Transform(pose)).ToMesh() : _nothing;

    public static MeshRenderer Show(string name, SceneObject parent, Mesh mesh, Material material, bool castsShadow = true) =>
        new SceneObject(name, parent).Add(new MeshRenderer(mesh, material) { CastsShadow = castsShadow });

    public static SceneObject ObjectAt(string name, SceneObject parent, Vector3 localPosition)
    {
        var placed = new SceneObject(name, parent);
        placed.Transform.LocalPosition = localPosition;
        return placed;
    }

    /// <summary>
    /// Shows a whole model with its moving parts and smoke. Returns the renderer of what stands still, their parent.
    /// </summary>
    public MeshRenderer Perform(string name, SceneObject parent, Model model, Matrix4x4 pose, Material material)
    {
        var still = Show(name, parent, Bake(model.Still, pose), material);
        if (!Rendering.HasPicture)
            return still;

        foreach (var part in model.MovingParts)
        {
            var pivot = Vector3.Transform(part.Pivot, pose);
            var mesh = Geometry.Join(part.Geometry).Transform(pose * Matrix4x4.CreateTranslation(-pivot)).ToMesh();
            var moving = ObjectAt(part.Motion.Kind.ToString(), still.Object, pivot);
            moving.Add(new MeshRenderer(mesh, material));

            // In a mirror a wheel turns the other way.
            var axis = Vector3.Normalize(Vector3.TransformNormal(part.Motion.Axis, pose)) * MathF.Sign(pose.GetDeterminant());
            moving.Add(new Mover(part.Motion with { Axis = axis }));
        }

        foreach (var chimney in model.Chimneys)
        {
            var smoke = ObjectAt("Smoke", still.Object, Vector3.Transform(chimney, pose));
            for (var i = 0; i < ChimneySmoke.Puffs; i++)
                Show("Puff", smoke, _puff, material, castsShadow: false);
            smoke.Add<ChimneySmoke>();
            Luxury(smoke);
        }

        return still;
    }
}
