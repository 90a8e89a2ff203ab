/*
 * Buffers input in two lists: Enqueue fills one while the frame reads the other, and BeginFrame
 * swaps them.
 */
using System.Runtime.InteropServices;

namespace Mosslight.Engine;

/// <summary>Takes events from the host between frames and shows them to the next frame.</summary>
public sealed class InputQueue
{
    private List<InputEvent> _incoming = [];
    private List<InputEvent> _current = [];

    internal ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);
    internal Vector2 PointerPosition { get; private set; }
    internal bool BackReleased { get; set; }

    public void Enqueue(InputEvent input) => _incoming.Add(input);

    internal void BeginFrame()
    {
        (_current, _incoming) = (_incoming, _current);
        // This list was shown last frame; uncleared, its events would come again.
        _incoming.Clear();

        BackReleased = false;
        foreach (var input in _current)
        {
            // A back event leaves the pointer where it was; every other kind, the wheel included,
            // moves it.
            if (input.Kind == InputKind.BackReleased)
                BackReleased = true;
            else
                PointerPosition = input.Position;
        }
    }
}
