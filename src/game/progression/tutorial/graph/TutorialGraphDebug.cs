namespace Tutorial;

/// <summary>A place for a graph debugger to register itself. The game has none.</summary>
public sealed class TutorialGraphDebug
{
    public static TutorialGraphDebug? S { get; set; }
}
