/*
 * Builds the terrain, bridges, plants and props of a level as scene objects under one root. Build
 * shows the terrain and bridges first, then the scattered plants, and last the props that the
 * layout names. Undergrowth is merged into chunks, whereas trees get objects of their own that
 * share meshes through the two caches. Grove trees and layout props have a blighted and a healthy
 * look, and are collected in _props for the caller.
 */
using Mosslight.Content.Buildings;
using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>Everything in a level that is there only to be looked at.</summary>
public sealed class SceneryObjects(Stage stage, SceneObject root, Survey survey)
{
    private readonly Dictionary<(string Kind, int Variant), Mesh> _meshes = [];
    /// <summary>
    /// Kept apart from the meshes because undergrowth is appended to chunks as geometry, and a mesh
    /// is needed just for trees. Scale is not part of the key, as it is applied at each placement.
    /// </summary>
    private readonly Dictionary<(string Kind, int Variant), Geometry> _shapes = [];
    private readonly List<PropsView> _props = [];

    /// <summary>Returns the props that spring to life when their land heals.</summary>
    public IReadOnlyList<PropsView> Build()
    {
        // The survey is shared by terrain, bridges and scatter, so all of them follow the same
        // ground.
        var terrain = new Terrain(survey);
        var materials = stage.Materials;
        ShowChunks("Turf", terrain.Turf, materials.Terrain, castsShadow: false);
        ShowChunks("Paving", terrain.Paving, materials.Terrain, castsShadow: false);
        ShowChunks("Cliffs", terrain.Cliffs, materials.Scenery, castsShadow: true);
        ShowChunks("Water", terrain.Water, materials.Water, castsShadow: false);

        var scatter = new Scatter(survey);
        var (bridges, undergrowth, thicket) = (new Chunks(stage.Season), new Chunks(stage.Season), new Chunks(stage.Season));
        Bridges.Build(survey, bridges);
        ShowChunks("Bridges", bridges, materials.Scenery, castsShadow: true);

        // Every other plant grows only at the best quality, so that each quality shows what the next one adds.
        foreach (var (i, plant) in scatter.Undergrowth.Index())
            (i % 2 == 0 ? undergrowth : thicket).At(plant.Ground).AppendAt(ShapeOf(plant), plant.Position, plant.Scale);
        // The group is registered as a whole, so its chunks are switched together.
        stage.Luxury(ShowChunks("Undergrowth", undergrowth, materials.Scenery, castsShadow: true));
        stage.Luxury(ShowChunks("Thicket", thicket, materials.Scenery, castsShadow: true), bestOnly: true);

        // Woods have a single look and no PropsView, so they are missing from the returned list.
        foreach (var tree in scatter.Woods)
            Place(tree).Add(new MeshRenderer(MeshOf(tree), materials.Scenery) { CastsShadow = true });
        foreach (var tree in scatter.Groves)
            PlantInGrove(tree);
        // The index serves as the seed of the drawing, so reordering the props in a layout can
        // change how they look.
        foreach (var (i, prop) in survey.Plan.Layout.Props.Index())
            SetUp(prop, i);
        return _props;
    }

    private SceneObject ShowChunks(string name, Chunks chunks, Material material, bool castsShadow)
    {
        // One parent for all chunks gives the caller a single object to pass on.
        var group = new SceneObject(name, root);
        foreach (var chunk in chunks.All)
            Stage.Show(name, group, chunk.ToMesh(), material, castsShadow);
        return group;
    }

    private void PlantInGrove(Placement tree)
    {
        var spot = Place(tree);
        // Only the kind is replaced: the dead tree keeps the variant, and both looks take place
        // and scale from the spot.
        var dead = Stage.Show("Dead", spot, MeshOf(tree with { Kind = PropKinds.DeadTree }), stage.Materials.Prop);
        var alive = Stage.Show("Alive", spot, MeshOf(tree), stage.Materials.Prop);
        _props.Add(spot.Add(new PropsView { InfectedOnly = [dead.Object], NormalOnly = [alive.Object] }));
    }

    private void SetUp(Prop prop, int seed)
    {
        var spot = Stage.ObjectAt(prop.Kind, root, prop.At.Lifted(survey.HeightAt(prop.At)));
        // Both looks come from this one model, so the abandoned prop matches the tended one.
        var model = Model.Draw(PropKinds.All[prop.Kind].Draw, stage.Season, seed);
        // The pose goes into the baked mesh, since the spot carries only the position. That ties
        // the mesh to this prop, which is why it bypasses the caches.
        var abandoned = stage.Bake(() => BuildingStages.Abandoned(model), prop.Pose);
        var dead = Stage.Show("Abandoned", spot, abandoned, stage.Materials.Prop);
        var alive = stage.Perform("Tended", spot, model, prop.Pose, stage.Materials.Prop);
        _props.Add(spot.Add(new PropsView
        {
            Animation = PropKinds.All[prop.Kind].Floats ? SwitchAnimation.Fade : SwitchAnimation.Bounce,
            InfectedOnly = [dead.Object],
            NormalOnly = [alive.Object],
        }));
    }

    private SceneObject Place(Placement placement)
    {
        var spot = Stage.ObjectAt(placement.Kind, root, placement.Position);
        // Scaling the object and not its mesh lets trees of different sizes share one mesh.
        spot.Transform.LocalScale = new Vector3(placement.Scale);
        return spot;
    }

    /// <summary>
    /// On a miss the assignment both stores the new mesh and returns it, so a kind and variant is
    /// converted once.
    /// </summary>
    private Mesh MeshOf(Placement tree) => _meshes.TryGetValue((tree.Kind, tree.Variant), out var mesh)
        ? mesh
        : _meshes[(tree.Kind, tree.Variant)] = ShapeOf(tree).ToMesh();

    private Geometry ShapeOf(Placement thing) => _shapes.TryGetValue((thing.Kind, thing.Variant), out var shape)
        ? shape
        : _shapes[(thing.Kind, thing.Variant)] =
            stage.Seen(Model.Draw(PropKinds.All[thing.Kind].Draw, stage.Season, thing.Variant).Still());
}
