namespace Mosslight.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1) => (Name, BuildIndex) = (name, buildIndex);

    /// <summary>Raised while the scene's objects are still alive.</summary>
    public event Action? Unloading;

    public string Name { get; }

    /// <summary>The scene's place in the order of registration.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal void AnnounceUnload() => Log.Guard(Unloading);

    internal void DestroyObjects()
    {
        while (RootList is [.., var last])
            last.DestroyNow();
    }
}
