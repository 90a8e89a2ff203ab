/*
 * Lets callbacks stand in for handler classes: PointerDispatcher calls the interface methods, and
 * each passes its event type to Raise, which invokes what Add stored.
 */
namespace Mosslight.Engine.Ui;

public enum PointerEventType
{
    Click,
    Down,
    Up,
    Enter,
    Exit,
}

/// <summary>Hands the pointer events of its object to callbacks.</summary>
public sealed class EventTrigger : Behaviour, IPointerHandler
{
    private readonly Dictionary<PointerEventType, Action<PointerEvent>> _entries = [];

    /// <summary>
    /// The first callback of a type joins null; later ones run after it, in the order added.
    /// </summary>
    public void Add(PointerEventType type, Action<PointerEvent> callback) =>
        _entries[type] = _entries.GetValueOrDefault(type) + callback;

    public void Clear() => _entries.Clear();

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.Click, pointer);

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.Up, pointer);

    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventType.Enter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(PointerEventType.Exit, pointer);

    /// <summary>
    /// Without a callback nothing happens, yet a click or press still stops at this object instead
    /// of reaching a parent's handler.
    /// </summary>
    private void Raise(PointerEventType type, PointerEvent pointer) => _entries.GetValueOrDefault(type)?.Invoke(pointer);
}
