/*
 * Drives the modules of one scope through each stage. Bind comes first, because it stores the
 * container that Initialize hands to the installers and fills it with what the systems need when
 * they are resolved. Binding and registration run at once, one installer after another; Initialize
 * and Shutdown return promises and chain the installers, so each waits for the one before. An
 * exception thrown by a step is logged with the installer's name and passed on, which ends the
 * stage for the installers behind it.
 */
using Modules.GameEvents;
using Modules.Offers;
using Modules.Shared.LibEventChannels;
using Modules.Shared.LibOffers;
using Modules.Shared.LibPlayerProfile;

namespace Modules;

/// <summary>Takes the game's modules through binding, start and shutdown, scope by scope and always in the same order.</summary>
public sealed class GameModulesService(IEnumerable<IModuleInstaller> installers)
{
    /// <summary>
    /// A lookup keeps the order of the list and gives an empty sequence for a scope without
    /// modules.
    /// </summary>
    private readonly ILookup<ModuleScope, IModuleInstaller> _installers = installers.ToLookup(installer => installer.Scope);
    private readonly Dictionary<ModuleScope, DiContainer> _containers = [];

    public static GameModulesService Create(DiContainer rootContainer)
    {
        // This order also decides the order of the systems: within a mission, those of
        // OffersModule are added before those of LibOffersModule.
        var service = new GameModulesService(
        [
            new OffersModule(),
            new GameEventsModule(),
            new LibPlayerProfileModule(),
            new LibOffersModule(),
            new LibEventChannelsModule(),
        ]);
        rootContainer.BindInstance(service);
        return service;
    }

    public void Bind(ModuleScope scope, DiContainer container)
    {
        _containers[scope] = container;
        ForEach(scope, nameof(Bind), "binding installer", installer => installer.Bind(container));
    }

    public void RegisterEcsSystems(ModuleScope scope, DiContainer container, List<ISystem> systems) => ForEach(
        scope, nameof(RegisterEcsSystems), "registering ECS in installer",
        installer => installer.RegisterEcsSystems(container, systems));

    public Promise Initialize(ModuleScope scope) =>
        InSequence(scope, nameof(Initialize), "initializing", installer => installer.Initialize(_containers[scope]));

    public Promise Shutdown(ModuleScope scope)
    {
        // Installers get no container on shutdown, so the entry can go first; a later Initialize
        // needs a new Bind.
        _containers.Remove(scope);
        return InSequence(scope, nameof(Shutdown), "shutdown", installer => installer.Shutdown());
    }

    private void ForEach(ModuleScope scope, string operation, string activity, Action<IModuleInstaller> step)
    {
        Log.Info($"[Modules][{scope}] {operation}");
        foreach (var installer in _installers[scope])
        {
            Log.Info($"[Modules][{scope}] {operation} {installer.GetType().Name}");
            try
            {
                step(installer);
            }
            catch (Exception error)
            {
                Report(activity, installer, error);
                throw;
            }
        }
    }

    private Promise InSequence(ModuleScope scope, string operation, string activity, Func<IModuleInstaller, Promise> step)
    {
        Log.Info($"[Modules][{scope}] {operation}");
        // For installers A and B this builds Completed.Then(A).Then(B), so B's step is not even
        // called until A's promise is done.
        return _installers[scope].Aggregate(Promise.Completed, (previous, installer) => previous.Then(() =>
        {
            try
            {
                return step(installer);
            }
            catch (Exception error)
            {
                Report(activity, installer, error);
                throw;
            }
        }));
    }

    private static void Report(string activity, IModuleInstaller installer, Exception error) =>
        Log.Error($"[Modules] Error {activity} {installer.GetType().FullName}: {error.Message}");
}
