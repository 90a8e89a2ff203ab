namespace Tutorial;

public interface ITutorialTrigger
{
    /// <summary>Arms the trigger. It may fire inside this call, later, or more than once.</summary>
    Promise Initialize(EcsContexts contexts, Action onTriggered);
}
