/*
 * Tests drawing, shadows, screen geometry, picking and shader parsing against a device that
 * records draw calls in place of showing them. The constructor sets up an engine on that device
 * and an orthographic camera at z = -10 that sees the Default layer. Tests put quads into the
 * scene with Place, draw a frame, and read the recorded instances, whose X.W, Y.W and Z.W hold the
 * position. xUnit makes a new instance of the class for each test, so recorded draws do not carry
 * over.
 */
using Mosslight.Engine.Graphics;

namespace Mosslight.Engine.Tests.Graphics;

public sealed class RenderingTests : IDisposable
{
    private readonly RecordingDevice _device = new();
    private readonly Mesh _quad = Mesh.Quad();
    private readonly Material _lit = new(Shader.Find("lit"));
    private readonly TestEngine _engine;
    private readonly Camera _camera;

    public RenderingTests()
    {
        _engine = new TestEngine(host => host with { Graphics = _device });
        _camera = new SceneObject().Add(new Camera { Orthographic = true, CullingMask = Layers.MaskOf(Layers.Default) });
        _camera.Transform.Position = new Vector3(0, 0, -10);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Equal_looks_share_a_draw_call_whatever_copies_and_instance_values_they_have()
    {
        var renderers = Enumerable.Range(0, 6).Select(_ => Place(_lit, Vector3.Zero)).ToArray();
        // Renderers 0 and 2 share a call, as AnimationParams travels with the instance. Renderers
        // 1 and 3 share another, as their material copies have the same keyword. A Radius of 2 on
        // a material and of 3 in the properties each split off a call, which gives sizes 1, 1, 2
        // and 2.
        renderers[0].Properties.SetFloat(ShaderIds.AnimationParams, 0.4f);
        renderers[1].Material.EnableKeyword("_FOG_DARK");
        renderers[3].Material.EnableKeyword("_FOG_DARK");
        renderers[4].Material.SetFloat(ShaderIds.Radius, 2);
        renderers[5].Properties.SetFloat(ShaderIds.Radius, 3);

        Rendering.DrawFrame();

        Assert.Equal([1, 1, 2, 2], _device.Draws.Select(draw => draw.Instances.Length).Order());
        Assert.Single(_device.Draws.SelectMany(draw => draw.Instances), instance => instance.AnimationParams.X == 0.4f);
        // Changes made through a renderer's Material must land on its own copy and leave the
        // shared one untouched.
        Assert.False(_lit.HasProperty(ShaderIds.Radius) || _lit.IsKeywordEnabled("_FOG_DARK"));
    }

    [Fact]
    public void Only_what_the_camera_can_see_is_drawn()
    {
        // The heights fit a view that ends at y = 5 and a quad that reaches 0.5 from its centre:
        // at 5.4 its lower edge is at 4.9 and shows, at 5.6 it is at 5.1 and does not.
        Place(_lit, new Vector3(0, 5.4f, 0));
        Place(_lit, new Vector3(0, 5.6f, 0));
        Place(_lit, new Vector3(-3.4f, 0, 0));
        Place(_lit, Vector3.Zero).Enabled = false;
        Place(_lit, Vector3.Zero).Object.Layer = Layers.LandMask;

        Rendering.DrawFrame();

        Assert.Equal(5.4f, Assert.Single(Assert.Single(_device.Draws).Instances).Y.W);
    }

    [Fact]
    public void Transparent_things_come_last_by_order_and_then_from_far_to_near()
    {
        var clouds = new Material(Shader.Find("clouds"));
        Place(clouds, new Vector3(0, 0, 9)).SortingOrder = 1;
        Place(clouds, new Vector3(0, 0, 1));
        Place(clouds, new Vector3(0, 0, 2));
        Place(_lit, new Vector3(0, 0, -3));

        Rendering.DrawFrame();

        // The solid quad at -3 comes first although it is nearest. Among the clouds 2 is farther
        // than 1, and 9 is the farthest but waits because of its higher sorting order.
        Assert.Equal([-3, 2, 1, 9], _device.Draws.SelectMany(draw => draw.Instances).Select(instance => instance.Z.W));
    }

    [Fact]
    public void Shadows_are_baked_again_only_around_a_caster_that_has_changed()
    {
        new SceneObject().Add<Light>().Transform.Rotation = Maths.Euler(60, 0, 0);
        new SceneObject().Add(new GroundShadows(new Rect(-50, -50, 100, 100)));
        Place(_lit, Vector3.Zero, castsShadow: true);
        var far = Place(_lit, new Vector3(30, 0, 0), castsShadow: true);

        Assert.Equal([0, 30], PlacesBakedThisFrame());

        _engine.Run(1);
        Assert.Empty(PlacesBakedThisFrame());

        // The new mesh has the same shape, so it is the replacement itself that counts as a
        // change.
        far.Mesh = Mesh.Quad();
        Assert.Equal([30], PlacesBakedThisFrame());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_rays_and_the_projection_agree(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        _camera.Transform.Rotation = Maths.Euler(20, 10, 0);
        var world = new Vector3(2.5f, -2, 1);

        var screen = _camera.WorldToScreenPoint(world);

        // Dividing by W takes the point to the range -1 to 1, and adding 1 and halving takes it to
        // 0 to 1, which the pixel size then scales. The division matters for the perspective case.
        var clip = Vector4.Transform(new Vector4(world, 1), _camera.ViewProjection);
        Assert.Equal(
            0, Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * _camera.PixelSize, screen.AsVector2()), 0.01);
        Assert.Equal(0, Vector3.Distance(world, _camera.ScreenToWorldPoint(screen)), 1e-4);
        // This plane is z = 1, the depth of the world point, so the ray must meet it at that very
        // point.
        Assert.True(_camera.ScreenPointToRay(screen.AsVector2()).Hits(new Plane(Vector3.UnitZ, -1), out var hit));
        Assert.Equal(0, Vector3.Distance(world, hit), 1e-3);
    }

    [Fact]
    public void Picking_finds_the_nearest_enabled_collider_while_the_raycaster_is_on()
    {
        var raycaster = _camera.Object.Add<PhysicsRaycaster>();
        var far = new SceneObject().Add(new BoxCollider { Center = new Vector3(0, 0, 5) });
        var near = new SceneObject().Add(new BoxCollider { Size = new Vector3(2, 1, 1) });
        (near.Transform.Rotation, near.Transform.LocalScale) = (Maths.Euler(0, 90, 0), new Vector3(3));
        var middle = _camera.PixelSize / 2;

        Assert.True(Picking.Raycast(middle, out var hit));
        Assert.Same(near, hit.Collider);
        // The turn lays the box's length of 2 along z and the scale makes it 6, so its front face
        // is 3 before the origin.
        Assert.Equal(-3, hit.Point.Z, 1e-4);
        Assert.False(Picking.Raycast(Vector2.Zero, out _));

        near.Enabled = false;
        Assert.True(Picking.Raycast(middle, out hit) && hit.Collider == far);

        raycaster.Enabled = false;
        Assert.False(Picking.Raycast(middle, out _));
    }

    [Theory]
    [InlineData("void main() {}", "declares no pass")]
    [InlineData("\n#pragma pass blend=soft", "line 2")]
    [InlineData("#pragma pass smooth", "'smooth'")]
    public void A_faulty_shader_file_is_named_with_its_fault(string text, string fault) =>
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => ShaderSource.Parse("test", _ => text)).Message);

    /// <summary>
    /// Clears the record first so that earlier frames do not count. Draws with a target are the
    /// shadow bakes, since the camera here draws without one; Distinct folds a caster that was
    /// drawn in more than one of them.
    /// </summary>
    private float[] PlacesBakedThisFrame()
    {
        _device.Draws.Clear();
        Rendering.DrawFrame();
        var places = _device.Draws.Where(draw => draw.Target is not null).SelectMany(draw => draw.Instances);
        return [.. places.Select(instance => instance.X.W).Distinct().Order()];
    }

    private MeshRenderer Place(Material material, Vector3 position, bool castsShadow = false)
    {
        var holder = new SceneObject();
        holder.Transform.Position = position;
        return holder.Add(new MeshRenderer(_quad, material) { CastsShadow = castsShadow });
    }
}
