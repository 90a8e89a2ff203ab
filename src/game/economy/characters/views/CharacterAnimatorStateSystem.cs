/*
 * Passes each changed animation flag on to the character's view object; entities without a view
 * are filtered out, as there is nothing to call.
 */
namespace Ecs.Systems.Visuals.Characters;

public sealed class CharacterAnimatorStateSystem(VisualsContext visuals)
    : ReactiveSystem<VisualsEntity>(visuals.Collect(VisualsMatcher.AnimationActive.AddedOrRemoved()))
{
    protected override bool Filter(VisualsEntity entity) => entity.hasCharacterView;

    protected override void Execute(List<VisualsEntity> characters)
    {
        foreach (var character in characters)
            character.characterView.Value.SetActiveState(character.isAnimationActive);
    }
}
