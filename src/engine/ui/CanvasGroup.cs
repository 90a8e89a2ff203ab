namespace Mosslight.Engine.Ui;

/// <summary>Fades a subtree and decides how it takes pointer input.</summary>
public sealed class CanvasGroup : UiBehaviour
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the buttons below still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>A switch for pointer input: while it is disabled the pointer passes through its object's subtree.</summary>
public sealed class UiRaycaster : Behaviour;

/// <summary>Cuts the subtree's picture and pointer input to this rectangle.</summary>
public sealed class RectClip : UiBehaviour;
