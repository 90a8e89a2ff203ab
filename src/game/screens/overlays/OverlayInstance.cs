namespace Controllers.Game;

/// <summary>A spawned overlay and the anchor that it follows.</summary>
internal sealed class OverlayInstance
{
    private readonly float _templateScale;

    // What the overlay's root holds; their sizes are watched, since a larger overlay may no longer fit where it stands.
    private readonly List<UiRect> _content = [];

    public OverlayInstance(Transform worldPositionTm, UiRect overlayTransform)
    {
        WorldPositionTm = worldPositionTm;
        Owner = worldPositionTm.Object.GetInParents<BuildingViewBinding>();
        Body = Owner?.Object.Get<BoxCollider>();
        OverlayTransform = overlayTransform;
        _templateScale = overlayTransform.Transform.LocalScale.X;
        BuildingUIView = overlayTransform.Object.GetInChildren<IBuildingUIView>(includeInactive: true);
        Tail = overlayTransform.Object.GetInChildren<CalloutTail>(includeInactive: true);
        foreach (var child in overlayTransform.Object.Children)
            if (child.Get<UiRect>() is { } content)
            {
                content.Resized += OnResized;
                _content.Add(content);
            }
    }

    public Transform WorldPositionTm { get; }

    public UiRect OverlayTransform { get; }

    /// <summary>The building whose anchor it follows; null for one over something else, such as a quarter.</summary>
    public BuildingViewBinding? Owner { get; }

    /// <summary>The box that takes the taps on its building, around the whole building; null for one over something else.</summary>
    public BoxCollider? Body { get; }

    public IBuildingUIView? BuildingUIView { get; }

    public CalloutTail? Tail { get; }

    /// <summary>What the overlay wanted when it was last placed.</summary>
    public bool PrevIsActive { get; set; }

    /// <summary>Whether what the overlay shows has changed its size since it was last placed.</summary>
    public bool IsResized { get; set; }

    public bool IsActive => BuildingUIView?.IsActive ?? true;

    public bool IsLost => WorldPositionTm.Object.IsDestroyed || OverlayTransform.IsDestroyed;

    public bool HasChanged => IsActive != PrevIsActive || IsResized || IsLost;

    public void Scale(float factor) => OverlayTransform.Transform.LocalScale = new Vector3(_templateScale * factor);

    /// <summary>Stops watching the overlay, whose object goes back to the pool for another to use.</summary>
    public void Forget()
    {
        foreach (var content in _content)
            content.Resized -= OnResized;
        _content.Clear();
    }

    private void OnResized() => IsResized = true;
}
