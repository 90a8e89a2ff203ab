/*
 * Listens for changes in counts, values, spawn points, characters, currency and the power event.
 * The changed entities themselves are not looked at: however many were collected, the panel is
 * updated once per run.
 */
namespace Ecs.Systems.Game.Characters;

/// <summary>Refreshes the bottom panel when something that it shows has changed.</summary>
public sealed class CharacterUpgradesViewRenderSystem(GameContext game, BottomViewController bottomView)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.CharacterParameterCooldown.Added(),
        GameMatcher.CharacterParameterMaxCount.Added(),
        GameMatcher.CharacterParameterValue.Added(),
        GameMatcher.SpawnPoint.Added(),
        GameMatcher.CharacterConfig.AddedOrRemoved(),
        GameMatcher.SoftCurrency.AddedOrRemoved(),
        GameMatcher.IncreaseCharacterPowerEvent.AddedOrRemoved()))
{
    protected override void Execute(List<GameEntity> entities) => bottomView.UpdateView();
}
