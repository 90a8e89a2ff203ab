/*
 * Stores shader values in a dictionary keyed by property id, reached through the typed accessors
 * of ShaderProperties.
 */
namespace Mosslight.Engine.Graphics;

public sealed class PropertyBlock : ShaderProperties
{
    private static int _lastId;
    private readonly Dictionary<int, ShaderValue> _values;

    public PropertyBlock() => _values = [];

    /// <summary>
    /// Later writes to either block leave the other alone, and the copy gets an Id of its own.
    /// </summary>
    public PropertyBlock(PropertyBlock original) => _values = new Dictionary<int, ShaderValue>(original._values);

    public int Count => _values.Count;

    internal int Id { get; } = Interlocked.Increment(ref _lastId);

    public override bool TryGet(int id, out ShaderValue value) => _values.TryGetValue(id, out value);

    public void Remove(int id) => _values.Remove(id);

    public void Clear() => _values.Clear();

    /// <summary>
    /// Gives Material a way in, since Set is protected.
    /// </summary>
    internal void Store(int id, ShaderValue value) => _values[id] = value;

    protected override void Set(int id, ShaderValue value) => Store(id, value);
}
