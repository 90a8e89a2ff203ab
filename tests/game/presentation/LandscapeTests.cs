/*
 * Checks the landscape mask from its stored bytes to the opened land, the drawn blend texture and
 * the props that stand on it. The constructor builds one controller over a recording graphics
 * device, and each test must load a mask before it opens a building's area. Text rows are turned
 * into a serialised model and take the same path as raw bytes. Animated openings advance only
 * through Tick, and OpenLand shows the result in the same row layout as the input.
 */
using Mosslight.Content.Looks;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class LandscapeTests : IDisposable
{
    private readonly RecordingDevice _device = new();
    private readonly VisualsContext _visuals = new() { isActive = true };
    private readonly WorldMaterials _materials = new();
    private readonly TestEngine _engine;
    private readonly CatalogAssetProvider _assets;
    private readonly LandscapeViewController _landscape;

    public LandscapeTests()
    {
        // A frame just over 0.05 seconds makes each Tick open exactly one ring, which the staged
        // test relies on.
        _engine = new TestEngine(host => host with { Graphics = _device }) { FrameTime = 0.0501f };
        _assets = new CatalogAssetProvider();
        LevelRendering.Register(AssetCatalog.Current);
        var level = LevelRendering.Build(null, _materials, new Rect(0, 0, 130, 130));
        _landscape = new LandscapeViewController(
            level.Mask, level.Globals, _assets, new SceneObject().Add<LandscapeView>(), level.Fog, _visuals);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_mask_is_read_from_its_documented_bytes()
    {
        const string layer = "01 02000000 01000000 02000000";
        var bytes = Convert.FromHexString(
            $"0100 01 0000803F 00000040 0000003F 02000000 01000000 03000000 {layer} 0007 {layer} FF00 {layer} 0809"
                .Replace(" ", ""));

        Assert.True(Load(bytes).IsCompleted);

        Assert.Equal(new Vector3(1.5f, 0, 2), _landscape.Mask.CellCenterToWorld(1, 0));
        // These are the values after initialisation, not the stored ones: 00 07 in the first layer
        // has become 1 and 255, while 08 09 in the third is unchanged. The round trip below
        // bypasses the controller, so it has to return the very same bytes.
        Assert.Equal([[1, 255], [255, 1], [8, 9]], _landscape.Mask.Layers.Select(each => each.Data.ToArray()));
        Assert.Equal(bytes, FastSerializer.SerializeStatic(FastSerializer.DeserializeStatic<LandscapeMaskModel>(bytes)));
    }

    /// <summary>
    /// A fault does not throw out of Load; it rejects the returned promise, whose exception carries
    /// the message.
    /// </summary>
    [Theory]
    [InlineData("0200 00", "Version mismatch")]
    [InlineData("0100 00", "is empty")]
    [InlineData("0100 01 00000000 00000000 0000803F 02000000 01000000 FFFFFFFF", "Layer 0 of the landscape mask is missing")]
    [InlineData("0100 01 00000000 00000000 0000803F 02000000 01000000 01000000 01 02000000 01000000 01000000 00", "2 x 1 cells")]
    public void A_faulty_mask_fails_the_initialisation_with_its_fault(string hex, string fault) =>
        Assert.Contains(fault, Load(Convert.FromHexString(hex.Replace(" ", ""))).Exception!.Message);

    /// <summary>
    /// Digits are area numbers and 0 is land open from the start. In the second case area 1 touches
    /// no open land, so it starts at its last cell, bottom right, and spreads from there; the
    /// repeated final stage shows that it stops at area 2.
    /// </summary>
    [Theory]
    [InlineData("0111 1111", "#... ....", "##.. ##..", "###. ###.", "#### ####")]
    [InlineData("0221 2211", "#... ....", "#... ...#", "#..# ..##", "#..# ..##")]
    public void An_area_opens_ring_by_ring_from_open_land_or_else_from_its_last_cell(string areas, params string[] stages)
    {
        Load(areas.Split(' '));

        _landscape.OpenBuilding(1, animated: true);

        foreach (var stage in stages)
        {
            Assert.Equal(stage, OpenLand());
            // Asking again for an area that is already opening must neither restart it nor skip a
            // ring.
            _landscape.OpenBuilding(1, animated: true);
            Tick();
        }
    }

    [Fact]
    public void A_long_frame_catches_up_with_one_rebuild_and_inactive_visuals_do_not_animate()
    {
        Load("0111112");
        var rebuilds = 0;
        // Subscribed after loading, so that only rebuilds caused by the opening are counted.
        _landscape.MaskTextureUpdated += () => rebuilds++;
        _landscape.OpenBuilding(1, animated: true);

        // One frame of 0.16 seconds is worth three rings, which takes the open land from one cell
        // to four, yet the texture may be rebuilt only once.
        _engine.FrameTime = 0.16f;
        Tick();
        Assert.Equal(("####...", 1), (OpenLand(), rebuilds));

        _visuals.isActive = false;
        _landscape.OpenBuilding(2, animated: true);
        // No Tick has run since: area 2 opens at once despite the animated flag, while the two
        // cells left of area 1 stay closed.
        Assert.Equal("####..#", OpenLand());
    }

    [Fact]
    public void A_large_mask_is_drawn_in_parts_that_16_bit_indices_can_address_and_then_blurred()
    {
        Load([.. Enumerable.Repeat(new string('0', 130), 130)]);

        // 130 x 130 cells with four vertices each make 67,600, more than the 65,536 that a 16-bit
        // index can reach, so the mesh is split into 64,000 and 3,600.
        Assert.Equal([64_000, 3_600], _device.Draws[0].Mesh!.SubMeshes.ToArray().Select(part => part.VertexCount));
        Assert.Equal(["mask", "mask", "blur", "blur"], _device.Draws.Select(draw => draw.State.Material.Shader.Name));
        // The last blur has to write into the texture that shaders read globally, and no camera
        // may be left behind.
        Assert.Same(Shader.Globals.GetTexture(RenderConst.BlendMask), _device.Draws[^1].Target);
        Assert.Empty(Camera.All);
    }

    [Theory]
    [InlineData(QualityLevel.Normal, true)]
    [InlineData(QualityLevel.Low, false)]
    public void A_prop_heals_with_its_cell_and_ends_at_its_own_scale(QualityLevel level, bool fades)
    {
        Load("012");
        var quality = new QualitySettingsService(_assets);
        quality.SetQuality(level, apply: false);
        // Cells are one unit wide from the origin, so these stand on area 1, on area 2 and beyond
        // the three-cell mask.
        var (healed, other, outside) = (Prop(1), Prop(2), Prop(9));
        new LandscapePropsController(_landscape, [healed, other, outside], _visuals, quality).Initialize();
        var look = healed.Object.Get<Renderer>()!.Material;

        _landscape.OpenBuilding(1, animated: false);
        Assert.Equal(fades, look.IsKeywordEnabled(RenderConst.FOG_FADING));
        _engine.Run(1.1);

        // Both quality levels must end alike, with or without the fade: only the prop on the
        // opened cell is healed, and its material has no fog keywords left.
        Assert.Equal([false, true, true], [healed.IsInfected, other.IsInfected, outside.IsInfected]);
        Assert.Equal(new Vector3(2), healed.Transform.LocalScale);
        Assert.Equal(default, look.Keywords);
        Assert.True(other.Object.Get<Renderer>()!.Material.IsKeywordEnabled(RenderConst.FOG_DARK));
    }

    private PropsView Prop(float x)
    {
        var holder = new SceneObject();
        (holder.Transform.Position, holder.Transform.LocalScale) = (new Vector3(x, 0, 0), new Vector3(2));
        // The scale is 2 so that a prop reset to a scale of 1 after healing would be noticed.
        holder.Add(new MeshRenderer(Mesh.Quad(), _materials.Prop));
        return holder.Add<PropsView>();
    }

    /// <summary>
    /// Each character is one cell's area number, a digit. The width comes from the first row, so
    /// all rows must be equally long.
    /// </summary>
    private void Load(params string[] rows)
    {
        var model = new LandscapeMaskModel(Vector2.Zero, 1, new Vector2Int(rows[0].Length, rows.Length));
        foreach (var (i, area) in string.Concat(rows).Index())
            model.Layers[LandscapeMaskModel.LayerBuildings].Data[i] = (byte)(area - '0');
        Load(FastSerializer.SerializeStatic(model));
        _landscape.DoLevelLoadCompleted();
    }

    private Promise Load(byte[] bytes)
    {
        // The asset has to be in the catalogue before initialisation asks for it.
        AssetCatalog.Current.AddUnshared(LandscapeMaskModel.AssetName, () => new TextAsset(bytes));
        var loading = _landscape.Initialize();
        // The empty handler takes an expected fault; callers judge the outcome from the returned
        // promise.
        loading.Catch(_ => { });
        _engine.RunUntil(() => !loading.IsPending);
        return loading;
    }

    private void Tick()
    {
        // The engine steps first, so the controller, which is ticked by hand here, works with the
        // new frame's time.
        _engine.Step();
        _landscape.Tick();
    }

    private string OpenLand() => string.Join(' ', _landscape.GetMaskLayer(LandscapeMaskModel.LayerBuildings).Data.ToArray()
        .Select(cell => cell == LandscapeMask.Open ? '#' : '.').Chunk(_landscape.Mask.Dimensions.X)
        .Select(row => new string(row)));
}
