namespace EngineSupport.Scenes;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>The lines that debugging aids drew during this frame, for a tool to show. The game does not draw them.</summary>
public sealed class DebugLines : EngineModule
{
    private readonly List<DebugLine> _lines = [];

    public static DebugLines Current => EngineRuntime.Current.Module<DebugLines>();

    /// <summary>
    /// Whether a tool is showing the lines. Aids that would draw in every frame ask first, so that a game nobody is debugging
    /// spends nothing on them.
    /// </summary>
    public bool IsShown { get; set; }

    /// <summary>Applied to every point that is drawn from now on.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public IReadOnlyList<DebugLine> Lines => _lines;

    public void Draw(Vector3 from, Vector3 to, Color color) =>
        _lines.Add(new DebugLine(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), color));

    protected override void BeginFrame() => _lines.Clear();
}
