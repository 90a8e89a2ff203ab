namespace GameStates;

/// <summary>The states that tutorial graphs can name.</summary>
public enum GameStatesEnum
{
    Core,
}

public static class GameStatesEnumHelper
{
    private static readonly Type[] StateTypes = [typeof(CoreGameState)];

    public static Type ToGameStateType(this GameStatesEnum state) => StateTypes[(int)state];
}
