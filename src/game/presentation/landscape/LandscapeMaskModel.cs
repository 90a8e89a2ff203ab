namespace Models;

/// <summary>
/// A level's ground as a grid whose cells name the building that they belong to. Area 0 is open from the start.
/// </summary>
public sealed class LandscapeMaskModel : IFastSerializable, ILandscapeGrid
{
    public const string AssetName = "LandscapeMask";

    /// <summary>The land that heals when a building opens.</summary>
    public const int LayerBuildings = 0;

    /// <summary>The fog that lifts when a building becomes available.</summary>
    public const int LayerBuildingsFOW = 1;

    public const int LayerQuartersColors = 2;
    public const byte Empty = 255;

    private const int RequiredLayers = 3;

    private LandscapeMaskLayer?[] _layers = [];

    public LandscapeMaskModel()
    {
    }

    /// <summary>A mask whose three layers are all <see cref="Empty"/>.</summary>
    public LandscapeMaskModel(Vector2 origin, float cellSize, Vector2Int dimensions)
    {
        (Origin, CellSize, Dimensions) = (origin, cellSize, dimensions);
        _layers = [.. Enumerable.Range(0, RequiredLayers).Select(_ => new LandscapeMaskLayer(dimensions))];
    }

    public Vector2 Origin { get; private set; }
    public float CellSize { get; private set; }
    public Vector2Int Dimensions { get; private set; }
    public IReadOnlyList<LandscapeMaskLayer> Layers => _layers!;

    public void Write(BinaryWriter writer)
    {
        writer.Write(Origin);
        writer.Write(CellSize);
        writer.Write(Dimensions);
        writer.Write<LandscapeMaskLayer>(_layers);
    }

    public void Read(BinaryReader reader)
    {
        Origin = reader.ReadVector2();
        CellSize = reader.ReadSingle();
        Dimensions = reader.ReadVector2Int();
        _layers = reader.ReadArray<LandscapeMaskLayer>() ?? [];

        for (var i = 0; i < Math.Max(_layers.Length, RequiredLayers); i++)
        {
            if (_layers.ElementAtOrDefault(i) is not { } layer)
                throw new BinSerializationException($"Layer {i} of the landscape mask is missing.");
            if (layer.Dimensions != Dimensions || layer.Data.Length != (long)Dimensions.X * Dimensions.Y)
                throw new BinSerializationException(
                    $"Layer {i} of the landscape mask does not have {Dimensions.X} x {Dimensions.Y} cells.");
        }
    }
}
