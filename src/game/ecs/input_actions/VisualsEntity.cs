namespace Ecs;

// A view registers the actions that it raises; systems subscribe afterwards. Unregistered names are ignored throughout.
public sealed partial class VisualsEntity
{
    private const int NoLink = -1;

    public void RegisterInputAction(string actionName)
    {
        var actions = hasInputActionRegistry ? inputActionRegistry.Actions : new Dictionary<string, EcsInputAction?>(8);
        if (actions.TryAdd(actionName, null))
            ReplaceInputActionRegistry(actions);
    }

    /// <summary>
    /// Registers the action and gives a callback that raises it, but never on a later entity that reuses this object.
    /// </summary>
    public Action RegisterRaiser(string actionName)
    {
        RegisterInputAction(actionName);
        var creationIndex = CreationIndex;
        return () =>
        {
            if (CreationIndex == creationIndex)
                InvokeInputAction(actionName);
        };
    }

    public void UnregisterInputAction(string actionName)
    {
        if (hasInputActionRegistry && inputActionRegistry.Actions.Remove(actionName) && inputActionRegistry.Actions.Count == 0)
            RemoveInputActionRegistry();
    }

    public void SubscribeInputAction(string actionName, EcsInputAction action)
    {
        if (TryGetHandlers(actionName, out var handlers))
            inputActionRegistry.Actions[actionName] = handlers + action;
    }

    /// <summary>Taking off the last handler also unregisters the name.</summary>
    public void UnsubscribeInputAction(string actionName, EcsInputAction action)
    {
        if (!TryGetHandlers(actionName, out var handlers))
            return;
        if (handlers - action is { } rest)
            inputActionRegistry.Actions[actionName] = rest;
        else
            UnregisterInputAction(actionName);
    }

    public void InvokeInputAction(string actionName, InputEventArgs? args = null)
    {
        if (TryGetHandlers(actionName, out var handlers))
            handlers?.Invoke(id.Value, hasGameEntityRef ? gameEntityRef.GameEntityId : NoLink, args);
    }

    private bool TryGetHandlers(string actionName, out EcsInputAction? handlers)
    {
        handlers = null;
        return hasInputActionRegistry && inputActionRegistry.Actions.TryGetValue(actionName, out handlers);
    }
}
