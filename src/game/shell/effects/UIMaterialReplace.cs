namespace Views;

/// <summary>Swaps the materials of a set of graphics, to grey them out for example, and puts them back later.</summary>
public sealed class UIMaterialReplace(UIMaterialReplace.ReplaceData[] objects, Material material) : Behaviour
{
    private static readonly int ColorId = Shader.PropertyToId("_Color");
    private static readonly int SaturationId = Shader.PropertyToId("_Saturation");

    private readonly List<ReplacedInfo> _replaced = new(32);
    private readonly HashSet<SceneObject> _extraExcluded = [];

    /// <summary>Objects whose own graphic is left alone; their children are not.</summary>
    public SceneObject[] ExcludeObjects { get; init; } = [];

    /// <summary>Gives labels its shader, colour and saturation; without it they are left alone.</summary>
    public Material? TextMaterial { get; init; }

    public bool IsReplaced => _replaced.Count > 0;

    public void SetReplaced()
    {
        SetNormal();

        // A graphic under two roots must be recorded once, or its replacement would be taken for its original.
        foreach (var graphic in IterateObjects().Distinct())
        {
            if ((graphic is Label ? ReplacementFor(graphic.Material) : material) is not { } replacement)
                continue;

            _replaced.Add(new ReplacedInfo(graphic, graphic.Material));
            graphic.Material = replacement;
        }
    }

    public void SetNormal()
    {
        foreach (var (graphic, original) in _replaced)
            if (!graphic.IsDestroyed)
                graphic.Material = original;
        _replaced.Clear();
    }

    /// <summary>Spares an object with all its descendants, or stops sparing it.</summary>
    public void SetObjectExcluded(SceneObject target, bool excludeFromFx)
    {
        if (excludeFromFx)
            _extraExcluded.Add(target);
        else
            _extraExcluded.Remove(target);

        if (IsReplaced)
            SetReplaced();
    }

    protected override void OnDestroyed() => SetNormal();

    private IEnumerable<Graphic> IterateObjects() => objects
        .Where(data => !data.Root.IsDestroyed && !IsExcluded(data.Root))
        .SelectMany(data =>
            data.IncludeChildren ? data.Root.GetAllInChildren<Graphic>(includeInactive: true) : data.Root.GetAll<Graphic>())
        .Where(graphic => !IsExcluded(graphic.Object));

    private bool IsExcluded(SceneObject target) => ExcludeObjects.Contains(target) || _extraExcluded.Any(target.IsWithin);

    private Material? ReplacementFor(Material? fontMaterial)
    {
        if (TextMaterial == null)
            return null;

        var copy = new Material(fontMaterial ?? TextMaterial) { Shader = TextMaterial.Shader };
        copy.CopyColorFrom(ColorId, TextMaterial);
        copy.CopyFloatFrom(SaturationId, TextMaterial);
        return copy;
    }

    public readonly record struct ReplaceData(SceneObject Root, bool IncludeChildren);

    private readonly record struct ReplacedInfo(Graphic Graphic, Material? OriginalMaterial);
}
