namespace Controllers.Global;

/// <summary>Knows which tutorial steps are passed, also between levels, when only the profile has them.</summary>
public sealed class TutorialProgressController(EcsContexts contexts, PlayerProfileService profileService)
{
    public bool IsTutorialPassed => contexts.GameContext is { isTutorialPassed: true };

    public bool IsStepPassed(int stepId) => contexts.GameContext is { hasPassedTutorialSteps: true } game
        ? game.passedTutorialSteps.Value.Contains(stepId)
        : profileService.RawProfile.Player.TutorialStepsPassed?.Contains(stepId) == true;

    public void PassStep(int id)
    {
        if (IsStepPassed(id))
            return;

        var game = contexts.GameContext ?? throw new InvalidOperationException("A step can be passed only while a level runs.");
        var passed = game.hasPassedTutorialSteps ? game.passedTutorialSteps.Value : [];
        passed.Add(id);

        // The replacement is what wakes the steps that wait for this one.
        game.ReplacePassedTutorialSteps(passed);
    }
}
