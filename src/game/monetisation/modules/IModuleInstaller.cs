namespace Modules;

/// <summary>A feature that plugs into the game without the shell naming any of its classes.</summary>
public interface IModuleInstaller
{
    ModuleScope Scope { get; }

    void Bind(DiContainer container);

    void RegisterEcsSystems(DiContainer container, List<ISystem> systems);

    Promise Initialize(DiContainer container);

    Promise Shutdown();
}

/// <summary>A module whose steps do nothing unless overridden.</summary>
public abstract class ModuleInstaller(ModuleScope scope) : IModuleInstaller
{
    public ModuleScope Scope => scope;

    /// <summary>The module's system classes, in running order.</summary>
    protected virtual Type[] Systems => [];

    public virtual void Bind(DiContainer container)
    {
    }

    public void RegisterEcsSystems(DiContainer container, List<ISystem> systems) =>
        systems.AddRange(Systems.Select(type => (ISystem)container.Resolve(type)));

    public Promise Initialize(DiContainer container) => Promise.Completed;

    public Promise Shutdown() => Promise.Completed;
}
