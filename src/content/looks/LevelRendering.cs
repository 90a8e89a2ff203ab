namespace Mosslight.Content.Looks;

/// <summary>The sun, shadows, mask and clouds of a level, and the look that all levels share.</summary>
public sealed record LevelRendering(RenderGlobals Globals, MaskRenderer Mask, LandscapeFogView Fog)
{
    /// <summary>What shows where nothing is drawn: the colour of closed land.</summary>
    public static readonly Color Backdrop = Color.Hex(0x272A4D);

    private const int MaskResolution = 256;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(QualityConfig.AssetName, () => DataFile.Read<QualityConfig>("quality.json"));
        catalog.Add(BuildingsViewController.OpeningFxName, Effects.GrandOpening);
    }

    /// <param name="parent">Where the new objects go.</param>
    /// <param name="materials">The level's materials.</param>
    /// <param name="maskArea">The square of ground that can be seen; its side must be even.</param>
    /// <param name="waterDepth">Covers the same square; red runs from 0 at the shore to 1.</param>
    public static LevelRendering Build(SceneObject? parent, WorldMaterials materials, Rect maskArea, Texture? waterDepth = null)
    {
        var root = new SceneObject("Rendering", parent);
        var sun = new SceneObject("Sun", root).Add(new Light { Color = new Color(0.56f, 0.49f, 0.35f) });
        sun.Transform.LocalRotation = Maths.Euler(48, 52, 0);
        root.Add(new GroundShadows(maskArea));

        var clouds = new Material(Shader.Find("clouds")) { MainTexture = Rendering.HasPicture ? DriftTextures.Clouds() : null };
        materials.Water.SetTexture(Shader.PropertyToId("_Ripples"), Rendering.HasPicture ? DriftTextures.Ripples() : null);
        var config = Look(new MaskConfig(maskArea.Min, maskArea.Width), clouds) with
        {
            WaterConfig = new WaterConfig(materials.Water, waterDepth, maskArea.Min, maskArea.Width),
        };
        return new LevelRendering(
            root.Add(new RenderGlobals(config, sun)), BuildMask(root), CloudSheet.Build(root, maskArea, clouds));
    }

    private static RenderConfig Look(MaskConfig mask, Material clouds) => new()
    {
        MaskConfig = mask,
        SceneLightning = new SceneLightningConfig
        {
            AmbientSky = new Color(0.59f, 0.64f, 0.71f),
            AmbientEquator = new Color(0.73f, 0.7f, 0.71f),
            AmbientGround = new Color(0.5f, 0.5f, 0.52f),
            LambertAmbient = new Color(0.06f, 0.08f, 0.14f),
        },
        InfectedLandConfig = new InfectedLandConfig
        {
            DesaturateAmount = 0.88f,
            TintColor = new Color(0.75f, 0.79f, 0.95f),
            DodgeAmount = 0.06f,
            DodgeColor = Color.Hex(0x8CA8E0),
            InfectedColorHeight = 1.5f,
            HouseTintColor = new Color(0.92f, 0.86f, 1.1f),
            HouseTintColorHeight = 2,
        },
        InfectedFxConfig = new InfectedFxConfig { AnimationPeriod = 4 },
        FogConfig = new FogConfig
        {
            FogOpacity = 0.72f,
            GroundColor = Backdrop,
            HighColor = Color.Hex(0x4C4F84),
            HighColorHeight = 2.6f,
            FogMaterial = clouds,
            CloudsColor = Color.Hex(0x9C9CD6),
            CloudsHeight = 1.6f,
            CloudsOpacity = 0.92f,
            CloudsDensity = 1.4f,

            // An hour's drift is a whole number of texture widths, so nothing jumps when shader time wraps.
            CloudsScaleL1 = 1,
            CloudsSpeedL1 = 0.16f,
            CloudsScaleL2 = 0.6f,
            CloudsSpeedL2 = 0.25f,
        },
    };

    private static MaskRenderer BuildMask(SceneObject parent)
    {
        var root = new SceneObject("Mask", parent);
        var eye = new SceneObject("Camera", root);
        eye.SetActive(false);
        eye.Transform.LocalRotation = Maths.Euler(90, 0, 0);
        var camera = eye.Add(new Camera
        {
            Orthographic = true,
            NearPlane = 0.1f,
            Background = Color.Clear,
            CullingMask = Layers.MaskOf(Layers.LandMask),
            TargetTexture = new RenderTexture(MaskResolution, MaskResolution),
        });

        var blurMaterial = new Material(Shader.Find("blur"));
        blurMaterial.SetFloat(Shader.PropertyToId("_Wander"), 0.6f);
        var blur = root.Add(new MaskBlur(blurMaterial) { KernelSize = BlurKernelSize.Big, Downsample = 0, Interpolation = 1.3f });
        return root.Add(new MaskRenderer(camera, blur, new Material(Shader.Find("mask"))));
    }
}
