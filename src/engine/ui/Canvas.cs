namespace Mosslight.Engine.Ui;

/// <summary>
/// The root of a UI tree. A screen canvas covers the window and is drawn over the world; a world canvas keeps the size and place
/// that it is given and is drawn by the cameras.
/// </summary>
public sealed class Canvas : UiBehaviour, IScreenOverlay
{
    private const float DistanceFromCamera = 10f;

    private readonly CanvasPainter _painter = new();

    public bool IsWorldSpace { get; init; }

    /// <summary>Higher canvases are drawn later and are asked first for pointer input.</summary>
    public int SortingOrder { get; init; }

    /// <summary>
    /// The camera that converts between this canvas and the screen; a screen canvas keeps itself in front of it and needs it to
    /// be orthographic. Without one, world units are screen pixels.
    /// </summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                FitScreen();
        }
    }

    /// <summary>Screen pixels for each unit of the canvas.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    private Matrix3x2 LocalToPixels => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(UiSystem.ScreenSize / 2);

    void IScreenOverlay.Draw(DrawList list)
    {
        FitScreen();
        _painter.Paint(UiRect, LocalToPixels, list);
    }

    internal void FitScreen()
    {
        var screen = UiSystem.ScreenSize;
        if (IsWorldSpace || screen.X <= 0f || screen.Y <= 0f)
            return;

        ScaleFactor = Object.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1f;
        UiRect.SizeDelta = screen / ScaleFactor;

        var (position, rotation, scale) = Camera is { IsDestroyed: false } camera
            ? (camera.Transform.TransformPoint(Vector3.UnitZ * DistanceFromCamera), camera.Transform.Rotation,
                2f * camera.OrthographicSize / UiRect.Size.Y)
            : (new Vector3(screen / 2, 0f), Quaternion.Identity, ScaleFactor);
        if (Transform.Position != position || Transform.Rotation != rotation || Transform.LocalScale.X != scale)
            (Transform.Position, Transform.Rotation, Transform.LocalScale) = (position, rotation, new Vector3(scale));
    }

    /// <summary>The topmost graphic that takes pointer input at a screen point.</summary>
    internal Graphic? Raycast(Vector2 screenPoint)
    {
        if (!IsWorldSpace)
            return UiHitTest.Find(UiRect, (screenPoint - UiSystem.ScreenSize / 2) / ScaleFactor);
        return Camera != null && UiRect.ScreenToLocal(screenPoint, Camera, out var local) ? UiHitTest.Find(UiRect, local) : null;
    }

    protected override void OnCreated()
    {
        if (IsWorldSpace)
            Object.Add(new WorldCanvasRenderer(this));
        FitScreen();
    }

    protected override void OnEnabled()
    {
        FitScreen();
        UiSystem.Current.Add(this);
        if (!IsWorldSpace)
            Rendering.AddOverlay(this);
    }

    protected override void OnDisabled()
    {
        UiSystem.Current.Remove(this);
        if (!IsWorldSpace)
            Rendering.RemoveOverlay(this);
    }

    private sealed class WorldCanvasRenderer(Canvas canvas) : DrawListRenderer
    {
        public override Bounds Bounds => new(Transform.Position, new Vector3(Reach * 2));

        private float Reach => canvas.UiRect.Size.Length() * MathF.Abs(Transform.WorldScale.X);

        public override void Fill(DrawList list, Camera camera)
        {
            if (canvas.Enabled)
                canvas._painter.Paint(canvas.UiRect, Transform.LocalToWorld, list);
        }
    }
}

/// <summary>Scales the canvas on the same object so that a design made for one resolution suits any window.</summary>
public sealed class CanvasScaler : Behaviour
{
    public required Vector2 ReferenceResolution { get; init; }

    /// <summary>
    /// 0 keeps the reference width, 1 the reference height, values between blend the two. Null, the default, shows all of the
    /// reference area and widens or heightens the canvas beyond it.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return MatchWidthOrHeight is { } match
            ? MathF.Pow(ratio.X, 1f - match) * MathF.Pow(ratio.Y, match)
            : MathF.Min(ratio.X, ratio.Y);
    }

    protected override void OnEnabled() => Object.Get<Canvas>()?.FitScreen();
}
