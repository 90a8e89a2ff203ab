/*
 * Recomputes all characters that have a model, whether the parameter changed or one character was
 * new. The event factor stays out of the stored power, as PowerCarriedBy applies it on reading.
 */
namespace Ecs.Systems.Game.Characters;

/// <summary>Keeps each character's power at the power parameter times its model's factor.</summary>
public sealed class CharacterPowerUpdateSystem(GameContext game) : ReactiveSystem<GameEntity>(
    game.Collect(
        GameMatcher.AllOf(GameMatcher.CharacterParameterPower, GameMatcher.CharacterParameterValue).Added(),
        GameMatcher.CharacterModel.Added())), IInitializeSystem
{
    private readonly IGroup<GameEntity> _characters = game.GetGroup(GameMatcher.CharacterModel);

    public void Initialize() => Execute();

    protected override void Execute(List<GameEntity> entities)
    {
        // The parameter entity and its table must exist by now. A value of 10 and a model factor
        // of 1.5 give 15.
        var power = (float)CharacterParametersController.CurrentValue(game.characterParameterPowerEntity!);
        foreach (var character in _characters)
            character.ReplaceCharacterPower(power * character.characterModel.Model.PowerMultiplier);
    }
}
