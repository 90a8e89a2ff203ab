namespace Mosslight.Engine;

/// <summary>What the engine takes from the world outside it. The desktop gives real things, tests give manual ones.</summary>
public sealed record EngineHost
{
    public static string DefaultAssetsPath => Path.Combine(AppContext.BaseDirectory, "assets");

    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILogSink Log { get; init; }

    /// <summary>The folder for saves and preferences.</summary>
    public required string PersistentDataPath { get; init; }

    public string AssetsPath { get; init; } = DefaultAssetsPath;
    public Settings Settings { get; init; } = Settings.Empty;
    public FileOperations Files { get; init; } = FileOperations.Disk;
    public IGraphicsDevice Graphics { get; init; } = new NullGraphicsDevice();
    public Vector2Int ScreenSize { get; init; } = new(540, 960);
}
