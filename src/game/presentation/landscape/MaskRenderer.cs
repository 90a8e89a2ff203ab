namespace Views;

/// <summary>
/// Draws the open cells into a soft-edged texture: red where the land has healed, green where the fog has lifted.
/// </summary>
/// <param name="camera">
/// Orthographic, on an inactive object, seeing only the mask layer. Its target becomes the mask texture.
/// </param>
/// <param name="blur">Softens the cells' edges.</param>
/// <param name="material">Draws the cells.</param>
public sealed class MaskRenderer(Camera camera, MaskBlur blur, Material material) : Behaviour
{
    private RenderTexture _texture = null!;
    private MaskMeshBuilder _meshBuilder = null!;

    public Camera Camera => camera;

    public static Color32 ValueToColor(LandscapeMask mask, int cellX, int cellY) => new(
        ValueToColor(mask, LandscapeMaskModel.LayerBuildings, cellX, cellY),
        ValueToColor(mask, LandscapeMaskModel.LayerBuildingsFOW, cellX, cellY),
        B: 0,
        A: 0);

    public static byte ValueToColor(LandscapeMask mask, int layerIndex, int x, int y) =>
        mask.IsOpen(layerIndex, x, y) ? byte.MaxValue : byte.MinValue;

    public Texture RenderToTexture(LandscapeMask mask, Rect maskWorldArea)
    {
        _meshBuilder.BeginRender(mask, maskWorldArea);
        var sharp = RenderTexture.GetTemporary(_texture.Width >> blur.Downsample, _texture.Height >> blur.Downsample);
        camera.Object.SetActive(true);
        camera.TargetTexture = sharp;
        camera.Render();
        camera.TargetTexture = null;
        camera.Object.SetActive(false);
        _meshBuilder.EndRender();

        blur.Blur(sharp, _texture);
        RenderTexture.ReleaseTemporary(sharp);
        return _texture;
    }

    protected override void OnCreated()
    {
        _texture = camera.TargetTexture ?? throw new InvalidOperationException("The mask camera needs a target texture.");
        camera.TargetTexture = null;
        _meshBuilder = new MaskMeshBuilder(Object, material, ValueToColor);
    }

    protected override void OnDestroyed()
    {
        if (Shader.Globals.GetTexture(RenderConst.BlendMask) == _texture)
            Shader.Globals.Remove(RenderConst.BlendMask);
        _texture.Dispose();
    }
}
