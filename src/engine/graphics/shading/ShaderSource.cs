using System.Text;

namespace Mosslight.Engine.Graphics;

/// <summary>Queues are drawn in this order. Only the last is sorted back to front; the others are sorted to batch.</summary>
public enum RenderQueue
{
    Opaque,

    /// <summary>Opaque, but drawn after what stands on it, so that covered pixels are never shaded.</summary>
    Ground,
    Decal,
    Transparent,
}

public enum BlendMode
{
    None,

    /// <summary>Premultiplied; a colour with alpha 0 adds light.</summary>
    Alpha,
    Max,
}

public enum DepthMode
{
    Off,
    Test,
    Write,
}

public readonly record struct ShaderPass(BlendMode Blend, DepthMode Depth, bool CullsBackFaces);

/// <summary>
/// One GLSL file that holds both stages (<c>VERTEX</c>, <c>FRAGMENT</c>) of all its passes (<c>PASS</c>). Our own directives:
/// <code>
/// #pragma queue transparent
/// #pragma keywords _FOG_DARK _FOG_FADING
/// #pragma pass blend=alpha depth=test cull=off count=2
/// #include lib/common
/// </code>
/// </summary>
public sealed class ShaderSource
{
    private readonly List<ShaderPass> _passes = [];
    private readonly List<string> _keywordNames = [];
    private readonly StringBuilder _body = new();

    public RenderQueue Queue { get; private set; }
    public KeywordSet Keywords { get; private set; }
    public IReadOnlyList<ShaderPass> Passes => _passes;

    /// <summary>Every combination of its keywords.</summary>
    public IEnumerable<KeywordSet> Variants => _keywordNames.Aggregate(
        Enumerable.Repeat(default(KeywordSet), 1), (sets, keyword) => sets.Concat(sets.Select(set => set.With(keyword))));

    public static ShaderSource Parse(string name, Func<string, string> readFile)
    {
        var source = new ShaderSource();
        source.Read(name, readFile);
        return source._passes.Count > 0 ? source : throw new InvalidDataException($"The shader {name} declares no pass.");
    }

    /// <summary>The complete text of one stage of one variant.</summary>
    public string Compose(bool vertexStage, int pass, KeywordSet keywords, int lod) => string.Join('\n',
    [
        "#version 330 core",
        vertexStage ? "#define VERTEX\n#define varying out" : "#define FRAGMENT\n#define varying in",
        $"#define PASS {pass}",
        $"#define LOD {lod}",
        .. _keywordNames.Where(keywords.Contains).Select(keyword => $"#define {keyword}"),
        _body.ToString(),
    ]);

    private void Read(string file, Func<string, string> readFile)
    {
        foreach (var (index, line) in readFile(file).Split('\n').Index())
        {
            try
            {
                ReadLine(line, readFile);
            }
            catch (Exception error) when (error is ArgumentException or FormatException)
            {
                throw new InvalidDataException($"Shader {file}, line {index + 1}: {error.Message}", error);
            }
        }
    }

    private void ReadLine(string line, Func<string, string> readFile)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            case ["#include", var file]:
                Read(file, readFile);
                break;
            case ["#pragma", "queue", var queue]:
                Queue = Enum.Parse<RenderQueue>(queue, ignoreCase: true);
                break;
            case ["#pragma", "keywords", .. var names]:
                _keywordNames.AddRange(names);
                Keywords = names.Aggregate(Keywords, (set, name) => set.With(name));
                break;
            case ["#pragma", "pass", .. var options]:
                AddPasses(options);
                break;
            default:
                _body.Append(line).Append('\n');
                break;
        }
    }

    private void AddPasses(string[] options)
    {
        var (pass, count) = (new ShaderPass(BlendMode.None, DepthMode.Write, CullsBackFaces: true), 1);
        foreach (var option in options)
        {
            (pass, count) = option.Split('=') switch
            {
                ["blend", var value] => (pass with { Blend = Enum.Parse<BlendMode>(value, ignoreCase: true) }, count),
                ["depth", var value] => (pass with { Depth = Enum.Parse<DepthMode>(value, ignoreCase: true) }, count),
                ["cull", "off"] => (pass with { CullsBackFaces = false }, count),
                ["count", var value] => (pass, int.Parse(value)),
                _ => throw new FormatException($"Unknown pass option '{option}'."),
            };
        }

        _passes.AddRange(Enumerable.Repeat(pass, count));
    }
}
