namespace Mosslight.Engine.Scenes;

/// <summary>Where a scene object is, relative to its parent and in the world.</summary>
public sealed class Transform
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;
    private int _version;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _position;
        set => Change(ref _position, value);
    }

    /// <summary>An all-zero rotation, the default of a field that was never set, counts as none.</summary>
    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, OrIdentity(value));
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _rotation : _rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * OrIdentity(value) : value;
    }

    /// <summary>The scales multiplied down from the root; it ignores the skew of rotated children.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * _scale : _scale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Maths.Up, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>All zero for an object scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever <see cref="LocalToWorld"/> may have, so that what is derived from it can be cached.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    internal void Invalidate()
    {
        // A stale transform has only stale descendants.
        if (_stale)
            return;

        _stale = true;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Transform.Invalidate();
    }

    private static Quaternion OrIdentity(Quaternion rotation) => rotation == default ? Quaternion.Identity : rotation;

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!_stale)
            return;

        var local = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        local.Translation = _position;
        _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        _stale = false;
        _version++;
    }
}
