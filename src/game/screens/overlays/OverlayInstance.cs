namespace Controllers.Game;

/// <summary>A spawned overlay and the anchor that it follows.</summary>
internal sealed class OverlayInstance(Transform worldPositionTm, UiRect overlayTransform)
{
    private readonly float _templateScale = overlayTransform.Transform.LocalScale.X;

    public Transform WorldPositionTm => worldPositionTm;

    public UiRect OverlayTransform { get; } = overlayTransform;

    public IBuildingUIView? BuildingUIView { get; } =
        overlayTransform.Object.GetInChildren<IBuildingUIView>(includeInactive: true);

    public CalloutTail? Tail { get; } = overlayTransform.Object.GetInChildren<CalloutTail>(includeInactive: true);

    /// <summary>What the overlay wanted when it was last placed.</summary>
    public bool PrevIsActive { get; set; }

    public bool IsActive => BuildingUIView?.IsActive ?? true;

    public bool IsLost => worldPositionTm.Object.IsDestroyed || OverlayTransform.IsDestroyed;

    public bool HasChanged => IsActive != PrevIsActive || IsLost;

    public void Scale(float factor) => OverlayTransform.Transform.LocalScale = new Vector3(_templateScale * factor);
}
