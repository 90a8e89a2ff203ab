namespace Views;

public enum TutorialViewName
{
    StartOpeningButton,
    TakeMoneyButton,
    BuildingColliderButton,
    UpgradeButton,
    HyperUpgradesButton,
}

/// <summary>A view with something that the tutorial can point at.</summary>
public interface ITutorialView : IEcsComponent
{
    bool HasTutorialView(TutorialViewName viewName);

    /// <summary>The named element, or the behaviour of that type beside it; null when the view has no such element.</summary>
    T? GetTutorialView<T>(TutorialViewName viewName) where T : class;
}
