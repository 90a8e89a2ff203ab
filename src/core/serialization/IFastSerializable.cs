namespace LibCore.Serialization;

/// <summary>A record: an object that writes its own body and reads it back into a fresh instance.</summary>
public interface IFastSerializable
{
    void Write(BinaryWriter writer);

    void Read(BinaryReader reader);
}

/// <summary>A record that is read through a base type. Each concrete class needs a <see cref="BinSerializable"/> tag.</summary>
public interface IAbstractSerializable : IFastSerializable;

/// <summary>The tag under which a class is stored. Saved files hold it, so it must never change.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class BinSerializable(string guid) : Attribute
{
    public Guid Guid { get; } = Guid.Parse(guid);
}
