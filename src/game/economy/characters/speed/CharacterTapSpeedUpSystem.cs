namespace Ecs.Systems.Game.Characters;

/// <summary>A tap on the ground hurries the characters; every tap starts the full duration anew.</summary>
public sealed class CharacterTapSpeedUpSystem(InputContext input, GameContext game, ModelsCacheService models)
    : ReactiveSystem<InputEntity>(input.Collect(InputMatcher.GroundTap.Added()))
{
    private readonly float _duration = models.GetSingle<GlobalConstants>().ExtraSpeedDuration;

    protected override void Execute(List<InputEntity> taps)
    {
        game.isCharacterTapSpeedUp = true;
        game.characterTapSpeedUpEntity!.ReplaceTimer(_duration, _duration);
    }
}
