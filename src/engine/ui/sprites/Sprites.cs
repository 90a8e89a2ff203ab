namespace Mosslight.Engine.Ui;

/// <summary>The SVG files under assets/icons, known by their file names whatever folder they are in.</summary>
public static class Sprites
{
    private const string Folder = "icons";

    public static IEnumerable<string> Names => Library.Files.Keys;

    private static SpriteLibrary Library => EngineRuntime.Current.Module<SpriteLibrary>();

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'.");

    public static Sprite? Find(string name) =>
        Library.Loaded.GetValueOrDefault(name) ??
        (Library.Files.TryGetValue(name, out var file) ? Define(name, () => DataFile.ReadText(file)) : null);

    /// <summary>The sprite of that name, made from markup written in code unless it exists already.</summary>
    public static Sprite Define(string name, Func<string> markup)
    {
        if (!Library.Loaded.TryGetValue(name, out var sprite))
            Library.Loaded[name] = sprite = new Sprite(name, markup);
        return sprite;
    }

    /// <summary>The sprite that a rich-text tag means: by name, or by its place in icons/inline.json.</summary>
    public static Sprite? FindInline(string nameOrIndex) => int.TryParse(nameOrIndex, out var index)
        ? Library.Inline.ElementAtOrDefault(index) is { } name ? Find(name) : null
        : Find(nameOrIndex);

    private sealed class SpriteLibrary : EngineModule
    {
        public Dictionary<string, Sprite> Loaded { get; } = [];

        /// <summary>The files by their sprites' names, as paths relative to assets/.</summary>
        public Dictionary<string, string> Files => field ??= Directory
            .EnumerateFiles(DataFile.PathOf(Folder), "*.svg", SearchOption.AllDirectories)
            .ToDictionary(
                path => Path.GetFileNameWithoutExtension(path), path => Path.GetRelativePath(DataFile.PathOf(""), path));

        public string[] Inline => field ??= DataFile.Read<string[]>($"{Folder}/inline.json");
    }
}

/// <summary>Sprites that the catalog loads and releases together.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    public IReadOnlyCollection<Sprite> All { get; } = [.. sprites];

    /// <summary>The sprites of one folder under assets/icons.</summary>
    public static SpriteAtlas FromFolder(string folder) =>
        new(DataFile.List($"icons/{folder}", "*.svg")
            .Select(file => Sprites.Get(Path.GetFileNameWithoutExtension(file))));
}
