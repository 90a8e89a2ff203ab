/*
 * Loads the mask model, keeps a running LandscapeMask beside it and hands the rendered result to
 * the shaders as a texture. An area opens either at once, in OpenMaskAreaInstant, or ring by ring
 * through the layer's animator, which Tick drives; both ways end in RebuildMask, which raises
 * MaskTextureUpdated. Mask throws until Initialize has loaded the asset. RebuildMask does nothing
 * until DoLevelLoadCompleted, so areas opened during loading share one render.
 */
using static Models.LandscapeMaskModel;

namespace Controllers.Game;

/// <summary>Opens the land and the fog around buildings, and keeps the mask texture in step.</summary>
public sealed class LandscapeViewController : ITickable, IDisposable
{
    /// <summary>
    /// 20 steps a second make a delay of 0.05 s, so a tick of 0.12 s runs two steps and carries
    /// about 0.02 s over.
    /// </summary>
    public const float OpenMaskIterationsPerSec = 20;

    private const int DebugAreaCount = 100;

    private readonly MaskRenderer _maskRenderer;
    private readonly RenderGlobals _renderGlobals;
    private readonly IAssetProvider _assetProvider;
    private readonly LandscapeView _landscapeView;
    private readonly LandscapeFogView _fogView;
    private readonly VisualsContext _visuals;
    private LandscapeMaskModel? _maskModel;
    private LandscapeMask? _mask;
    private MaskLayerAnimator?[] _animators = [];
    private bool _maskUpdateEnabled;

    public LandscapeViewController(
        MaskRenderer maskRenderer, RenderGlobals renderGlobals, IAssetProvider assetProvider, LandscapeView landscapeView,
        LandscapeFogView fogView, VisualsContext visuals)
    {
        (_maskRenderer, _renderGlobals, _assetProvider) = (maskRenderer, renderGlobals, assetProvider);
        (_landscapeView, _fogView, _visuals) = (landscapeView, fogView, visuals);
        renderGlobals.AfterApply += ApplyFog;
    }

    public event Action? MaskTextureUpdated;

    public LandscapeMask Mask => _mask ?? throw new InvalidOperationException("The level has no landscape mask.");

    public Promise Initialize()
    {
        _maskUpdateEnabled = false;
        _landscapeView.Object.SetActive(true);
        _fogView.Object.SetActive(true);
        return _assetProvider.Load<TextAsset>(AssetName, AssetCategory.Persistent).Then(asset =>
        {
            _maskModel = FastSerializer.DeserializeStatic<LandscapeMaskModel>(asset.Bytes)
                         ?? throw new BinSerializationException("The landscape mask is empty.");
            SetUpMasks(_maskModel);
        });
    }

    public void DoLevelLoadCompleted()
    {
        _maskUpdateEnabled = true;
        RebuildMask();
    }

    public LandscapeMaskLayer GetMaskLayer(int i) => Mask.Layers[i];

    public void OpenFOW(int buildingId, bool animated) => OpenMaskArea(LayerBuildingsFOW, buildingId, animated);

    public void OpenBuilding(int buildingId, bool animated) => OpenMaskArea(LayerBuildings, buildingId, animated);

    public void OpenMaskArea(int layerId, int value, bool animated)
    {
        // Falls back to the instant way when the visuals are inactive or the layer has no
        // animator, as with LayerQuartersColors, whose slot stays null.
        if (animated && _visuals.isActive && _animators.ElementAtOrDefault(layerId) is { } animator)
            animator.BeginOpeningMaskArea(value);
        else
            OpenMaskAreaInstant(layerId, value);
    }

    public void OpenMaskAreaInstant(int layerId, int value)
    {
        // The model says which area a cell belongs to and the running layer says what is open.
        // Both use the same cell order, so one index serves both.
        var areas = Mask.ModelLayers[layerId].Data;
        var cells = Mask.Layers[layerId].Data;
        for (var i = 0; i < areas.Length; i++)
            if (areas[i] == (byte)value)
                cells[i] = LandscapeMask.Open;
        RebuildMask();
    }

    public void CopyMask(int layerId) => Mask.ModelLayers[layerId].Data.CopyTo(Mask.Layers[layerId].Data);

    public void RebuildMask()
    {
        if (!_maskUpdateEnabled)
            return;

        // The texture is set before the event is raised, so listeners already find the new one in
        // place.
        _renderGlobals.SetMaskTexture(_maskRenderer.RenderToTexture(Mask, _renderGlobals.Config.MaskConfig.MaskWorldArea));
        MaskTextureUpdated?.Invoke();
    }

    public void Tick()
    {
        var stepped = false;
        // The |= operator evaluates its right side even when stepped is already true, so each
        // animator gets its time; || would stall the later ones. However many animators step, the
        // tick renders once.
        foreach (var animator in _animators)
            stepped |= animator?.UpdateAnimation(Time.DeltaTime) == true;
        if (stepped)
            RebuildMask();
    }

    public void DebugOpenAllFOW() => DebugOpenAll(LayerBuildingsFOW);

    public void DebugOpenAllBuildings() => DebugOpenAll(LayerBuildings);

    public void DebugReset() => SetUpMasks(_maskModel ?? throw new InvalidOperationException("No mask has been loaded."));

    /// <summary>
    /// Undoes the constructor's subscription, which would otherwise keep this controller reachable
    /// from the render globals.
    /// </summary>
    public void Dispose() => _renderGlobals.AfterApply -= ApplyFog;

    private void SetUpMasks(LandscapeMaskModel model)
    {
        _mask = new LandscapeMask(model);
        // An animator holds on to the layer objects it was built with, so a new mask needs new
        // animators; the old ones would go on opening cells of the replaced mask. Openings still
        // waiting in them are dropped.
        _animators = new MaskLayerAnimator?[model.Layers.Count];
        foreach (var layer in (int[])[LayerBuildings, LayerBuildingsFOW])
            _animators[layer] = new MaskLayerAnimator(model.Layers[layer], _mask.Layers[layer], OpenMaskIterationsPerSec);

        // Area 0 opens without animation so that the animators have open land to spread from.
        // Where a waiting area borders none, a step starts from its highest cell index instead.
        OpenFOW(0, animated: false);
        OpenBuilding(0, animated: false);
        CopyMask(LayerQuartersColors);
        _renderGlobals.Apply();
        _renderGlobals.Config.MaskConfig.AdjustGeneratorCamera(_maskRenderer.Camera);
    }

    private void ApplyFog()
    {
        var fog = _renderGlobals.Config.FogConfig;
        _fogView.SetHeight(fog.CloudsHeight);
        _fogView.SetMaterial(fog.FogMaterial);
    }

    private void DebugOpenAll(int layerId)
    {
        // Rebuilding is held back because areas that take the instant way would each render the
        // mask. DoLevelLoadCompleted switches it on again and renders once.
        _maskUpdateEnabled = false;
        for (var area = 0; area < DebugAreaCount; area++)
            OpenMaskArea(layerId, area, animated: true);
        DoLevelLoadCompleted();
    }
}
