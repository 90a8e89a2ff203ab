namespace Mosslight.Engine.Ui;

/// <summary>
/// The rectangle of a UI object, placed by anchors within its parent's rectangle; y is up and the local origin is the pivot.
/// The transform stays the one home of the position, so either may be moved. Every object of a UI tree needs one.
/// </summary>
public sealed class UiRect : Behaviour
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta;
    private Vector2 _anchorPoint;

    /// <summary>Raised when the size or the pivot has changed.</summary>
    public event Action? Resized;

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;
    public UiRect? Parent => Object.Parent?.Get<UiRect>();

    public Vector2 AnchorMin => _anchorMin;
    public Vector2 AnchorMax => _anchorMax;
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get => LocalPosition - _anchorPoint; set => LocalPosition = value + _anchorPoint; }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    public Sizing WidthSizing { get; set => ChangeLayout(ref field, value); }
    public Sizing HeightSizing { get; set => ChangeLayout(ref field, value); }
    public Vector2 MinSize { get; set => ChangeLayout(ref field, value); }
    public Vector2 MaxSize { get; set => ChangeLayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Its share of the spare room, against the other siblings that fill.</summary>
    public float FillWeight { get; set => ChangeLayout(ref field, value); } = 1f;

    /// <summary>Keeps the rectangle on its own anchors although its parent arranges its children.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            Parent?.MarkLayoutDirty();
        }
    }

    /// <summary>Scales the picture about its centre; layout and pointer input do not see it.</summary>
    public float DrawScale { get; set; } = 1f;

    /// <summary>Moves the picture; layout and pointer input do not see it.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>The outermost canvas that this rectangle is part of.</summary>
    public Canvas? Canvas => Parent?.Canvas ?? Object.Get<Canvas>();

    /// <summary>The place of the rectangle's centre in screen pixels.</summary>
    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    internal bool IsLayoutQueued { get; set; }

    /// <summary>From this rectangle's space to its parent's, in the plane of the canvas.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Matrix3x2.CreateScale(Transform.LocalScale.AsVector2());
            var rotation = Transform.LocalRotation;
            var matrix = rotation.IsIdentity ? scale : scale * Flatten(Matrix4x4.CreateFromQuaternion(rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>Makes a new object with a rectangle.</summary>
    public static UiRect Create(string name, UiRect? parent = null, Vector2 size = default)
    {
        var rect = new SceneObject(name).Add(new UiRect());
        rect.SizeDelta = size;
        parent?.AddChild(rect);
        return rect;
    }

    /// <summary>The object's rectangle; it gets one if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add(new UiRect());

    /// <summary>Takes in a child, which keeps its anchors and its anchored position.</summary>
    public UiRect AddChild(UiRect child)
    {
        child.Object.SetParent(Object);
        return child;
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (min == _anchorMin && max == _anchorMax)
            return;

        (_anchorMin, _anchorMax) = (min, max);
        Refresh();
    }

    /// <summary>Covers the parent, less the margins.</summary>
    public void Stretch(Insets margins = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = -margins.Total;
        AnchoredPosition = margins.Min + _sizeDelta * _pivot;
    }

    /// <summary>Gives the rectangle a size along one axis without moving its anchors.</summary>
    public void SetSize(Axis axis, float size)
    {
        var span = (Parent?.Size ?? default) * (_anchorMax - _anchorMin);
        SizeDelta = _sizeDelta.WithElement((int)axis, size - span[(int)axis]);
    }

    public Sizing SizingOf(Axis axis) => axis == Axis.Horizontal ? WidthSizing : HeightSizing;

    /// <summary>The corners in its own space, clockwise from the lower left.</summary>
    public Vector3[] GetLocalCorners() =>
        [new(Rect.Min, 0f), new(Rect.X, Rect.YMax, 0f), new(Rect.Max, 0f), new(Rect.XMax, Rect.Y, 0f)];

    /// <summary>The corners in world space, clockwise from the lower left.</summary>
    public Vector3[] GetWorldCorners() => Array.ConvertAll(GetLocalCorners(), Transform.TransformPoint);

    public Vector2 LocalToScreen(Vector2 point)
    {
        var world = Transform.TransformPoint(new Vector3(point, 0f));
        return (Canvas?.Camera?.WorldToScreenPoint(world) ?? world).AsVector2();
    }

    /// <summary>Finds the point of this rectangle's plane that the camera shows at a screen point.</summary>
    /// <param name="camera">Null for a canvas without a camera, whose world units are screen pixels.</param>
    public bool ScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var ray = camera?.ScreenPointToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, -1f), Vector3.UnitZ);
        var normal = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        var distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        local = Transform.InverseTransformPoint(ray.GetPoint(distance)).AsVector2();
        if (distance >= 0f && float.IsFinite(local.X + local.Y))
            return true;

        local = default;
        return false;
    }

    /// <summary>Has this rectangle, and those whose layout depends on it, laid out again before the frame ends.</summary>
    public void MarkLayoutDirty() => UiLayout.MarkDirty(this);

    /// <summary>Lays out this rectangle, its subtree and those that arrange it, at once.</summary>
    public void RebuildLayout() => UiLayout.Rebuild(this);

    protected override void OnEnabled() => MarkLayoutDirty();

    protected override void OnDisabled()
    {
        if (UiLayout.IsArranged(this))
            Parent!.MarkLayoutDirty();
    }

    internal override void OnPlaced(SceneObject? formerParent)
    {
        Refresh();
        MarkLayoutDirty();
        if (formerParent?.Get<LayoutGroup>() is { } formerGroup)
            formerGroup.UiRect.MarkLayoutDirty();
    }

    private static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, 0f, 0f);

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;

        property = value;
        Refresh();
    }

    private void ChangeLayout<T>(ref T property, T value)
    {
        property = value;
        MarkLayoutDirty();
    }

    private void Refresh()
    {
        var parent = Parent?.Rect ?? default;
        var anchorPoint = parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        if (anchorPoint != _anchorPoint)
        {
            LocalPosition += anchorPoint - _anchorPoint;
            _anchorPoint = anchorPoint;
        }

        var size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Get<UiRect>()?.Refresh();
        MarkLayoutDirty();
        Resized?.Invoke();
    }
}
