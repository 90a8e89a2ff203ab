namespace Modules;

/// <summary>Takes a building's event for a video, straight from the popup over the building.</summary>
public sealed class BuildingPopupEventClickHandler(
    IFinanceProcessor finance, IEventChannelsController channels, BuildingsUpgradeController upgrades) : IOfferClickHandler
{
    public bool CanHandleClick(GameEntity logic, IOfferModel model) =>
        logic is { hasGameEventInstanceId: true, hasGameEventModel: true, gameEventModel.Value: ISingleBuildingGameEvent };

    public void DoOfferClick(GameEntity logic, IOfferModel model)
    {
        // Read now: by the end of the video the entity object may stand for something else.
        var (instanceId, eventModel, building) =
            (logic.gameEventInstanceId.Value, logic.gameEventModel.Value, logic.buildingNumber.Value);
        finance.Process(new RewardedVideoPrice(AdsPlacementId.GetEventId(eventModel))).Done(() =>
        {
            if (eventModel is BoostEventModel boost)
            {
                channels.SetEventActiveState(instanceId, boost.AppliedDurationSec);
            }
            else if (eventModel is SingleBuildingLevelUpEventModel levelUp)
            {
                upgrades.UpgradeBuilding(building, levelUp.Levels);
                channels.RemoveEvent(instanceId);
            }
        });
    }
}
