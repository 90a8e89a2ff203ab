/*
 * Registers, for a mission, the systems that pause channels, run event effects and draw building
 * badges, together with the event selector, click handlers and serializer. The badge system is
 * listed after the two systems that put the effects it shows on buildings.
 */
namespace Modules.GameEvents;

public sealed class GameEventsModule() : ModuleInstaller(ModuleScope.Mission)
{
    protected override Type[] Systems =>
    [
        typeof(EventChannelPauseSystem),
        typeof(BuildingsIncreaseIncomeEventSystem),
        typeof(IncreaseCharacterPowerEventSystem),
        typeof(IncreaseMovementSpeedEventSystem),
        typeof(SingleBuildingIncreaseIncomeEventSystem),
        typeof(SingleBuildingIncreaseSpeedEventSystem),
        typeof(SingleBuildingEffectRenderSystem),
    ];

    public override void Bind(DiContainer container)
    {
        // Callers reach it through IGameEventSelector and IGameEventSetup.
        container.Bind<GameEventsController>().AsInterfaces();
        container.Bind<GameEventWindowClickHandler>().AsInterfaces();
        container.Bind<BuildingPopupEventClickHandler>().AsInterfaces();
        container.Bind<GameEventsModuleEcsSerializer>().AsInterfaces();
    }
}
