/*
 * Switches game features and UI parts by writing to the Game context. Each node creates an action
 * derived from GameContextAction, whose Execute calls Apply and completes at once. An action
 * therefore only needs to say what it changes. ChangeUIVisibility is the exception: it also
 * overrides Execute to wait for the panels.
 */
namespace Tutorial;

/// <summary>An action that changes the Game context and is done.</summary>
public abstract class GameContextAction : ITutorialAction
{
    [Inject] private readonly GameContext _game = null!;

    /// <summary>
    /// Virtual so that a subclass can add waiting after the change; Apply itself is synchronous,
    /// and the change is made before the promise is returned.
    /// </summary>
    public virtual Promise Execute()
    {
        Apply(_game);
        return Promise.Completed;
    }

    protected abstract void Apply(GameContext game);
}

public sealed class AllowSerializationNode : TutorialActionNode
{
    /// <summary>Has no effect: one flag governs both halves of the save.</summary>
    public bool AllowGlobal { get; init; }

    public bool AllowGame { get; init; }

    public override ITutorialAction CreateAction() => new AllowSerialization(AllowGame);
}

public sealed class AllowSerialization(bool allowGame) : GameContextAction
{
    /// <summary>
    /// Writes the flag both ways: false turns serialization off, true turns it on again.
    /// </summary>
    protected override void Apply(GameContext game) => game.isAllowSerialization = allowGame;
}

public sealed class PassTutorialNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new PassTutorial();
}

public sealed class PassTutorial : GameContextAction
{
    /// <summary>
    /// TutorialProgressController.IsTutorialPassed reads this flag; the passed steps are kept
    /// separately and do not change here.
    /// </summary>
    protected override void Apply(GameContext game) => game.isTutorialPassed = true;
}

public sealed class UnlockBuildingUpgradesNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new UnlockBuildingUpgrades();
}

public sealed class UnlockBuildingUpgrades : GameContextAction
{
    /// <summary>
    /// The flag is only set, so running the action again changes nothing.
    /// </summary>
    protected override void Apply(GameContext game) => game.isBuildingUpgradesEnabled = true;
}

public sealed class UnlockDailyBonusNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new UnlockDailyBonus();
}

public sealed class UnlockDailyBonus : GameContextAction
{
    protected override void Apply(GameContext game) => game.isDailyBonusUnlocked = true;
}

public sealed class UnlockStarterPackNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new UnlockStarterPack();
}

public sealed class UnlockStarterPack : GameContextAction
{
    protected override void Apply(GameContext game) => game.isStarterPackAvailable = true;
}

public sealed class HideUpgradePanelNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new HideUpgradePanel();
}

public sealed class HideUpgradePanel : GameContextAction
{
    protected override void Apply(GameContext game)
    {
        // All three components are required, so buildings that are not opened, or not in the
        // middle of an upgrade, are left alone.
        var withPanel = GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened, GameMatcher.MidUpgrade);
        // Clearing the flag takes a building out of the group, so the loop walks the result of
        // GetEntities and not the group itself.
        foreach (var building in game.GetGroup(withPanel).GetEntities())
            building.isMidUpgrade = false;
    }
}

public sealed class ChangeUIVisibilityNode : TutorialActionNode
{
    public ViewAvailableShowType ViewAvailableShowType { get; init; }

    public bool AllUi { get; init; }

    public bool IsVisible { get; init; } = true;

    public override ITutorialAction CreateAction() => new ChangeUIVisibility(ViewAvailableShowType, AllUi, IsVisible);
}

public sealed class ChangeUIVisibility(ViewAvailableShowType part, bool allUi, bool isVisible) : GameContextAction
{
    /// <summary>Seconds that the panels take to slide in or out.</summary>
    public const float AnimationDuration = 0.3f;

    /// <summary>
    /// The visibility changes at once; the delay only holds back the next action in the chain for
    /// 0.3 seconds while the panels move.
    /// </summary>
    public override Promise Execute() => base.Execute().Then(() => PromiseEx.Delay(AnimationDuration));

    protected override void Apply(GameContext game)
    {
        // With allUi set, part is ignored and each value of the enum is switched. Otherwise the
        // list has one element, part itself.
        foreach (var type in allUi ? Enum.GetValues<ViewAvailableShowType>() : [part])
            game.SetAvailable(type, isVisible);
    }
}
