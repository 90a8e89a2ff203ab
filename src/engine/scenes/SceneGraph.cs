/*
 * Queues scene loads, builds scenes by running their registered recipes, and drives behaviours and
 * destruction when its caller asks. RequestLoad only queues; CompleteLoad takes one request, runs
 * its recipe and settles its promise. While a recipe runs, Defer holds behaviours back, and
 * CreateDeferred syncs them once the outermost recipe has ended. SetLive fills the lists that
 * Update and LateUpdate walk.
 */
namespace Mosslight.Engine.Scenes;

/// <summary>The loaded scenes of one engine, and the lists that drive their behaviours through a frame.</summary>
internal sealed class SceneGraph
{
    private readonly OrderedDictionary<string, Action<Scene>> _recipes = [];
    private readonly Queue<(string Name, LoadSceneMode Mode, PromiseSource Done)> _loads = [];
    private readonly Queue<Behaviour> _deferred = [];
    private readonly Queue<Behaviour> _starting = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly CallbackList<Behaviour> _updating = new();
    private readonly CallbackList<Behaviour> _lateUpdating = new();
    private Scene? _building;
    /// <summary>
    /// A template instantiated inside a scene's recipe takes this through 1, 2, 1, 0; deferred
    /// behaviours are released only at 0.
    /// </summary>
    private int _recipeDepth;

    public event Action<Scene>? SceneLoaded;

    public Scene Persistent { get; } = new("Persistent");
    public List<Scene> Loaded { get; } = [new("Untitled")];
    public Scene SceneForNewObjects => _building ?? Loaded[0];

    /// <summary>
    /// Registering a name again replaces its recipe but keeps its position, so the build index that
    /// Load derives stays the same.
    /// </summary>
    public void Register(string name, Action<Scene> recipe) => _recipes[name] = recipe;

    public Promise RequestLoad(string name, LoadSceneMode mode)
    {
        if (!_recipes.ContainsKey(name))
            return Promise.Failed(new KeyNotFoundException($"There is no scene named '{name}'."));

        var done = new PromiseSource();
        _loads.Enqueue((name, mode, done));
        return done.Promise;
    }

    public void CompleteLoad()
    {
        if (!_loads.TryDequeue(out var load))
            return;

        try
        {
            Load(load.Name, load.Mode);
        }
        catch (Exception exception)
        {
            load.Done.Fail(exception);
            return;
        }

        // Outside the try, so that an exception thrown from here does not turn a finished load
        // into a failed one.
        load.Done.Complete();
    }

    /// <summary>
    /// Runs a recipe and holds back the callbacks of the behaviours that it adds until the outermost recipe ends.
    /// </summary>
    public T RunRecipe<T>(Func<T> recipe)
    {
        _recipeDepth++;
        try
        {
            return recipe();
        }
        finally
        {
            // Runs even when the recipe throws, so the depth still unwinds and behaviours added
            // before the failure are synced.
            if (--_recipeDepth == 0)
                CreateDeferred();
        }
    }

    public bool Defer(Behaviour behaviour)
    {
        if (_recipeDepth > 0)
            _deferred.Enqueue(behaviour);
        return _recipeDepth > 0;
    }

    public void SetLive(Behaviour behaviour, bool live, bool needsStart)
    {
        var callbacks = behaviour.Callbacks;
        if (live && needsStart)
            _starting.Enqueue(behaviour);
        if (callbacks.Update)
            Enlist(_updating);
        if (callbacks.LateUpdate)
            Enlist(_lateUpdating);

        void Enlist(CallbackList<Behaviour> list)
        {
            if (live)
                list.Add(behaviour);
            else
                list.Remove(behaviour);
        }
    }

    public void Update()
    {
        StartNewcomers();
        _updating.ForEach(static behaviour => behaviour.RunUpdate());
    }

    public void LateUpdate()
    {
        StartNewcomers();
        _lateUpdating.ForEach(static behaviour => behaviour.RunLateUpdate());
    }

    public void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    public void DestroyDoomed()
    {
        // Objects doomed during this loop go in it too. One queued twice is destroyed once,
        // because DestroyNow returns early if IsDestroyed is set.
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    /// <summary>
    /// Persistent objects go last, so they still exist while the other scenes unload.
    /// </summary>
    public void Shutdown()
    {
        UnloadAll();
        Persistent.AnnounceUnload();
        Persistent.DestroyObjects();
    }

    private void Load(string name, LoadSceneMode mode)
    {
        var scene = new Scene(name, _recipes.IndexOf(name));
        if (mode == LoadSceneMode.Single)
        {
            UnloadAll();
            Loaded.Clear();
        }

        Loaded.Add(scene);
        _building = scene;
        try
        {
            RunRecipe(() =>
            {
                _recipes[name](scene);
                return scene;
            });
        }
        finally
        {
            // Reset only after RunRecipe has synced the deferred behaviours, so parentless objects
            // made by their callbacks also land in this scene.
            _building = null;
        }

        SceneLoaded?.Invoke(scene);
    }

    private void UnloadAll()
    {
        // Later scenes build on earlier ones, so they go first.
        for (var i = Loaded.Count - 1; i >= 0; i--)
            Loaded[i].AnnounceUnload();
        // A separate pass, so that handlers of Unloading in one scene still find the objects of
        // the others.
        for (var i = Loaded.Count - 1; i >= 0; i--)
            Loaded[i].DestroyObjects();
    }

    private void CreateDeferred()
    {
        // A callback may run a recipe of its own, which must create only what that recipe adds.
        var batch = _deferred.ToArray();
        _deferred.Clear();
        foreach (var behaviour in batch)
            behaviour.SyncActivity();
    }

    private void StartNewcomers()
    {
        // A behaviour queued by another's start is started in the same loop, before the pass that
        // follows.
        while (_starting.TryDequeue(out var behaviour))
            Log.Guard(static starting => starting.RunStart(), behaviour);
    }
}
