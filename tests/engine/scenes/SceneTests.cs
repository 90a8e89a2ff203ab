/*
 * Covers the life of scene objects: callbacks, templates, scene loading, placement and routines.
 * Each test has an engine of its own and moves time by stepping it, because starting, updating,
 * destruction and loading happen during frames and not in the call that asks for them. The nested
 * Probe writes each callback it gets to a list, which turns the order of events into something
 * that can be compared.
 */
using System.Collections;

namespace Mosslight.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Callbacks_follow_inherited_activity_and_destruction_waits_for_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent");
        // The parent is switched off before the child exists, so the probe is added to an object
        // that is inactive only through its parent. Even creation is then held back until the
        // parent is switched on.
        parent.SetActive(false);
        var child = new SceneObject("child", parent);
        child.Add(new Probe(_calls));
        Assert.Empty(_calls);

        parent.SetActive(true);
        _engine.Step();
        parent.Destroy();
        Assert.False(child.IsDestroyed);
        // The frame in which destruction was asked for still updates the probe once, which gives
        // the second "update late". The further frame adds nothing, so the callbacks have stopped.
        _engine.Step(2);

        Assert.True(child.IsDestroyed);
        Assert.Equal("created enabled start update late update late disabled destroyed", string.Join(' ', _calls));
    }

    [Fact]
    public void A_template_holds_callbacks_back_until_its_object_is_whole_and_in_place()
    {
        var shelf = new SceneObject("shelf");
        // The probe is added before the lid exists and before the object has a name or parent.
        // That creation still sees "shelf/jar with 1" shows that its callback waits until the
        // factory has returned and the object is placed.
        var template = new Template<Probe>("jar", () =>
        {
            var probe = new SceneObject().Add(new Probe(_calls));
            _ = new SceneObject("lid", probe.Object);
            return probe;
        });

        var jar = template.Instantiate(shelf);

        Assert.Equal("shelf/jar with 1", jar.SeenAtCreation);
        Assert.NotSame(jar, template.Instantiate());
    }

    [Fact]
    public void A_single_load_happens_between_frames_and_spares_only_persistent_objects()
    {
        SceneManager.Register("a", scene => _ = new SceneObject("in a"));
        SceneManager.Register("b", scene => _ = new SceneObject("in b"));
        var (doomed, kept) = (new SceneObject(), new SceneObject());
        kept.MakePersistent();

        // The second load starts when the first completes and is additive, so it leaves scene "a"
        // standing. Only the first, single load clears away the unprotected object.
        var loaded = SceneManager.Load("a").Then(() => SceneManager.Load("b", LoadSceneMode.Additive));
        Assert.False(doomed.IsDestroyed);
        _engine.RunUntil(() => loaded.IsCompleted);

        Assert.Equal((true, false), (doomed.IsDestroyed, kept.IsDestroyed));
        Assert.Equal(["in a", "in b"], SceneManager.LoadedScenes.Select(scene => scene.Roots.Single().Name));
    }

    [Fact]
    public void World_placement_follows_the_parent_and_can_be_kept_when_reparenting()
    {
        var parent = new SceneObject();
        var child = new SceneObject("child", parent) { Transform = { LocalPosition = new(0, 0, 1), LocalRotation = default } };
        Assert.Equal(new Vector3(0, 0, 1), child.Transform.Position);

        parent.Transform.LocalRotation = Maths.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        // The child's offset of (0, 0, 1) is doubled by the parent's scale and turned by 90
        // degrees to (2, 0, 0). To stay there without a parent, the child has to take over the
        // parent's turn and scale in its own local values.
        child.SetParent(null, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), child.Transform.Position), 1e-5);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Transform.Forward), 1e-5);
        Assert.Equal(new Vector3(2), child.Transform.LocalScale);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_in_its_own_time_and_dies_with_its_host()
    {
        // The probe gets a list of its own, so its callbacks do not mix with the steps that the
        // routine writes to the shared list.
        var host = new SceneObject().Add(new Probe([]));
        Time.Scale = 0;

        host.StartRoutine(Steps());
        Assert.Equal(["first"], _calls);
        // The wait is one second of unscaled time, so it passes although the time scale is zero.
        // After 0.9 seconds it still holds, and within the next 0.2 it ends.
        _engine.Run(0.9);
        Assert.Equal(["first"], _calls);
        _engine.RunUntil(() => _calls.Count == 2, 0.2);
        // The routine is now waiting for the next frame. Switching the host off ends it for good,
        // and switching it on again does not resume it, so "third" never comes.
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        _engine.Step(3);

        Assert.Equal(["first", "second"], _calls);

        IEnumerator Steps()
        {
            _calls.Add("first");
            yield return new Wait(1, Unscaled: true);
            _calls.Add("second");
            yield return null;
            _calls.Add("third");
        }
    }

    private sealed class Probe(List<string> calls) : Behaviour
    {
        public string? SeenAtCreation { get; private set; }

        protected override void OnCreated()
        {
            calls.Add("created");
            // This is read at the moment of creation, because a later look would not tell whether
            // parent and children were already there.
            SeenAtCreation = $"{Object.Parent}/{Object} with {Object.Children.Count}";
        }

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
