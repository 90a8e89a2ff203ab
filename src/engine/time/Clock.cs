namespace Mosslight.Engine;

/// <summary>The wall clock. The player can set it, so it may jump either way.</summary>
public static class Clock
{
    public static DateTime UtcNow => EngineRuntime.Current.Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => EngineRuntime.Current.Host.Clock.GetLocalNow().DateTime;
}
