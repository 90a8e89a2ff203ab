using System.Runtime.CompilerServices;

namespace Mosslight.Entities;

/// <summary>The spare instances of one component class in one context.</summary>
public sealed class ComponentPool
{
    private ComponentSlot[] _spares = new ComponentSlot[2];

    public int Count { get; private set; }

    // Both are inlined into every replacement, which takes one instance and gives back another; as calls they made counting
    // timers down about a tenth slower.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal IComponent? Take() => Count > 0 ? _spares[--Count].Component : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Return(IComponent component)
    {
        if (Count == _spares.Length)
            Array.Resize(ref _spares, Count * 2);
        _spares[Count++].Component = component;
    }
}

/// <summary>
/// Storing into an array of an interface type costs a type check each time; storing into a struct's field does not.
/// </summary>
internal struct ComponentSlot
{
    public IComponent? Component;
}
