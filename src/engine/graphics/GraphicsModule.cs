/*
 * Drives a frame from the registered cameras, renderers and overlays to the device. DrawFrame
 * publishes the values that shaders share, bakes ground shadows, renders the cameras through
 * RenderList and draws the overlays last. Blit and Draw both build on StateFor, which joins a
 * material with Globals, Keywords and ShaderLod, so those must be set before the draw that needs
 * them.
 */
namespace Mosslight.Engine.Graphics;

/// <summary>One runtime's graphics state: what is there to draw, and the device that draws it.</summary>
internal sealed class GraphicsModule : EngineModule
{
    // Shader time wraps before a float grows too coarse for smooth motion. Shaders keep to periods that divide this.
    private const float TimePeriod = 3600;

    private readonly DrawList _overlays = new();
    /// <summary>
    /// Separate from _overlays because DrawFrame gathers the overlays before it calls Blit, which
    /// clears this list.
    /// </summary>
    private readonly DrawList _blitQuad = new();
    private readonly Material _copy = new(Shader.Find("copy"));
    private readonly Material _edgeFilter = new(Shader.Find("smooth_edges"));
    private readonly PropertyBlock _blitValues = new();
    private RenderTexture? _unfilteredScene;

    public GraphicsModule() => RenderList = new RenderList(this);

    public static GraphicsModule Current => EngineRuntime.Current.Module<GraphicsModule>();

    public IGraphicsDevice Device { get; } = EngineRuntime.Current.Host.Graphics;
    public RenderList RenderList { get; }
    public Material SpriteMaterial { get; } = new(Shader.Find("sprite"));
    public List<Camera> Cameras { get; } = [];
    public List<Renderer> Renderers { get; } = [];
    public List<IScreenOverlay> Overlays { get; } = [];
    public List<Collider> Colliders { get; } = [];
    public List<PhysicsRaycaster> Raycasters { get; } = [];
    public List<RenderTexture> SpareTextures { get; } = [];
    public PropertyBlock Globals { get; } = new();
    public KeywordSet Keywords { get; set; }
    public int ShaderLod { get; set; } = 300;
    public QualityPreset Quality { get; set; } = QualitySettings.Presets[^1];
    public Light? Sun { get; set; }
    public GroundShadows? Shadows { get; set; }

    /// <summary>
    /// A renderer's slot is its index in Renderers, which lets Remove find it without a search.
    /// </summary>
    public void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    /// <summary>
    /// Fills the gap with the last renderer instead of shifting the rest: of five, removing slot 1
    /// moves slot 4 there. The renderer must be in the list. Its slot becomes -1 only at the end,
    /// since it may itself be the last one.
    /// </summary>
    public void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.Slot = -1;
    }

    public void DrawFrame()
    {
        // The remainder is taken before the cast to float: 3725 seconds become 125.
        Globals.SetFloat(ShaderIds.Time, (float)(Time.Elapsed % TimePeriod));
        Sun?.Publish(Globals);
        Shadows?.Bake(this);

        var hasScene = Camera.Main is not null;
        Device.BeginFrame(Screen.Width, Screen.Height, hasScene ? Quality.Samples : 1);
        if (!hasScene)
            Device.Clear(Color.Black);
        // Null when no filter is wanted, and then cameras without a target texture draw straight
        // to the screen.
        var unfiltered = UnfilteredScene(isWanted: hasScene && Quality.FiltersEdges);
        foreach (var camera in Cameras)
            Render(camera, camera.TargetTexture ?? unfiltered);

        // Gathered here, while the device is still busy with the scene.
        Device.SetTarget(null);
        GatherOverlays();
        if (unfiltered is not null)
            Blit(unfiltered, target: null, _edgeFilter, pass: 0, clip: null);
        Device.EndScene();
        // Maps pixels to clip space, x to 2x / width - 1: on a width of 1920, 0 gives -1, 960
        // gives 0 and 1920 gives 1. M33 stays 0, which flattens any depth.
        Draw(_overlays, new Matrix4x4 { M11 = 2f / Screen.Width, M22 = 2f / Screen.Height, M41 = -1, M42 = -1, M44 = 1 });
    }

    public void Render(Camera camera, RenderTexture? target)
    {
        Globals.SetVector(ShaderIds.ViewDirection, new Vector4(camera.Transform.Forward, 0));
        Device.SetTarget(target);
        Device.Clear(camera.Background);
        RenderList.DrawView(camera, camera.ViewProjection);
    }

    public void Blit(Texture source, RenderTexture? target, Material? material, int pass, Rect? clip)
    {
        // With the identity matrix, -1 to 1 on both axes covers the whole target.
        _blitQuad.Clear();
        _blitQuad.AddRect(new Rect(-1, -1, 2, 2), Color.White);
        _blitValues.SetVector(ShaderIds.TexelSize, new Vector4(Vector2.One / source.Size, 0, 0));
        var state = StateFor(material ?? _copy, Matrix4x4.Identity);
        Device.SetTarget(target);
        Device.SetTriangles(_blitQuad.Vertices, _blitQuad.Indices);
        // Six indices are the quad's two triangles. Overrides outrank material and globals in
        // DrawState.TryGet, so the shader gets this source's texel size.
        Device.DrawTriangles(0, 6, state with { Pass = pass, MainTexture = source, Overrides = _blitValues, Clip = clip });
    }

    public DrawState StateFor(Material material, in Matrix4x4 viewProjection) =>
        new(material, Globals, viewProjection) { Keywords = material.Keywords | Keywords, Lod = ShaderLod };

    public void Draw(DrawList list, in Matrix4x4 viewProjection)
    {
        if (list.Indices.IsEmpty)
            return;

        Device.SetTriangles(list.Vertices, list.Indices);
        foreach (var batch in list.Batches)
        {
            var state = StateFor(batch.Material ?? SpriteMaterial, viewProjection);
            Device.DrawTriangles(
                batch.IndexStart, batch.IndexCount, state with { MainTexture = batch.Texture, Clip = batch.Clip });
        }
    }

    /// <summary>
    /// Keeps one texture while it is wanted and the screen size holds; otherwise frees it and makes
    /// a new one only if wanted.
    /// </summary>
    private RenderTexture? UnfilteredScene(bool isWanted)
    {
        if (!isWanted || _unfilteredScene?.Size != Screen.Size)
        {
            _unfilteredScene?.Dispose();
            _unfilteredScene = isWanted ? new RenderTexture(Screen.Width, Screen.Height, hasDepth: true) : null;
        }

        return _unfilteredScene;
    }

    private void GatherOverlays()
    {
        // An insertion sort: it keeps equal orders as they were added and has nothing to do on most frames.
        for (var i = 1; i < Overlays.Count; i++)
            for (var j = i; j > 0 && Overlays[j - 1].SortingOrder > Overlays[j].SortingOrder; j--)
                (Overlays[j - 1], Overlays[j]) = (Overlays[j], Overlays[j - 1]);

        _overlays.Clear();
        // An index loop, as foreach would throw if a Draw call added or removed an overlay.
        for (var i = 0; i < Overlays.Count; i++)
            Overlays[i].Draw(_overlays);
    }
}
