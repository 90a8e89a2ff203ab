namespace Mosslight.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>In place of every loaded scene; only persistent objects stay.</summary>
    Single,

    Additive,
}

public static class SceneManager
{
    public static event Action<Scene> SceneLoaded
    {
        add => Graph.SceneLoaded += value;
        remove => Graph.SceneLoaded -= value;
    }

    /// <summary>The scene last loaded singly. Objects made at run time go there.</summary>
    public static Scene ActiveScene => Graph.Loaded[0];

    public static IReadOnlyList<Scene> LoadedScenes => Graph.Loaded;

    /// <summary>Holds the objects that survive every load.</summary>
    public static Scene PersistentScene => Graph.Persistent;

    private static SceneGraph Graph => EngineRuntime.Current.Scenes;

    /// <summary>Adds a scene to the build. Its recipe makes the objects anew at every load.</summary>
    public static void Register(string name, Action<Scene> recipe) => Graph.Register(name, recipe);

    /// <summary>Loads a scene at the start of a later frame, never in the middle of one.</summary>
    public static Promise Load(string name, LoadSceneMode mode = LoadSceneMode.Single) => Graph.RequestLoad(name, mode);

    /// <summary>Every matching behaviour of the loaded scenes, in scene order.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        LoadedScenes.SelectMany(scene => scene.FindAll<T>(includeInactive));
}
