/*
 * Registers, for a mission, the systems that take a channel from waiting through a visible event
 * to its rest, with the controllers and serializer behind them. The spawn pause reset is listed
 * ahead of event creation, and the systems that number an event and attach its model come before
 * those that time it out, offer it and complete it.
 */
namespace Modules.Shared.LibEventChannels;

public sealed class LibEventChannelsModule() : ModuleInstaller(ModuleScope.Mission)
{
    protected override Type[] Systems =>
    [
        typeof(EventChannelsGlobalTimeoutResetSystem),
        typeof(EventChannelsInitializeSystem),
        typeof(EventChannelsTimeoutSystem),
        typeof(EventChannelsCreateEventSystem),
        typeof(GameEventInstanceIdSystem),
        typeof(GameEventUpdateModelSystem),
        typeof(GameEventDisplayTimeoutSystem),
        typeof(GameEventActiveTimeoutSystem),
        typeof(GameEventCreateOfferSystem),
        typeof(EventChannelsEventCompletedSystem),
    ];

    public override void Bind(DiContainer container)
    {
        container.Bind<EventChannelsStateController>().AsInterfaces();
        container.Bind<EventChannelsController>().WithInterfaces();
        container.Bind<EventChannelsModuleSerializer>().AsInterfaces();
    }
}
