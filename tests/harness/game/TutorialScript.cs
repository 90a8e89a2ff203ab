using System.Runtime.CompilerServices;

namespace Mosslight.Harness;

/// <summary>Plays the tutorial as a newcomer would, knowing only what is on screen.</summary>
public static class TutorialScript
{
    /// <summary>From the arrow's tip into its target, in canvas units; more than the arrow bobs.</summary>
    private const float PointingReach = 75;

    /// <summary>Longer than a stream of clicks lasts between its presses, as a reader's pause is.</summary>
    private const double ThinkingSeconds = 0.5;

    extension(HeadlessGame game)
    {
        public TutorialBubbleView Bubble => game.Get<Container<TutorialBubbleView>>().Required;

        public TutorialArrowView Arrow => game.Get<Container<TutorialArrowView>>().Required;

        public bool IsLocked => game.Get<Container<LockScreenView>>().Required.Object.ActiveSelf;

        public bool HasPassedStep(int id) => game.Get<TutorialProgressController>().IsStepPassed(id);

        /// <summary>Turns the bubble's page, or clicks where the arrow points. False when neither asks for anything.</summary>
        public bool FollowTutorial()
        {
            if (game.Bubble is { IsVisible: true, CanvasGroup.BlocksRaycasts: true })
                game.Tap(game.Bubble.UiRect.ScreenCenter);
            else if (game.Arrow is { IsVisible: true, IsActiveAndEnabled: true })
                game.Tap(game.Arrow.UiRect.LocalToScreen(new Vector2(0, -PointingReach)));
            else
                return false;
            return true;
        }

        /// <summary>
        /// Follows the tutorial, across level changes too. The condition is tested after every frame and every click.
        /// </summary>
        public void PlayTutorialUntil(
            Func<bool> condition, double limitSeconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var nextMove = 0.0;
            game.RunUntil(() =>
            {
                if (!condition() && game.IsPlaying && Time.Elapsed >= nextMove && game.FollowTutorial())
                    nextMove = Time.Elapsed + ThinkingSeconds;
                return condition();
            }, limitSeconds, what);
        }
    }
}
