namespace Mosslight.Engine.Scenes;

/// <summary>A named node of a scene, with a transform, ordered children and behaviours.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];

    // Set on root objects only; the others belong to their root's scene.
    private Scene? _scene;

    /// <summary>Without a parent the object becomes a root of the scene being built, or else of the active scene.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Graph = EngineRuntime.Current.Scenes;
        Transform = new Transform(this);
        Link(parent, Graph.SceneForNewObjects);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    /// <summary>A free mark that tells code what kind of object this is.</summary>
    public string? Tag { get; set; }

    /// <summary>0 to 31; cameras and picking choose objects by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;
    public Scene Scene => _scene ?? Parent!.Scene;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings. Setting it clamps, so <see cref="int.MaxValue"/> means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            var index = Math.Min(Math.Max(value, 0), siblings.Count - 1);
            if (IsDestroyed || siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            NotifyPlaced(Parent);
            NotifyHierarchyChanged();
        }
    }

    internal SceneGraph Graph { get; }

    private List<SceneObject> Siblings => Parent?._children ?? _scene!.RootList;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        SyncActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        if (!keepWorldPlacement)
        {
            Relink(parent, Scene);
            return;
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Relink(parent, Scene);
        (Transform.Position, Transform.Rotation) = (position, rotation);
        var parentScale = parent?.Transform.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0f)
            Transform.LocalScale = scale / parentScale;
    }

    /// <summary>Makes this a root object that survives the loading of other scenes.</summary>
    public void MakePersistent() => Relink(null, Graph.Persistent);

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a slash-separated path of names.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (current, name) => current?._children.Find(child => child.Name == name));

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        behaviour.OnPlaced(null);
        behaviour.SyncActivity();
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
            if (behaviour is T match)
                return match;
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => _behaviours.OfType<T>();

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Graph.Doom(this);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Everything below is disabled before anything is destroyed.
        SetActive(false);
        Siblings.Remove(this);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.MarkDestroyed();
        foreach (var child in _children.ToArray())
            child.MarkDestroyed();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var behaviour in _behaviours)
            if (behaviour is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
    }

    private void Link(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        _scene = parent is null ? scene : null;
        Siblings.Add(this);
    }

    private void Relink(SceneObject? parent, Scene scene)
    {
        // From the end: recipes adopt the objects that they have just made.
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        var formerParent = Parent;
        Link(parent, scene);
        Transform.Invalidate();
        NotifyPlaced(formerParent);
        SyncActivity();
        NotifyHierarchyChanged();
    }

    private void SyncActivity()
    {
        if (PropagateActivity())
            SyncBehaviours();
    }

    // The flags of the whole subtree are settled first, so that no callback sees it half switched.
    private bool PropagateActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in _children)
            child.PropagateActivity();
        return true;
    }

    private void SyncBehaviours()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].SyncActivity();

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.ActiveSelf)
                child.SyncBehaviours();

            // A callback has moved the child. Syncing twice is harmless, missing a sibling is not.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void NotifyPlaced(SceneObject? formerParent)
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].OnPlaced(formerParent);
    }

    private void NotifyHierarchyChanged()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].NotifyHierarchyChanged();
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyHierarchyChanged();
    }
}
