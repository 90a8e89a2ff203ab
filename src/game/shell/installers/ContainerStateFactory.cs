namespace Installers;

/// <summary>
/// Gives a state machine its states: every concrete class of the state interface, as singletons of one container.
/// </summary>
public sealed class ContainerStateFactory<T>(DiContainer container) : IStateFactory<T> where T : class
{
    public static void BindAll(DiContainer container)
    {
        container.Bind<ContainerStateFactory<T>>().WithInterfaces();
        foreach (var type in GameTypes.Implementing<T>())
            container.Bind(type);
    }

    public IEnumerable<Type> GetAllTypes() => GameTypes.Implementing<T>();

    public T? Create(Type stateType) => (T?)container.Resolve(stateType);
}
