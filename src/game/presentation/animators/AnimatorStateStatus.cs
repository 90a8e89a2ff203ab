namespace Views;

/// <summary>Tracks whether the animator is in any of the states that were registered by name.</summary>
public sealed class AnimatorStateStatus(AnimatorEventsBroadcast animatorEvents) : Behaviour
{
    private readonly Dictionary<string, bool> _isActive = new(4);

    /// <summary>Raised with the state's name and whether it is now active.</summary>
    public event Action<string, bool>? OnStateChanged;

    public void RegisterStateListener(string stateName) => _isActive.TryAdd(stateName, false);

    public bool IsStateActive(string stateName) => _isActive.GetValueOrDefault(stateName);

    protected override void OnCreated()
    {
        animatorEvents.StateEnter += (_, state, _) => Track(state.Name, true);
        animatorEvents.StateExit += (_, state, _) => Track(state.Name, false);
    }

    private void Track(string stateName, bool isActive)
    {
        if (!_isActive.ContainsKey(stateName))
            return;
        _isActive[stateName] = isActive;
        OnStateChanged?.Invoke(stateName, isActive);
    }
}
