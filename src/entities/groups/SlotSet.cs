namespace Mosslight.Entities;

/// <summary>A set of the entity objects of one context, without hashing.</summary>
internal struct SlotSet()
{
    private bool[] _flags = [];

    public readonly bool Contains(Entity entity) => (uint)entity.Slot < (uint)_flags.Length && _flags[entity.Slot];

    public void Set(Entity entity, bool isMember)
    {
        if (entity.Slot >= _flags.Length)
            Array.Resize(ref _flags, entity.Slot * 2 + 16);
        _flags[entity.Slot] = isMember;
    }
}
