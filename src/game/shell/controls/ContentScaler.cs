namespace Views;

/// <summary>Stretches content that was made for one size over the whole canvas; width and height scale independently.</summary>
/// <param name="scalingTransform">Its own transform when null.</param>
public sealed class ContentScaler(Transform? scalingTransform = null) : Behaviour
{
    private Canvas? _rootCanvas;

    public Vector2 ReferenceSize { get; init; } = new(1125f, 2436f);

    protected override void OnEnabled() => LateUpdate();

    protected override void OnDisabled() => _rootCanvas = null;

    protected override void LateUpdate()
    {
        var target = scalingTransform ?? Transform;
        _rootCanvas ??= target.Object.GetTopmostCanvas();
        if (_rootCanvas != null)
            target.LocalScale = new Vector3(_rootCanvas.UiRect.SizeDelta / ReferenceSize, 1f);
    }
}
