/*
 * Sets up the entity systems of one level. InstallBindings binds the three contexts held by the
 * root's EcsContexts, the runner and the concrete ISystem classes of the assembly, and registers
 * GetSystems as a factory. GetSystems turns the type tables of SystemOrder into named lists of
 * instances from the container. Initialize publishes the serialization controller through a holder
 * that outlives the level, and Dispose empties that holder before it shuts the contexts down.
 */
namespace Installers;

/// <summary>The contexts, the runner and every system of one level.</summary>
public sealed class EcsGameInstaller : IInstaller, IInitializable, IDisposable
{
    public const string InputSystems = "Input";
    public const string LogicSystems = "Logic";
    public const string IgnoreWelcomeBackLogicSystems = "IgnoredWelcomeBackLogic";
    public const string RenderSystems = "Render";
    public const string VisualsSystems = "Visuals";

    private DiContainer _container = null!;

    private Container<EcsSerializationController> SerializationHolder =>
        _container.Resolve<Container<EcsSerializationController>>();

    /// <summary>The groups in the order in which they run.</summary>
    public static Dictionary<string, List<ISystem>> GetSystems(DiContainer container)
    {
        var groups = new Dictionary<string, List<ISystem>>
        {
            [InputSystems] = Resolve(SystemOrder.Input),
            [LogicSystems] = Resolve(SystemOrder.Logic),
            [IgnoreWelcomeBackLogicSystems] = Resolve(SystemOrder.IgnoredWelcomeBackLogic),
            [RenderSystems] = Resolve(SystemOrder.Render),
            [VisualsSystems] = Resolve(SystemOrder.Visuals),
        };
        // The modules receive the very list stored under this key, so the systems they add land
        // behind the entries of SystemOrder.IgnoredWelcomeBackLogic.
        container.Resolve<GameModulesService>()
            .RegisterEcsSystems(ModuleScope.Mission, container, groups[IgnoreWelcomeBackLogicSystems]);
        return groups;

        List<ISystem> Resolve(Type[] systems) => [.. systems.Select(type => (ISystem)container.Resolve(type))];
    }

    public void InstallBindings(DiContainer container)
    {
        _container = container;
        container.BindInstance(this).AsInterfaces();
        container.Bind<EcsSerializationController>().WithInterfaces();

        // The contexts must exist by now: the ! operators below only quiet the compiler and check
        // nothing at run time.
        var contexts = container.Resolve<EcsContexts>();
        container.BindInstance(contexts.InputContext!);
        container.BindInstance(contexts.GameContext!);
        container.BindInstance(contexts.VisualsContext!);

        container.Bind<EcsRunner>().WithInterfaces();
        // Discovery only makes a system resolvable. It joins a group when SystemOrder lists it or
        // a module adds it.
        foreach (var system in GameTypes.Implementing<ISystem>())
            container.Bind(system).WithInterfaces();
        container.BindFactory(GetSystems);
    }

    public void Initialize() => SerializationHolder.Resolve(_container);

    public void Dispose()
    {
        SerializationHolder.Resolve(null);
        _container.Resolve<EcsContexts>().ShutdownGameContexts();
    }
}
