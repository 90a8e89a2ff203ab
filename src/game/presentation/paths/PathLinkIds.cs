namespace Views;

/// <summary>The ids under which connections of the walk graph are locked and unlocked.</summary>
public static class PathLinkIds
{
    public static string Building(int number) => $"building/opened/{number}";

    public static string Quarter(int id) => $"quarter/{id}";
}
