namespace Mosslight.Engine.Services;

/// <summary>
/// A source of rewarded videos. Events carry the unit id and arrive on the main thread. Every video that was displayed
/// ends with <see cref="Hidden"/>; an earned reward is announced before that.
/// </summary>
public interface IVideoNetwork
{
    event Action? Initialized;
    event Action<string>? Loaded;
    event Action<string, int>? LoadFailed;
    event Action<string, int>? DisplayFailed;
    event Action<string>? Displayed;
    event Action<string>? Clicked;
    event Action<string>? Hidden;
    event Action<string>? Rewarded;

    void Initialize(string key);

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);

    /// <summary>Shows a developer what state the network is in.</summary>
    void ShowDebugger();
}
