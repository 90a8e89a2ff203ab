namespace Ecs.Systems.Game.Progression;

/// <summary>Lets the tutorial find the bottom panel's buttons the way it finds those over buildings.</summary>
public sealed class HudTutorialTargetsSystem(VisualsContext visuals, ViewContainer<BottomMainScreenView> bottomPanel) : IInitializeSystem
{
    public void Initialize()
    {
        var panel = bottomPanel.Get();
        new Target(TutorialViewName.SpawnButton, panel.BuyButton).AddToEntity(visuals.CreateEntity());
        new Target(TutorialViewName.HyperUpgradesButton, panel.BuildingUpgradesButton).AddToEntity(visuals.CreateEntity());
    }

    private sealed class Target(TutorialViewName name, Button button) : ITutorialView
    {
        public void AddToEntity(VisualsEntity entity) => entity.AddTutorialView(this);

        public bool HasTutorialView(TutorialViewName viewName) => viewName == name;

        public T? GetTutorialView<T>(TutorialViewName viewName) where T : class => viewName == name ? button as T ?? button.Object.Get<T>() : null;
    }
}
