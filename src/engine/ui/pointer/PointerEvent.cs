namespace Mosslight.Engine.Ui;

/// <summary>The state of the pointer as handlers see it. Positions are screen pixels, y up. The object is reused.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>Where the press met a collider; zero for a press on the UI.</summary>
    public Vector3 PressWorldPosition { get; set; }

    /// <summary>Wheel notches; positive is away from the user.</summary>
    public float Scroll { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>A handler may clear it during a press so that the release is not a click.</summary>
    public bool EligibleForClick { get; set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>All that a button needs to hear.</summary>
public interface IPointerHandler :
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler;

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
