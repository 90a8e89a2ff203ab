using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mosslight.Engine.Scenes;

/// <summary>
/// A component of a scene object. Its callbacks begin when the object is first active; inside a template or a scene
/// recipe they wait until the whole recipe has run, so that they see a finished hierarchy.
/// </summary>
public abstract class Behaviour
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> CallbacksByType = new();

    private SceneObject? _object;
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => Object.Transform;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False while an object initialiser is still setting the behaviour up.</summary>
    protected bool IsAttached => _object is not null;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_object is not null)
                SyncActivity();
        }
    }

    internal FrameCallbacks Callbacks => CallbacksByType.GetOrAdd(GetType(), static type => new FrameCallbacks(
        Overrides(type, nameof(Start)), Overrides(type, nameof(Update)), Overrides(type, nameof(LateUpdate))));

    /// <summary>Runs the routine's first step at once and the rest frame by frame, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object '{Object.Name}'.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        EngineRuntime.Current.Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Once, when the object is first active, whether or not this behaviour is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The object or one of its ancestors has a new parent, or a new place among its siblings.</summary>
    protected virtual void OnHierarchyChanged()
    {
    }

    /// <summary>This very object has got the behaviour, a new parent or a new place among its siblings, active or not.</summary>
    internal virtual void OnPlaced(SceneObject? formerParent)
    {
    }

    internal void Attach(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{_object.Name}'.");
        _object = owner;
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void RunUpdate()
    {
        if (_started)
            Update();
    }

    internal void RunLateUpdate()
    {
        if (_started)
            LateUpdate();
    }

    internal void RunStart()
    {
        if (_started || !IsActiveAndEnabled)
            return;

        _started = true;
        Start();
    }

    internal void NotifyHierarchyChanged()
    {
        if (IsActiveAndEnabled)
            OnHierarchyChanged();
    }

    /// <summary>Brings the callbacks in line with the object's activity and the enabled switch.</summary>
    internal void SyncActivity()
    {
        var graph = Object.Graph;
        if (!_created)
        {
            if (IsDestroyed || !Object.ActiveInHierarchy || graph.Defer(this))
                return;

            _created = true;
            _started = !Callbacks.Start;
            Log.Guard(static self => self.OnCreated(), this);
        }

        if (!Object.ActiveInHierarchy)
            StopAllRoutines();

        var live = _enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = live;
        graph.SetLive(this, live, needsStart: !_started);
        Log.Guard(live ? static self => self.OnEnabled() : static self => self.OnDisabled(), this);
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        SyncActivity();
        if (_created)
            Log.Guard(static self => self.OnDestroyed(), this);
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType !=
        typeof(Behaviour);

    /// <summary>Which per-frame callbacks a class has; the frame skips the rest.</summary>
    internal readonly record struct FrameCallbacks(bool Start, bool Update, bool LateUpdate);
}
