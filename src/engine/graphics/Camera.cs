namespace Mosslight.Engine.Graphics;

public enum OpaqueSorting
{
    /// <summary>By material and mesh, for the fewest draw calls.</summary>
    Default,
    FrontToBack,
}

/// <summary>
/// Looks along its object's +z. Screen points are pixels from the lower left, with the depth in world units as z.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => GraphicsModule.Current.Cameras.Find(camera => camera.TargetTexture is null);

    /// <summary>The enabled cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => GraphicsModule.Current.Cameras;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 200;

    /// <summary>Null keeps what earlier cameras have drawn.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>A bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Higher is drawn later.</summary>
    public int Order { get; init; }

    public OpaqueSorting OpaqueSorting { get; set; }
    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture?.Size ?? new Vector2(Screen.Width, Screen.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position) *
                       Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            var (half, range) = (HalfExtent(1), FarPlane - NearPlane);
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            (projection.M33, projection.M43, projection.M34, projection.M44) = Orthographic
                ? (2 / range, -(FarPlane + NearPlane) / range, 0, 1)
                : ((FarPlane + NearPlane) / range, -2 * FarPlane * NearPlane / range, 1, 0);
            return view * projection;
        }
    }

    public bool Sees(int layer) => (CullingMask >> layer & 1) != 0;

    /// <summary>Draws its view now, into <see cref="TargetTexture"/> or the screen.</summary>
    public void Render() => GraphicsModule.Current.Render(this, TargetTexture);

    /// <summary>The view runs from 0 to 1 in x and y; z is the depth.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new Vector3((local.AsVector2() / HalfExtent(local.Z) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfExtent(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, NearPlane));
        return new Ray(near, Vector3.Normalize(ScreenToWorldPoint(new Vector3(point, FarPlane)) - near));
    }

    protected override void OnEnabled()
    {
        var cameras = GraphicsModule.Current.Cameras;
        var index = cameras.Count;
        while (index > 0 && cameras[index - 1].Order > Order)
            index--;
        cameras.Insert(index, this);
    }

    protected override void OnDisabled() => GraphicsModule.Current.Cameras.Remove(this);

    private Vector2 HalfExtent(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));
}
