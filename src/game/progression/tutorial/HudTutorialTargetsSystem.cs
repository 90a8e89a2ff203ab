/*
 * Registers one visuals entity on initialization, whose tutorial view answers only to the hyper
 * upgrades button's name.
 */
namespace Ecs.Systems.Game.Progression;

/// <summary>Lets the tutorial find the bottom panel's button the way it finds those over buildings.</summary>
public sealed class HudTutorialTargetsSystem(VisualsContext visuals, ViewContainer<BottomMainScreenView> bottomPanel)
    : IInitializeSystem
{
    public void Initialize() =>
        new Target(TutorialViewName.HyperUpgradesButton, bottomPanel.Get().BuildingUpgradesButton)
            .AddToEntity(visuals.CreateEntity());

    private sealed class Target(TutorialViewName name, Button button) : ITutorialView
    {
        public void AddToEntity(VisualsEntity entity) => entity.AddTutorialView(this);

        public bool HasTutorialView(TutorialViewName viewName) => viewName == name;

        /// <summary>
        /// The button itself is returned when it already is a T, otherwise a T is looked up on its
        /// object; a different name gives null.
        /// </summary>
        public T? GetTutorialView<T>(TutorialViewName viewName) where T : class =>
            viewName == name ? button as T ?? button.Object.Get<T>() : null;
    }
}
