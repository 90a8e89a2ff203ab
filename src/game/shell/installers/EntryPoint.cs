using System.Collections;

namespace Installers;

/// <summary>Starts the game from the first scene by building the root container, unless there is one already.</summary>
/// <param name="platform">Bind what the game needs from outside itself: the store, videos, analytics and the like.</param>
public sealed class EntryPoint(IReadOnlyList<IInstaller> platform) : Behaviour
{
    protected override void Start() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        // Building takes a moment, so let the loading screen be drawn first.
        yield return null;

        if (SceneScope.Of(SceneManager.PersistentScene) is null)
            SceneScope.Install(SceneManager.PersistentScene, [.. platform, new RootInstaller()]);
    }
}
