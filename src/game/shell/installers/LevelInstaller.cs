/*
 * Binds the objects of a level scene, which arrive through required init properties, so that
 * others can get them from the container. Most are bound as they are, while the quality views,
 * buildings, infected effects and props are bound element by element through BindEach.
 * InstallCameras binds the camera view, the ground plane and the camera settings, and also puts
 * two cameras in the holders that RootInstaller has bound under their ids. Those holders must
 * exist before this installer runs.
 */
namespace Installers;

/// <summary>Hands a level scene's objects to the game scene that is loaded on top of it.</summary>
public sealed class LevelInstaller : IInstaller
{
    [ViewReference]
    public required Camera WorldCamera { get; init; }

    [ViewReference]
    public required Camera FxOverlayCamera { get; init; }

    /// <summary>
    /// The spec itself is not bound. InstallCameras binds its Bounds, Zoom and Move apart, so that
    /// a consumer asks only for the part it uses.
    /// </summary>
    public required CameraSpec CameraSpec { get; init; }

    [ViewReference]
    public required CameraTargetedView CameraView { get; init; }

    [ViewReference]
    public required DragPlane GroundPlane { get; init; }

    [ViewReference]
    public required LandscapeView Landscape { get; init; }

    [ViewReference]
    public required LandscapeFogView Fog { get; init; }

    [ViewReference]
    public required MaskRenderer MaskRenderer { get; init; }

    [ViewReference]
    public required RenderGlobals RenderGlobals { get; init; }

    [ViewReference]
    public required CharactersRootView CharactersRoot { get; init; }

    [ViewReference]
    public required IReadOnlyList<QualityLevelView> QualityViews { get; init; }

    [ViewReference]
    public required PathGraphData PathGraph { get; init; }

    [ViewReference]
    public required SpawnView[] Spawns { get; init; }

    [ViewReference]
    public required QuarterView[] Quarters { get; init; }

    [ViewReference]
    public required IReadOnlyList<BuildingViewBinding> Buildings { get; init; }

    [ViewReference]
    public required IReadOnlyList<BuildingInfectedFx> InfectedEffects { get; init; }

    [ViewReference]
    public required IReadOnlyList<PropsView> Props { get; init; }

    public required Template<TapFx> TapFx { get; init; }

    public void InstallBindings(DiContainer container)
    {
        container.BindInstance(this).AsInterfaces();
        InstallCameras(container);

        container.BindInstance(Landscape);
        container.BindInstance(Fog);
        container.BindInstance(MaskRenderer);
        container.BindInstance(RenderGlobals);
        container.BindInstance(CharactersRoot);
        BindEach(container, QualityViews);
        container.BindInstance(PathGraph);
        // Spawns and Quarters are bound as whole arrays, so a consumer asks for SpawnView[] or
        // QuarterView[] and gets the elements in their given order.
        container.BindInstance(Spawns);
        container.BindInstance(Quarters);
        BindEach(container, Buildings);
        BindEach(container, InfectedEffects);
        BindEach(container, Props);
        container.BindInstance(TapFx);
    }

    private void InstallCameras(DiContainer container)
    {
        container.BindInstance(CameraView);
        container.BindInstance(GroundPlane);
        container.BindInstance(CameraSpec.Bounds);
        // The cameras share the type Camera, so only the id tells these bindings apart. The UI
        // camera gets its own in CameraGameInstaller.
        container.BindInstance(WorldCamera).WithId(GameCameraType.World);
        container.BindInstance(FxOverlayCamera).WithId(GameCameraType.FxOverlay);
        // The bindings above serve objects that resolve from this container. The holders serve
        // those that outlive the scene and so cannot be given a camera when they are built.
        container.Resolve<Container<Camera>>(GameCameraType.World).Value = WorldCamera;
        container.Resolve<Container<Camera>>(GameCameraType.FxOverlay).Value = FxOverlayCamera;
        container.BindInstance(CameraSpec.Zoom);
        container.BindInstance(CameraSpec.Move);
        container.Bind<CameraMove>().WithInterfaces();
        container.Bind<CameraZoom>().WithInterfaces();
    }

    /// <summary>
    /// Makes one binding for each element, where passing the list to BindInstance would bind the
    /// list as a single object. An empty list adds no binding.
    /// </summary>
    private static void BindEach<T>(DiContainer container, IEnumerable<T> views) where T : class
    {
        foreach (var view in views)
            container.BindInstance(view);
    }
}
