/*
 * Tests the container's life cycle, its lookups through a parent, the moment singletons are made,
 * and the injection of members. Each test binds into a container, calls Build, and only then
 * resolves, injects or runs the life cycle. The private types at the end record what is done to
 * them, in a list or a property, so that the order of calls can be compared as well as the result.
 */
using Autofac.Core.Registration;
using Mosslight.Engine.Injection;

namespace Mosslight.Engine.Tests;

public sealed class DiContainerTests
{
    [Fact]
    public void The_life_cycle_covers_only_own_objects_under_the_contracts_they_are_bound_with()
    {
        List<string> calls = [];
        var root = new DiContainer();
        root.BindInstance(new Service("root", calls)).WithInterfaces();
        root.Build();
        var child = new DiContainer(root);
        child.BindInstance(new Service("a", calls)).AsInterfaces();
        child.BindInstance(new Service("plain", calls));
        child.BindInstance(new Service("b", calls)).AsInterfaces();
        child.Build();

        child.Initialize();
        child.Tick();
        child.Dispose();
        child.Dispose();

        // "root" is missing because it belongs to the parent, and "plain" because it is bound
        // without its interfaces. Disposal runs in reverse order, and the second Dispose adds
        // nothing.
        Assert.Equal(["init a", "init b", "tick a", "tick b", "dispose b", "dispose a"], calls);
    }

    [Fact]
    public void A_child_resolves_identifiers_open_generics_collections_fields_and_methods_through_its_parent()
    {
        var root = new DiContainer();
        root.Bind(typeof(Box<>));
        root.BindInstance("left").WithId(1);
        root.BindInstance("right").WithId(2);
        root.Build();
        var child = new DiContainer(root);
        child.Bind<Consumer>();
        child.BindInstance("x");
        child.BindInstance("y");
        child.Build();

        var consumer = child.Resolve<Consumer>();

        Assert.Same(consumer, child.Resolve<Consumer>());
        Assert.Same(root.Resolve<Box<int>>(), consumer.Box);
        // "left right" shows that the Injected property was already filled when the injected
        // method ran.
        Assert.Equal(("right", "left", "left right"), (consumer.Keyed, consumer.Injected, consumer.SeenOnInjection));
        // The array gathers the child's two plain strings in binding order; the root's strings
        // have identifiers and stay out.
        Assert.Equal(["x", "y"], consumer.All);
        Assert.Throws<ComponentNotRegisteredException>(() => root.Resolve<Consumer>());
    }

    [Fact]
    public void Singletons_are_lazy_unless_eager()
    {
        List<string> made = [];
        var container = new DiContainer();
        container.BindFactory(_ => Make("lazy"));
        container.BindFactory(_ => Make("eager")).Eager();

        container.Build();

        // Nothing has been resolved yet, so the one name in the list comes from Build itself.
        Assert.Equal(["eager"], made);

        string Make(string name)
        {
            made.Add(name);
            return name;
        }
    }

    [Fact]
    public void An_injected_method_runs_once_as_its_most_derived_override()
    {
        var container = new DiContainer();
        container.BindInstance("value");
        container.Build();

        var leaf = container.Inject(new Leaf());

        // Init is marked on both Base and Middle but is one virtual method, so it runs once and
        // walks down through the base calls. The two Setup methods are private and separate, and
        // the one in Base runs first.
        Assert.Equal(["leaf init value", "middle init", "base init", "base setup", "leaf setup"], leaf.Calls);
    }

    private sealed class Box<T>;

    // A private method of the same name is a method of its own, and runs too.
    private class Base
    {
        public List<string> Calls { get; } = [];

        [Inject]
        protected virtual void Init(string value) => Calls.Add("base init");

        [Inject]
        private void Setup() => Calls.Add("base setup");
    }

    private class Middle : Base
    {
        [Inject]
        protected override void Init(string value)
        {
            Calls.Add("middle init");
            base.Init(value);
        }
    }

    private sealed class Leaf : Middle
    {
        /// <summary>
        /// This override has no attribute of its own and is still injected, because the methods it
        /// overrides are marked.
        /// </summary>
        protected override void Init(string value)
        {
            Calls.Add($"leaf init {value}");
            base.Init(value);
        }

        [Inject]
        private void Setup() => Calls.Add("leaf setup");
    }

    private sealed record Consumer(Box<int> Box, [Inject(2)] string Keyed, string[] All)
    {
        public string? SeenOnInjection { get; private set; }

        [Inject(1)]
        public string? Injected { get; private set; }

        [Inject]
        private void Initialize([Inject(2)] string keyed) => SeenOnInjection = $"{Injected} {keyed}";
    }

    private sealed class Service(string name, List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => calls.Add($"init {name}");

        public void Tick() => calls.Add($"tick {name}");

        public void Dispose() => calls.Add($"dispose {name}");
    }
}
