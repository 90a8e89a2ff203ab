/*
 * Simulates a network of rewarded videos, with a countdown panel in place of the video. Load marks
 * a unit as ready, Show uses that up and picks an outcome, and Play either raises the matching
 * events or opens the panel, which Tick counts down until ClosePanel ends it. Events are raised
 * only from work posted to NextFrame, so a caller never gets one during its own call to
 * Initialize, Load or Show.
 */
namespace Mosslight.LocalServices;

public enum VideoLoadOutcome
{
    Load,
    Fail,
    Silence,
}

public enum VideoOutcome
{
    ShowPanel,
    Finish,
    ClickAndFinish,
    CloseEarly,
    FailToDisplay,
}

/// <summary>Plays a short countdown in place of a video.</summary>
public sealed class LocalVideoNetwork(NextFrame nextFrame, Lazy<IVideoPanel> panel) : IVideoNetwork, ITickable
{
    public const float VideoSeconds = 5f;
    public const int LoadErrorCode = 1;
    public const int DisplayErrorCode = 2;

    private readonly HashSet<string> _ready = [];
    private string? _playing;
    private float _secondsLeft;

    public event Action? Initialized;
    public event Action<string>? Loaded;
    public event Action<string, int>? LoadFailed;
    public event Action<string, int>? DisplayFailed;
    public event Action<string>? Displayed;
    public event Action<string>? Clicked;
    public event Action<string>? Hidden;
    public event Action<string>? Rewarded;

    /// <summary>How every load ends from now on.</summary>
    public VideoLoadOutcome Loading { get; set; }

    /// <summary>How the next videos end. With none scripted the panel is shown.</summary>
    public Queue<VideoOutcome> Script { get; } = [];

    public bool IsPlaying => _playing is not null;

    public void Initialize(string key) => nextFrame.Post(() => Initialized?.Invoke());

    /// <summary>
    /// Loading is read when the posted work runs, so a change made right after the call still
    /// applies. Silence matches neither branch: no event is raised and the unit does not become
    /// ready.
    /// </summary>
    public void Load(string unitId) => nextFrame.Post(() =>
    {
        if (Loading == VideoLoadOutcome.Load)
        {
            _ready.Add(unitId);
            Loaded?.Invoke(unitId);
        }
        else if (Loading == VideoLoadOutcome.Fail)
        {
            LoadFailed?.Invoke(unitId, LoadErrorCode);
        }
    });

    public bool IsReady(string unitId) => _ready.Contains(unitId);

    public void Show(string unitId)
    {
        // Readiness is spent at the call itself, so a second Show needs another Load or ends in
        // FailToDisplay. A unit that is not ready takes nothing from the script.
        var outcome = !_ready.Remove(unitId) ? VideoOutcome.FailToDisplay
            : Script.TryDequeue(out var scripted) ? scripted
            : VideoOutcome.ShowPanel;
        nextFrame.Post(() => Play(unitId, outcome));
    }

    public void ShowDebugger() =>
        Log.Warning($"Simulated videos: loading={Loading}, ready={_ready.Count}, playing={IsPlaying}, scripted={Script.Count}");

    public void Tick()
    {
        if (!IsPlaying || Application.IsPaused)
            return;

        // The last step usually overshoots, as from 0.01 to -0.006, so the panel is given 0
        // instead of a negative time.
        _secondsLeft -= Time.UnscaledDeltaTime;
        panel.Value.SetCountdown(MathF.Max(_secondsLeft, 0f), VideoSeconds);
        if (_secondsLeft <= 0f)
            ClosePanel(rewarded: true);
    }

    private void Play(string unitId, VideoOutcome outcome)
    {
        if (outcome == VideoOutcome.FailToDisplay)
        {
            DisplayFailed?.Invoke(unitId, DisplayErrorCode);
            return;
        }

        Displayed?.Invoke(unitId);
        if (outcome == VideoOutcome.ClickAndFinish)
            Clicked?.Invoke(unitId);
        if (outcome != VideoOutcome.ShowPanel)
        {
            // Finish and ClickAndFinish earn the reward, while CloseEarly is only hidden. The
            // panel is not touched on this path.
            End(unitId, rewarded: outcome != VideoOutcome.CloseEarly);
            return;
        }

        (_playing, _secondsLeft) = (unitId, VideoSeconds);
        panel.Value.Show(() => ClosePanel(rewarded: false));
    }

    private void ClosePanel(bool rewarded)
    {
        // Both the countdown and the panel's own close button callback end here. Clearing _playing
        // before Hide lets only the first through, so one video cannot be ended twice or rewarded
        // after it was closed early.
        if (_playing is not { } unitId)
            return;

        _playing = null;
        panel.Value.Hide();
        End(unitId, rewarded);
    }

    private void End(string unitId, bool rewarded)
    {
        if (rewarded)
            nextFrame.Post(() => Rewarded?.Invoke(unitId));
        nextFrame.Post(() => Hidden?.Invoke(unitId));
    }
}
