namespace Installers;

/// <summary>Discovery by reflection, in a fixed order and only among the game's own classes.</summary>
public static class GameTypes
{
    private static readonly Type[] Concrete =
    [
        .. typeof(GameTypes).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false, Namespace: not null })
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    public static IEnumerable<Type> Implementing<T>() => Concrete.Where(typeof(T).IsAssignableFrom);
}
