namespace Mosslight.Engine.Injection;

/// <summary>
/// Ties a container to a scene: it starts and ticks with the scene's behaviours and is disposed before they go.
/// </summary>
public sealed class SceneScope : Behaviour
{
    private SceneScope(DiContainer container) => Container = container;

    public DiContainer Container { get; }

    /// <summary>
    /// The last call of a scene's recipe. The new container's parent is that of the scene loaded before, or else the
    /// persistent one; the scene's behaviours get their injected members before any of their callbacks runs.
    /// </summary>
    public static DiContainer Install(Scene scene, params IEnumerable<IInstaller> installers)
    {
        var parent =
            SceneManager.LoadedScenes.Prepend(SceneManager.PersistentScene).Select(Of).LastOrDefault(each => each is not null);
        var container = new DiContainer(parent).Build(installers);
        foreach (var behaviour in scene.FindAll<Behaviour>(includeInactive: true).ToArray())
            container.Inject(behaviour);

        var host = new SceneObject($"{scene.Name} scope");
        if (scene == SceneManager.PersistentScene)
            host.MakePersistent();
        host.Add(new SceneScope(container));
        scene.Unloading += container.Dispose;
        return container;
    }

    public static DiContainer? Of(Scene scene) =>
        scene.Roots.Select(root => root.Get<SceneScope>()).FirstOrDefault(scope => scope is not null)?.Container;

    protected override void Start() => Container.Initialize();

    protected override void Update() => Container.Tick();

    protected override void LateUpdate() => Container.LateTick();
}
