using System.Collections.Concurrent;
using System.Reflection;
using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Mosslight.Engine.Injection;

/// <summary>
/// A scope of singletons that falls back on its parent. Installers bind, <see cref="Build"/> seals it, and from then on it
/// initialises, ticks and disposes its own objects under the life-cycle contracts that they were bound with.
/// A constructor may ask for an array or a list of every match, and for a <see cref="Lazy{T}"/> to break a cycle.
/// </summary>
public sealed class DiContainer(DiContainer? parent = null) : IDisposable
{
    private const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> InjectedMembers = new();

    private readonly List<Binding> _bindings = [];
    private ILifetimeScope? _scope;
    private IInitializable[] _initializables = [];
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];
    private IDisposable[] _disposables = [];

    /// <summary>Until it is built, a container resolves only what its parent has.</summary>
    private ILifetimeScope Scope =>
        _scope ?? parent?.Scope ?? throw new InvalidOperationException("The container is not built yet.");

    public Binding Bind<T>() where T : class => Bind(typeof(T));

    /// <summary>An open generic type gives one singleton for each closed type that is asked for.</summary>
    public Binding Bind(Type type) => Add(new Binding(type));

    public Binding BindInstance<T>(T instance) where T : class => BindFactory(_ => instance);

    public Binding BindFactory<T>(Func<DiContainer, T> factory) where T : class =>
        Add(new Binding(typeof(T)) { Factory = factory });

    public T Resolve<T>(object? id = null) where T : notnull => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, object? id = null) => Resolve(Scope, type, id);

    public T Instantiate<T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    /// <summary>Makes an object that the container does not own, from the given arguments and its own singletons.</summary>
    public object Instantiate(Type type, params object[] arguments)
    {
        var constructor = type.GetConstructors().MaxBy(each => each.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");
        var values = Array.ConvertAll(constructor.GetParameters(), parameter =>
            Array.Find(arguments, parameter.ParameterType.IsInstanceOfType) ?? Resolve(parameter.ParameterType, IdOf(parameter)));
        return Inject(constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null));
    }

    /// <summary>Fills the members marked with <see cref="InjectAttribute"/>, and then calls the methods so marked.</summary>
    public T Inject<T>(T target) where T : notnull
    {
        foreach (var member in InjectedMembers.GetOrAdd(target.GetType(), FindInjectedMembersInOrder))
        {
            if (member is FieldInfo field)
                field.SetValue(target, Resolve(field.FieldType, IdOf(field)));
            else if (member is PropertyInfo property)
                property.SetValue(target, Resolve(property.PropertyType, IdOf(property)));
            else if (member is MethodInfo method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null,
                    Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType, IdOf(parameter))), null);
        }

        return target;
    }

    /// <summary>
    /// Runs the installers, then makes the eager objects and after them those that take part in the life cycle.
    /// </summary>
    public DiContainer Build(params IEnumerable<IInstaller> installers)
    {
        foreach (var installer in installers)
            installer.InstallBindings(this);

        if (parent is null)
        {
            var builder = new ContainerBuilder();
            RegisterAll(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent.Scope.BeginLifetimeScope(RegisterAll);
        }

        foreach (var binding in _bindings.Where(binding => binding.IsEager))
            InstanceOf(binding);
        _initializables = Own<IInitializable>();
        _tickables = Own<ITickable>();
        _lateTickables = Own<ILateTickable>();
        _disposables = Own<IDisposable>();
        return this;
    }

    public void Initialize()
    {
        foreach (var initializable in _initializables)
            initializable.Initialize();
    }

    public void Tick()
    {
        foreach (var tickable in _tickables)
            Log.Guard(static each => each.Tick(), tickable);
    }

    public void LateTick()
    {
        foreach (var tickable in _lateTickables)
            Log.Guard(static each => each.LateTick(), tickable);
    }

    /// <summary>In reverse binding order; one object's failure does not keep the others from being disposed.</summary>
    public void Dispose()
    {
        var disposables = _disposables;
        (_tickables, _lateTickables, _disposables) = ([], [], []);
        for (var i = disposables.Length - 1; i >= 0; i--)
            Log.Guard(disposables[i].Dispose);
        _scope?.Dispose();
    }

    private static object Resolve(IComponentContext context, Type type, object? id) =>
        id is null ? context.Resolve(type) : context.ResolveKeyed(id, type);

    private static object? IdOf(ICustomAttributeProvider site) =>
        site.GetCustomAttributes(typeof(InjectAttribute), inherit: false) is [InjectAttribute inject] ? inject.Id : null;

    // Invoking an overridden method runs its most derived override, so each virtual method is called once, in the place
    // where the class that introduced it would call it.
    private static MemberInfo[] FindInjectedMembersInOrder(Type type) =>
        [.. FindInjectedMembers(type).DistinctBy(member => member is MethodInfo method ? method.GetBaseDefinition() : member)
            .OrderBy(member => member is MethodInfo)];

    private static MemberInfo[] FindInjectedMembers(Type? type) => type is null
        ? []
        : [.. FindInjectedMembers(type.BaseType), .. type.GetMembers(DeclaredMembers).Where(IsInjected)];

    private static bool IsInjected(MemberInfo member) =>
        member is FieldInfo or PropertyInfo or MethodInfo && member.IsDefined(typeof(InjectAttribute));

    private static Parameter[] ParametersOf(Binding binding) =>
    [
        .. binding.Arguments.Select(argument =>
            new ResolvedParameter((parameter, _) => parameter.ParameterType.IsInstanceOfType(argument), (_, _) => argument)),
        new ResolvedParameter(
            (parameter, _) => IdOf(parameter) is not null,
            (parameter, context) => Resolve(context, parameter.ParameterType, IdOf(parameter))),
    ];

    private Binding Add(Binding binding)
    {
        if (_scope is not null)
            throw new InvalidOperationException($"{binding.Type.Name} cannot be bound: the container is already built.");

        binding.Index = _bindings.Count;
        _bindings.Add(binding);
        return binding;
    }

    private void RegisterAll(ContainerBuilder builder)
    {
        builder.RegisterInstance(this).ExternallyOwned();
        foreach (var binding in _bindings)
        {
            if (binding.Factory is { } factory)
                builder.RegisterComponent(Expose(RegistrationBuilder.ForDelegate(binding.Type, (_, _) => factory(this)), binding)
                    .CreateRegistration());
            else if (binding.Type.IsGenericTypeDefinition)
                builder.RegisterGeneric(binding.Type).SingleInstance().ExternallyOwned();
            else
                Expose(builder.RegisterType(binding.Type), binding)
                    .WithParameters(ParametersOf(binding))
                    .OnActivated(activated => Inject(activated.Instance));
        }
    }

    // Also keyed by its place, so that the life cycle can ask for exactly this object. Not by the binding itself:
    // a parent remembers every key that a child was asked for, and would keep the child's objects alive.
    private static IRegistrationBuilder<object, TData, TStyle> Expose<TData, TStyle>(
        IRegistrationBuilder<object, TData, TStyle> registration, Binding binding) => registration
        .As([.. binding.Contracts.Select(Service (type) =>
            binding.Id is null ? new TypedService(type) : new KeyedService(binding.Id, type))])
        .Keyed<object>(binding.Index)
        .SingleInstance()
        .ExternallyOwned();

    private object InstanceOf(Binding binding) => Scope.ResolveKeyed<object>(binding.Index);

    private T[] Own<T>() => [.. _bindings.Where(binding => binding.Contracts.Contains(typeof(T))).Select(InstanceOf).Cast<T>()];
}
