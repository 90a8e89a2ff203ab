/*
 * Compiles and links one shader variant, then feeds it each draw's values. The constructor lists
 * the active uniforms and gives each sampler a fixed texture unit; SetUniforms later walks those
 * lists and looks up each value in the draw state. Plain uniforms and the view projection are sent
 * only when they differ from the last value sent, so they must not be set from elsewhere. Textures
 * are bound at every call.
 */
using Silk.NET.OpenGL;
using Shader = Mosslight.Engine.Graphics.Shader;

namespace Mosslight.Desktop;

/// <summary>
/// One compiled variant of a shader. A uniform that nobody sets keeps the value that the shader initialises it with.
/// </summary>
internal sealed unsafe class GlProgram
{
    /// <summary>"_MainTex_ST" holds the scale and offset of "_MainTex".</summary>
    private const string TextureTransformSuffix = "_ST";

    private readonly GL _gl;
    private readonly List<Uniform> _uniforms = [];
    /// <summary>
    /// The position in the list is the sampler's texture unit.
    /// </summary>
    private readonly List<int> _samplerIds = [];
    private readonly int _viewProjectionLocation;
    private Matrix4x4 _viewProjection;

    public GlProgram(GL gl, Shader shader, int pass, KeywordSet keywords, int lod)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        var messages = Attach(ShaderType.VertexShader, shader.Source.Compose(vertexStage: true, pass, keywords, lod)) +
                       Attach(ShaderType.FragmentShader, shader.Source.Compose(vertexStage: false, pass, keywords, lod));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            // An empty program draws nothing; the rest of the picture is still worth having.
            Log.Error($"The shader {shader.Name}, pass {pass}, does not compile: {messages}{gl.GetProgramInfoLog(Handle)}");
            gl.DeleteProgram(Handle);
            (Handle, _viewProjectionLocation) = (0, -1);
            // Leaving before FindUniforms keeps both lists empty, so SetUniforms has no uniforms
            // or textures to go through.
            return;
        }

        _viewProjectionLocation = gl.GetUniformLocation(Handle, "_ViewProjection");
        FindUniforms();
    }

    public uint Handle { get; }

    /// <summary>The program must be in use.</summary>
    public void SetUniforms(in DrawState state, in Matrix4x4 viewProjection, GlTextures textures)
    {
        if (_viewProjection != viewProjection)
        {
            var matrix = _viewProjection = viewProjection;
            // The matrix is stored row by row for row vectors. GL reads it column by column, which
            // gives the form for column vectors without a transpose.
            _gl.UniformMatrix4(_viewProjectionLocation, 1, false, &matrix.M11);
        }

        // A value that this draw does not supply goes back to the shader's own, or the previous
        // draw's would linger.
        foreach (var uniform in _uniforms)
            Set(uniform, state.TryGet(uniform.Id, out var value) ? value.Vector : uniform.Default);

        for (var unit = 0; unit < _samplerIds.Count; unit++)
        {
            state.TryGet(_samplerIds[unit], out var value);
            // The draw's own main texture wins over the material's.
            textures.Bind(unit, _samplerIds[unit] == ShaderIds.MainTex ? state.MainTexture ?? value.Texture : value.Texture);
        }
    }

    private void Set(Uniform uniform, Vector4 value)
    {
        if (uniform.Current == value)
            return;

        uniform.Current = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            default:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private string Attach(ShaderType type, string source)
    {
        var stage = _gl.CreateShader(type);
        // Success is not checked here: a stage that failed to compile makes the link fail, and the
        // constructor reports these messages then.
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        _gl.AttachShader(Handle, stage);
        var messages = _gl.GetShaderInfoLog(stage);
        // GL only marks an attached stage for deletion, and frees it along with the program.
        _gl.DeleteShader(stage);
        return messages;
    }

    private void FindUniforms()
    {
        // Sampler units can be set only on the program in use, so making a program changes the
        // current one. GlDevice forgets its remembered program for that reason.
        _gl.UseProgram(Handle);
        for (uint i = 0; i < _gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = _gl.GetActiveUniform(Handle, i, out _, out var type);
            var location = _gl.GetUniformLocation(Handle, name);
            // A texture and its transform share one id: the sampler takes the texture from the
            // property's value, and the "_ST" uniform takes the vector.
            var id = Shader.PropertyToId(name.EndsWith(TextureTransformSuffix) ? name[..^TextureTransformSuffix.Length] : name);
            if (type == UniformType.Sampler2D)
            {
                _gl.Uniform1(location, _samplerIds.Count);
                _samplerIds.Add(id);
            }
            else if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
            {
                // GL writes only as many floats as the uniform has, so the rest of the vector must
                // start at zero. Matrices match neither branch; the view projection is set
                // separately.
                var initial = Vector4.Zero;
                _gl.GetUniform(Handle, location, &initial.X);
                _uniforms.Add(new Uniform(id, location, type, initial) { Current = initial });
            }
        }
    }

    private sealed record Uniform(int Id, int Location, UniformType Type, Vector4 Default)
    {
        public Vector4 Current { get; set; }
    }
}
