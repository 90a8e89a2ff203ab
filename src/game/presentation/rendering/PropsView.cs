namespace Views;

public enum SwitchAnimation
{
    Bounce,
    Fade,
}

/// <summary>A decoration that is blighted until the land under it heals.</summary>
public sealed class PropsView : Behaviour
{
    private const float FadeTime = 1;

    private readonly List<Tween> _anims = new(2);
    private RendererPropertyBlock[] _renderers = [];
    private Vector3? _scaleBeforeBounce;

    public event Action? BeforeStateChanged;

    public SwitchAnimation Animation { get; init; }
    public IReadOnlyList<SceneObject> InfectedOnly { get; init; } = [];

    /// <summary>Leave them active in the recipe, or their renderers are not found.</summary>
    public IReadOnlyList<SceneObject> NormalOnly { get; init; } = [];

    public bool IsInfected { get; private set; } = true;

    /// <summary>Its cell of the landscape mask.</summary>
    public Vector2Int CellIndex { get; set; }

    public void SetState(bool isInfected, bool instant)
    {
        if (IsInfected == isInfected)
            return;

        BeforeStateChanged?.Invoke();
        IsInfected = isInfected;
        Settle();

        // A prop that has never been shown takes up its state when it is created.
        if (_renderers.Length > 0 || IsActiveAndEnabled)
            ApplyObjects();
        if (instant || !IsActiveAndEnabled)
            return;

        if (Animation is not (SwitchAnimation.Bounce or SwitchAnimation.Fade))
            throw new ArgumentOutOfRangeException(nameof(Animation), Animation, null);

        ApplyMaterials(fade: 0);
        _anims.Add(Tween.Value(0, 1, FadeTime, fade => ApplyMaterials(fade)).SetEase(Ease.InOutCubic).OnComplete(Settle));
        if (Animation == SwitchAnimation.Bounce)
            _anims.Add(Bounce());
    }

    protected override void OnCreated()
    {
        _renderers = [.. Object.GetAllInChildren<Renderer>().Select(renderer => new RendererPropertyBlock(renderer))];
        ApplyMaterials(fade: null);
        ApplyObjects();
    }

    protected override void OnDisabled() => Settle();

    private TweenSequence Bounce()
    {
        var scale = Transform.LocalScale;
        _scaleBeforeBounce = scale;
        return Tween.Sequence()
            .Append(Transform.TweenScale(scale with { Y = 0.25f }, 0.1f).SetEase(Ease.InCubic))
            .Append(Transform.TweenScale(scale, 0.05f).SetEase(Ease.Linear))
            .Append(Transform.ShakeScale(new Vector3(0.2f), duration: 1, swings: 10));
    }

    /// <summary>
    /// Ends any animation and leaves the prop as its state says. The shake outlasts the fade, so it is always cut off.
    /// </summary>
    private void Settle()
    {
        foreach (var tween in _anims)
            tween.Kill();
        _anims.Clear();
        Transform.LocalScale = _scaleBeforeBounce ?? Transform.LocalScale;
        _scaleBeforeBounce = null;
        ApplyMaterials(fade: null);
    }

    private void ApplyMaterials(float? fade)
    {
        foreach (var renderer in _renderers)
        {
            renderer.SetKeyword(RenderConst.FOG_DARK, fade is null && IsInfected);
            renderer.SetKeyword(RenderConst.FOG_FADING, fade is not null);
            if (fade is { } amount)
                renderer.Apply(block => block.SetFloat(RenderConst.AnimationParams, amount));
        }
    }

    private void ApplyObjects()
    {
        foreach (var part in InfectedOnly)
            part.SetActive(IsInfected);
        foreach (var part in NormalOnly)
            part.SetActive(!IsInfected);
    }
}
