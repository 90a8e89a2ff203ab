/*
 * Holds a serialization switch and defines combinable options, with None as the zero value.
 */
namespace Controllers.Game;

public sealed class EcsSerializationController
{
    [Flags]
    public enum Options
    {
        None = 0,
        TransferData = 1,
    }

    public bool EnableSerialization { get; set; }

    public void Serialize(Options options)
    {
    }
}
