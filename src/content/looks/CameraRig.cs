namespace Mosslight.Content.Looks;

/// <summary>A level's camera: orthographic, looking north and down at a target that moves over the ground.</summary>
public sealed record CameraRig(Camera Camera, Camera FxOverlayCamera, CameraTargetedView View, CameraSpec Spec, DragPlane Plane)
{
    public const float Pitch = 36;

    /// <summary>How far beyond the point it looks at the camera can see; a level has ground that far round its bounds.</summary>
    public static readonly Vector2 Sight = new(38, 33);

    private const float Distance = 60;

    /// <param name="parent">Where the new objects go.</param>
    /// <param name="bounds">Where the target may roam, in x and z.</param>
    /// <param name="tutorialBounds">Where it may roam until the tutorial is passed.</param>
    /// <param name="start">Where it begins.</param>
    public static CameraRig Build(SceneObject? parent, Rect bounds, Rect tutorialBounds, Vector2 start)
    {
        var zoom = new CameraZoomSpec
        {
            StartZoom = 16,

            // A zoom counts height, so an upright window needs more of it to show two buildings side by side. Either way the
            // wheel has a good way to go in both directions.
            DefaultZoom = 10.5f,
            UprightDefaultZoom = 12.5f,
            MinZoom = 6.5f,
            MaxZoom = 17,
            MaxHalfWidth = Sight.X - 1,
            WheelSensitivity = 0.1f,
            Relative = true,
        };

        var target = new SceneObject("Camera rig", parent);
        target.Transform.LocalPosition = start.ToX0Z();
        var eye = new SceneObject("Camera", target);
        eye.Transform.LocalRotation = Maths.Euler(Pitch, 0, 0);
        eye.Transform.LocalPosition = eye.Transform.Forward * -Distance;
        var camera = eye.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = zoom.StartZoom,
            FarPlane = 2 * Distance,
            Background = LevelRendering.Backdrop,
            CullingMask = Layers.MaskOf(Layers.Default),
        });
        eye.Add<PhysicsRaycaster>();

        // Flying coins are drawn by their canvas, so this camera only converts points and is never switched on.
        var overlay = new SceneObject("Effects camera", parent).Add(new Camera { Orthographic = true, Enabled = false });
        overlay.Object.Add(new LinkedCameraSize(camera));

        var plane = new SceneObject("Drag plane", parent).Add(new DragPlane { Limits = bounds });
        new SceneObject("District", plane.Object).Add(new CameraBoundsVariant(bounds));
        new SceneObject("Tutorial", plane.Object).Add(new CameraBoundsVariant(tutorialBounds));
        var startPoint = new SceneObject("Start", plane.Object).Transform;
        startPoint.LocalPosition = start.ToX0Z();
        var variants = plane.Object.Add(new CameraBoundsVariants(plane, startPoint));

        var move = new CameraMoveSpec(new ScreenDepth(camera, plane)) { Dampening = 9 };
        var view = target.Add(new CameraTargetedView(eye.Transform, target.Transform));
        return new CameraRig(camera, overlay, view, target.Add(new CameraSpec(move, zoom, variants)), plane);
    }
}
