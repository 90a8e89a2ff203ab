/*
 * Carries out the engine's drawing through Silk.NET. BeginFrame comes first: it resets the counts,
 * ages the mesh and texture caches and aims at the screen. Clears and draws follow, to the screen
 * or to a render texture chosen with SetTarget, and EndScene then resolves the scene so that
 * overlays go straight to the final buffer. Each draw passes through Prepare, which switches
 * program, pass and clip only where they differ from the remembered ones. Those fields mirror the
 * context, so a GL call that changes such state must keep them in step.
 */
using Silk.NET.OpenGL;
using Shader = Mosslight.Engine.Graphics.Shader;

namespace Mosslight.Desktop;

/// <summary>Draws with OpenGL 3.3 on the context that is current.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice
{
    /// <summary>
    /// A software renderer starts to fill pixels only at a flush; flushing early lets its threads work beside ours.
    /// </summary>
    private const int TrianglesPerFlush = 4000;

    private readonly GL _gl;
    private readonly bool _isSoftware;
    private readonly GlScreen _screen;
    private readonly GlTextures _textures;
    private readonly GlMeshes _meshes;
    /// <summary>
    /// Failed programs are kept too, so a broken variant is compiled and reported once, not at each
    /// draw.
    /// </summary>
    private readonly Dictionary<(Shader, int Pass, KeywordSet, int Lod), GlProgram> _programs = [];
    private GlProgram? _program;
    private ShaderPass? _pass;
    private Rect? _clip;
    private bool _drawsOverlays;
    /// <summary>
    /// Multiplied onto each view projection to undo the enlarged viewport. It is all zeros until
    /// SetTarget has run, so that must come before any draw.
    /// </summary>
    private Matrix4x4 _viewportFit;
    private int _unflushed;

    /// <param name="gl">The context's functions.</param>
    /// <param name="offscreen">The screen is a buffer of whatever size is asked for, not the window.</param>
    public GlDevice(GL gl, bool offscreen = false)
    {
        _gl = gl;
        _screen = new GlScreen(gl, offscreen);
        _textures = new GlTextures(gl);
        _meshes = new GlMeshes(gl);
        Name = GpuFamily.Of(gl.GetStringS(StringName.Vendor), gl.GetStringS(StringName.Renderer));
        _isSoftware = Name == GpuFamily.Software;
        gl.FrontFace(FrontFaceDirection.CW);
        // Equal depth passes, so a second pass over the same triangles is not rejected by the
        // depth that the first one wrote.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public string Name { get; }

    /// <summary>Meshes, textures and programs that the device holds now.</summary>
    public int ObjectCount => _meshes.Count + _textures.Count + _programs.Count;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void Compile(IEnumerable<Shader> shaders, int lod)
    {
        foreach (var shader in shaders)
            foreach (var keywords in shader.Source.Variants)
                for (var pass = 0; pass < shader.Source.Passes.Count; pass++)
                    ProgramOf(shader, pass, keywords, lod);

        // Mesa's compiler holds on to 20 MB.
        if (_gl.IsExtensionPresent("GL_ARB_ES2_compatibility"))
            _gl.ReleaseShaderCompiler();
    }

    public void BeginFrame(int width, int height, int samples)
    {
        (DrawCalls, Triangles, _unflushed) = (0, 0, 0);
        _textures.NextFrame();
        _meshes.NextFrame();
        _screen.Begin(width, height, samples);
        SetTarget(null);
    }

    public void EndScene()
    {
        // The scissor also cuts framebuffer blits, so a clip left over from the last draw would
        // let only part of the picture through.
        SetClip(null);
        _screen.Resolve();
        SetTarget(null);
        // This comes last because SetTarget turns it off.
        _drawsOverlays = true;
    }

    public void SetTarget(RenderTexture? target)
    {
        _drawsOverlays = false;
        // A threshold of one hands over whatever is still pending for the old target.
        FlushAfter(triangles: 1);
        _gl.BindFramebuffer(
            FramebufferTarget.Framebuffer, target is null ? _screen.Framebuffer : _textures.FramebufferOf(target));
        var (width, height) = target is null ? (_screen.Size.X, _screen.Size.Y) : (target.Width, target.Height);

        // Colours are blended as premultiplied. In a target with depth the source's alpha is not
        // added: 0.25 drawn over 1 leaves 0.75, where the factor One would keep 1.
        var ownAlpha = target is { HasDepth: true } ? BlendingFactor.Zero : BlendingFactor.One;
        _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, ownAlpha, BlendingFactor.OneMinusSrcAlpha);

        // A software renderer takes a slow path for any mesh that crosses the viewport's edge, so that edge is moved well off
        // the target, and the projection shrunk to match.
        var margin = _isSoftware && (target?.HasDepth ?? true) ? 1 : 0;
        // With a margin of 1 the span is 3. For a target 640 wide the viewport runs from -640 for
        // 1920 pixels, and the right edge, scaled from 1 to 1/3, still lands on pixel 640.
        var span = 1 + 2 * margin;
        _gl.Viewport(-margin * width, -margin * height, (uint)(span * width), (uint)(span * height));
        _viewportFit = Matrix4x4.CreateScale(1f / span, 1f / span, 1);
    }

    public void Clear(Color? color, Rect? clip = null)
    {
        SetClip(clip);
        // A clear obeys the depth mask as well as the scissor, so depth writing must be on or the
        // old depth would survive.
        SetPass(new ShaderPass(BlendMode.None, DepthMode.Write, CullsBackFaces: true));
        if (color is var (r, g, b, a))
            _gl.ClearColor(r, g, b, a);
        _gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? ClearBufferMask.None : ClearBufferMask.ColorBufferBit));
    }

    public void DrawMesh(Mesh mesh, int subMesh, ReadOnlySpan<MeshInstance> instances, in DrawState state)
    {
        Prepare(state);
        _meshes.Bind(mesh, instances);
        var part = mesh.SubMeshes[subMesh];
        var indexType = mesh.IndexSize == sizeof(ushort) ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        // The index offset is in bytes: a part that starts at index 300 of 2-byte indices begins
        // at byte 600.
        _gl.DrawElementsInstancedBaseVertex(
            PrimitiveType.Triangles, (uint)part.IndexCount, indexType, (void*)(part.IndexStart * mesh.IndexSize),
            (uint)instances.Length, part.BaseVertex);
        Count(part.IndexCount * instances.Length);
    }

    /// <summary>
    /// Leaves the stream's vertex array bound for the DrawTriangles calls that follow. A DrawMesh
    /// in between binds another array, so the triangles must then be set again.
    /// </summary>
    public void SetTriangles(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices) =>
        _meshes.BindStream(vertices, indices);

    public void DrawTriangles(int indexStart, int indexCount, in DrawState state)
    {
        Prepare(state);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(indexStart * sizeof(int)));
        Count(indexCount);
    }

    public void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height);
        // The source stays bound as the target afterwards. GL cannot read pixels from a
        // multisampled buffer, so a multisampled screen has to be resolved by EndScene first.
        SetTarget(source);
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Release(RenderTexture texture) => _textures.Release(texture.Id);

    public void ReleaseUnused()
    {
        // The sweeps come first, so that memory they free can go back to the system too. Programs
        // are not swept.
        _meshes.Sweep();
        _textures.Sweep();
        NativeHeap.ReturnFreedMemory();
    }

    /// <summary>
    /// Takes the indices of all instances together: 36 indices drawn 10 times make one draw call
    /// and 120 triangles.
    /// </summary>
    private void Count(int indices)
    {
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + indices / 3);
        _unflushed += indices / 3;
        FlushAfter(TrianglesPerFlush);
    }

    private void FlushAfter(int triangles)
    {
        if (!_isSoftware || _unflushed < triangles)
            return;

        _unflushed = 0;
        _gl.Flush();
    }

    private GlProgram ProgramOf(Shader shader, int pass, KeywordSet keywords, int lod)
    {
        if (_programs.TryGetValue((shader, pass, keywords, lod), out var program))
            return program;

        // Making a program also puts it in use.
        _program = null;
        return _programs[(shader, pass, keywords, lod)] = new GlProgram(_gl, shader, pass, keywords, lod);
    }

    private void Prepare(in DrawState state)
    {
        var shader = state.Material.Shader;
        // Keywords that the shader does not know are masked out, as each distinct set would
        // otherwise compile a program of its own.
        var program = ProgramOf(shader, state.Pass, state.Keywords & shader.Source.Keywords, state.Lod);
        if (program != _program)
            _gl.UseProgram((_program = program).Handle);
        program.SetUniforms(state, state.ViewProjection * _viewportFit, _textures);

        var pass = shader.Source.Passes[state.Pass];
        // Overlays ignore depth whatever their pass says, since resolving copies only the colour.
        SetPass(_drawsOverlays ? pass with { Depth = DepthMode.Off } : pass);
        SetClip(state.Clip);
    }

    private void SetPass(ShaderPass pass)
    {
        // Nothing is remembered before the first call, so that one sets every switch.
        if (pass == _pass)
            return;

        _pass = pass;
        Switch(EnableCap.CullFace, pass.CullsBackFaces);
        Switch(EnableCap.DepthTest, pass.Depth != DepthMode.Off);
        Switch(EnableCap.Blend, pass.Blend != BlendMode.None);
        _gl.DepthMask(pass.Depth == DepthMode.Write);
        _gl.BlendEquation(pass.Blend == BlendMode.Max ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
    }

    private void SetClip(Rect? clip)
    {
        if (clip == _clip)
            return;

        _clip = clip;
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        // Both edges are rounded, not the size, so areas that share an edge neither overlap nor
        // leave a gap: 2.6 to 7.2 becomes 3 to 7. Taking the larger corner turns an inverted area
        // into an empty one, where a negative size would wrap to a huge unsigned number.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(Vector2.Max(area.Min, area.Max)));
        _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }
}
