/*
 * Installs the failure and tween log handlers, makes sure a start scene is loaded, registers the
 * loading canvas and enters LoadState. The handlers go in first, so they already cover the scene
 * load.
 */
namespace GameStates;

/// <summary>Sets the engine up for the game and finds the loading screen.</summary>
[DisablePause]
public sealed class InitializeState(GlobalStateMachine machine, UIWindowContainer windows) : IGlobalState
{
    public const string InitializeSceneName = "InitializeScene";

    public void OnEnter()
    {
        UnhandledFailures.Handler = OnUnhandledFailure;
        Tween.LogFilter = OnWillTweenLog;
        Tween.SetCapacity(200, 125);
        Log.Filter = LogLevel.Warning;

        // If the scene with build index 0 is active, there is nothing to load and the promise is
        // already complete; from any other scene, InitializeScene is loaded first.
        var firstScene = SceneManager.ActiveScene.BuildIndex == 0 ? Promise.Completed : SceneManager.Load(InitializeSceneName);
        firstScene.Done(() =>
        {
            // Must come before LoadState, whose first step shows the loader. First throws if the
            // persistent scene holds no LoaderCanvas.
            SceneManager.PersistentScene.FindAll<LoaderCanvas>().First().RegisterUi(windows);
            machine.Enter<LoadState>();
        });
    }

    private static void OnUnhandledFailure(Exception failure)
    {
        switch (failure)
        {
            case OperationCanceledException or InsufficientlyException:
                break;
            case PurchaseFailureException:
                Log.Write(LogLevel.Warning, failure.Message, failure);
                break;
            default:
                // Logs the outermost exception first, then its causes: a failure that wraps two
                // nested ones gives three entries.
                for (var cause = failure; cause is not null; cause = cause.InnerException)
                    Log.Exception(cause);
                break;
        }
    }

    // A tween's warning means a leak or a dead target, which is a bug of ours.
    private static bool OnWillTweenLog(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Log.Error(message);
        return level != LogLevel.Warning;
    }
}
