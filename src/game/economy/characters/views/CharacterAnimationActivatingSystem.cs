/*
 * Copies the world's Active flag onto every entity that has a character view, once at start-up and
 * again whenever a view is added or the flag changes. CharacterAnimatorStateSystem reacts to the
 * flag set here.
 */
namespace Ecs.Systems.Visuals.Characters;

/// <summary>Lets the characters' animation run only while the world is live on screen.</summary>
public sealed class CharacterAnimationActivatingSystem(VisualsContext visuals) : ReactiveSystem<VisualsEntity>(
    visuals.Collect(VisualsMatcher.CharacterView.Added(), VisualsMatcher.Active.AddedOrRemoved())), IInitializeSystem
{
    private readonly IGroup<VisualsEntity> _characters = visuals.GetGroup(VisualsMatcher.CharacterView);

    public void Initialize() => Update();

    protected override void Execute(List<VisualsEntity> entities) => Update();

    private void Update()
    {
        var isActive = visuals.isActive;
        foreach (var character in _characters)
            character.isAnimationActive = isActive;
    }
}
