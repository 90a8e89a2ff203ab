/*
 * Turns calls and elapsed time into log lines for debugging. Print finds its caller on the stack,
 * pairs that method's parameter names with the values it was handed, and formats each value
 * through ArgumentToString. Timers live by name in a module of the current EngineRuntime: Start
 * creates or resumes one, Pause banks its time, and Stop logs the sum and removes it. Pause and
 * Stop both go through Take, which logs an error for an unknown name.
 */
using System.Collections;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace EngineSupport.Utils;

/// <summary>A developer's aid: logs calls with their arguments, and times stretches of code by name.</summary>
public static class TraceLog
{
    private static Dictionary<string, Timer> Timers => EngineRuntime.Current.Module<State>().Timers;

    /// <summary>Logs the calling method with its arguments, which must be passed on in order.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Print(params object?[] args)
    {
        // Frame 1 is the caller only as long as Print has a stack frame of its own, so the
        // NoInlining attribute must stay.
        if (new StackFrame(1).GetMethod() is not { } method)
            return;

        // Zip stops at the shorter side, so parameters without a value are left out of the line.
        var arguments = string.Join(", ", method.GetParameters().Zip(args,
            (parameter, argument) => $"{parameter.Name} = {ArgumentToString(argument, parameter.ParameterType)}"));
        var owner = method.DeclaringType is { } type ? $"{type.Name}." : "";
        Log.Info($"{owner}{method.Name}({(arguments.Length > 0 ? $" {arguments} " : "")})");
    }

    public static string Print(IEnumerable source, Func<object?, string>? print) =>
        $"[{string.Join(", ", source.Cast<object?>().Select(print ?? (item => $"{item}")))}]";

    public static string Print<T>(IEnumerable<T> source, Func<T, string>? print) =>
        $"[{string.Join(",", source.Select(print ?? (item => $"{item}")))}]";

    /// <summary>The declared type decides, not the argument's own.</summary>
    public static string ArgumentToString(object? argument, Type argumentType)
    {
        // The string arm comes first, so a null string prints as a pair of quotes and other nulls
        // as the word null. An empty result falls back to the argument's own text below.
        var text = argument switch
        {
            _ when argumentType == typeof(string) => $"'{argument}'",
            null => "null",
            SceneObject sceneObject when argumentType == typeof(SceneObject) => sceneObject.Name,
            IEnumerable items when argumentType.GetInterfaces().Any(IsTypedCollection) => Print(items, print: null),
            _ => "",
        };
        return text.Length > 0 ? text : $"{argument}";

        static bool IsTypedCollection(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable));
    }

    /// <summary>Starts the timer of that name, or resumes it.</summary>
    public static void Start(string msg)
    {
        // An unknown name yields the default Timer, with zero elapsed and no start. One that is
        // already running keeps its start time.
        var timer = Timers.GetValueOrDefault(msg);
        Timers[msg] = timer with { RunningSince = timer.RunningSince ?? Clock.UtcNow };
    }

    public static void Pause(string msg)
    {
        if (Take(msg) is { } elapsed)
            Timers[msg] = new Timer(elapsed, RunningSince: null);
    }

    /// <summary>Logs the timer's total and forgets it.</summary>
    public static void Stop(string msg)
    {
        if (Take(msg) is { } elapsed)
            Log.Info($"{msg} : {(long)elapsed.TotalMilliseconds}ms");
    }

    private static TimeSpan? Take(string msg)
    {
        // A paused timer has no start, so the subtraction gives null and adds zero. Running for
        // 300 ms, pausing, then running for 200 ms gives 500 ms.
        if (Timers.Remove(msg, out var timer))
            return timer.Elapsed + (Clock.UtcNow - timer.RunningSince ?? TimeSpan.Zero);

        Log.Error($"Timer with message '{msg}' not found");
        return null;
    }

    private readonly record struct Timer(TimeSpan Elapsed, DateTime? RunningSince);

    private sealed class State : EngineModule
    {
        public Dictionary<string, Timer> Timers { get; } = [];
    }
}
