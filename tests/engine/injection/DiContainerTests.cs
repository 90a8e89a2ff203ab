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
        Assert.Equal(("right", "left", "left right"), (consumer.Keyed, consumer.Injected, consumer.SeenOnInjection));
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

        Assert.Equal(["eager"], made);

        string Make(string name)
        {
            made.Add(name);
            return name;
        }
    }

    private sealed class Box<T>;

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
