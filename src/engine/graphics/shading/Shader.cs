using System.Collections.Concurrent;

namespace Mosslight.Engine.Graphics;

/// <summary>A shader of assets/shaders. Shaders and the ids of their names are immutable, so all runtimes share them.</summary>
public sealed class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> Shaders = new();
    private static readonly NameTable ShaderNames = new();
    private static readonly NameTable Properties = new();
    private static readonly NameTable Keywords = new();

    private Shader(string name) => (Name, Id) = (name, ShaderNames.IdOf(name));

    public string Name { get; }
    public int Id { get; }

    /// <summary>Read when first drawn, so a game without a picture never touches the file.</summary>
    public ShaderSource Source => field ??= ShaderSource.Parse(Name, file => DataFile.ReadText($"shaders/{file}.glsl"));

    /// <summary>The values that a shader sees where neither the renderer nor the material has one.</summary>
    public static PropertyBlock Globals => GraphicsModule.Current.Globals;

    /// <summary>Shaders see this as <c>LOD</c> and leave out what costs more.</summary>
    public static int GlobalMaximumLod
    {
        get => GraphicsModule.Current.ShaderLod;
        set => GraphicsModule.Current.ShaderLod = value;
    }

    public static Shader Find(string name) => Shaders.GetOrAdd(name, static name => new Shader(name));

    public static int PropertyToId(string name) => Properties.IdOf(name);

    public static void SetGlobalKeyword(string keyword, bool isOn)
    {
        var graphics = GraphicsModule.Current;
        graphics.Keywords = graphics.Keywords.With(keyword, isOn);
    }

    internal static int KeywordToId(string keyword) => Keywords.IdOf(keyword);

    private sealed class NameTable
    {
        private readonly Dictionary<string, int> _ids = [];

        public int IdOf(string name)
        {
            lock (_ids)
                return _ids.TryGetValue(name, out var id) ? id : _ids[name] = _ids.Count;
        }
    }
}
