/*
 * Registers the game scene's windows in the root's UIWindowContainer, binds three views for the
 * scene's own objects, and lends six more to long-lived code through Container<T> holders.
 * InstallBindings comes first, as it stores the container that the other methods use. Initialize
 * fills the holders and Dispose sets the same ones to null.
 */
namespace Installers;

/// <summary>Makes the game scene's windows and other views reachable, also from the root container.</summary>
public sealed class ViewsGameInstaller : IInstaller, IInitializable, IDisposable
{
    private DiContainer _container = null!;

    /// <summary>Each window with the key that it is found by; most have the empty one.</summary>
    [ViewReference]
    public required IReadOnlyList<(UIWindow Window, string Key)> Windows { get; init; }

    [ViewReference]
    public required SceneUIOverlayView SceneOverlay { get; init; }

    [ViewReference]
    public required GatherFxView GatherFx { get; init; }

    [ViewReference]
    public required OfferFlyingObjectRootView FlyingOffers { get; init; }

    [ViewReference]
    public required WelcomeBackFX WelcomeBackFx { get; init; }

    [ViewReference]
    public required LockScreenView LockScreen { get; init; }

    [ViewReference]
    public required TutorialWomanView Woman { get; init; }

    [ViewReference]
    public required MayorView Mayor { get; init; }

    [ViewReference]
    public required TutorialBubbleView Bubble { get; init; }

    [ViewReference]
    public required TutorialArrowView Arrow { get; init; }

    public void InstallBindings(DiContainer container)
    {
        _container = container;
        container.BindInstance(this).AsInterfaces();
        container.BindInstance(SceneOverlay);
        container.BindInstance(GatherFx);

        // The registry outlives this scene and may still hold windows of an earlier one. Clearing
        // comes before the loop, so it cannot touch the windows registered there.
        var registry = container.Resolve<UIWindowContainer>();
        registry.ClearUnusedWindows();
        foreach (var (window, key) in Windows)
            registry.RegisterWindow(window, key);

        container.BindInstance(FlyingOffers);
    }

    public void Initialize()
    {
        // LevelInstaller binds the camera under this id, so the level scene must be installed
        // before this runs.
        LockScreen.WorldCamera = _container.Resolve<Camera>(GameCameraType.World);
        SetHolders(filled: true);
    }

    public void Dispose() => SetHolders(filled: false);

    private void SetHolders(bool filled)
    {
        Set(LockScreen);
        Set(Woman);
        Set(Mayor);
        Set(Bubble);
        Set(Arrow);
        Set(WelcomeBackFx);

        // T is inferred from the declared type of the argument and picks the holder: Set(Mayor)
        // writes to Container<MayorView>. Declaring a property as a base class would send its view
        // to another holder.
        void Set<T>(T view) where T : class => _container.Resolve<Container<T>>().Value = filled ? view : null;
    }
}
