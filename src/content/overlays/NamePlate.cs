namespace Mosslight.Content.Overlays;

/// <summary>The sign in front of a building. It stands in the world and so grows as the camera comes closer.</summary>
public static class NamePlate
{
    private const float WorldUnitsPerCanvasUnit = 0.0135f;
    private const float MarkSize = 60f;

    /// <summary>Returns the object to add to the building's binding.</summary>
    public static SceneEcsObject Create(SceneObject parent)
    {
        var plate = Box(480f, 120f,
                Pill(Label(out var text, Theme.Tag).Also(new LocalizedLabel(), out var term))
                    .Height(60f).AtMost(400f).Pin(Anchor.Center).AsObject(out var body)
                    .Holding(Mark("arrow_up").AsObject(out var upgrade), Mark("star").Pulsing(1.2f).AsObject(out var step)))
            .Named("NamePlate")
            .Also(new Canvas { IsWorldSpace = true })
            .Also(new FaceCamera())
            .ClickThrough()
            .Also(new BuildingPlateView
            {
                Body = body,
                Text = text,
                TextLoc = term,
                UpgradeMark = upgrade,
                UpgradeFullMark = step,
                NormalColor = Palette.BrightText,
                InfectedColor = Palette.Stone.Light,
            });

        plate.Object.SetParent(parent);
        plate.Transform.LocalScale = new Vector3(WorldUnitsPerCanvasUnit);
        return plate.With(new SceneEcsObject());
    }

    private static UiRect Mark(string icon) => Icon(icon, MarkSize).Pin(Anchor.Right, Anchor.Center, x: 10f, y: 6f);

    private sealed class FaceCamera : Behaviour
    {
        // The camera is orthographic, so coming closer changes nothing on screen except that no tree cuts into the plate.
        private const float Lead = 12f;

        // Closer than this the plate keeps its size on screen, which would otherwise outgrow the building's other signs.
        private const float LargestAtZoom = 10f;

        protected override void Start()
        {
            if (Camera.Main is not { } camera)
                return;
            Transform.Rotation = camera.Transform.Rotation;
            Transform.Position -= camera.Transform.Forward * Lead;
        }

        protected override void LateUpdate()
        {
            if (Camera.Main is { Orthographic: true } camera)
                Transform.LocalScale = new Vector3(WorldUnitsPerCanvasUnit * MathF.Min(1, camera.OrthographicSize / LargestAtZoom));
        }
    }
}
