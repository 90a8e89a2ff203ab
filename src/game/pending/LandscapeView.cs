/*
 * Defines click arguments that carry a world position fixed at creation.
 */
namespace Views;

public sealed class LandscapeView : Behaviour
{
    public sealed class ClickArgs : InputEventArgs
    {
        public Vector3 WorldPos { get; init; }
    }
}
