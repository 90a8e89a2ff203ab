/*
 * Adds up the playing sounds each time Mix is called, and keeps every player that Play starts in
 * one list until it ends, is stopped or is pushed out. The lock guards that list, as Mix may run
 * on another thread than Play. A fault met while mixing waits in a field until EndFrame logs it.
 */
namespace Mosslight.Engine;

/// <summary>Sums the playing sounds for the host, which may pull from any thread, or not at all.</summary>
public sealed class AudioMixer : EngineModule
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const int MaxEffects = 16;

    private readonly Lock _lock = new();
    private readonly List<SoundPlayer> _players = [];
    private readonly float[] _scratch = new float[4096];
    private Exception? _failure;
    private bool _allMuted;

    /// <summary>A copy of the list of playing sounds, oldest first.</summary>
    public SoundPlayer[] Playing
    {
        get
        {
            lock (_lock)
                return [.. _players.Where(player => player.IsPlaying)];
        }
    }

    internal Dictionary<string, Dictionary<string, SoundData>> Databases { get; } = [];
    internal float MasterVolume { get; set; } = 1f;
    internal bool IsPaused { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        lock (_lock)
        {
            foreach (var player in _players)
            {
                try
                {
                    player.AddTo(output, _scratch, MasterVolume);
                }
                catch (Exception exception)
                {
                    // Once stopped, the player is dropped by RemoveAll below, so it fails only
                    // once and the others still sound. Removing it here would change the list
                    // during the loop.
                    player.Stop();
                    _failure = exception;
                }
            }

            _players.RemoveAll(static player => !player.IsPlaying);
        }

        // Sums can pass full scale: two samples of 0.8 make 1.6, which is cut to 1.
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1f, 1f);
    }

    internal SoundPlayer Play(SoundData sound)
    {
        var player = new SoundPlayer(sound, _allMuted);
        lock (_lock)
        {
            _players.Add(player);
            // Looping sounds do not count towards the limit. With 17 others, SkipLast(16) leaves
            // the first, which is the oldest as players are added at the end.
            if (_players.Where(each => !each.Sound.Loop).SkipLast(MaxEffects).FirstOrDefault() is { } oldest)
            {
                oldest.Stop();
                _players.Remove(oldest);
            }
        }

        return player;
    }

    internal void SetAllMuted(bool muted)
    {
        _allMuted = muted;
        foreach (var player in Playing)
            player.IsMuted = muted;
    }

    // The device's thread has no log of its own.
    protected internal override void EndFrame()
    {
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            Log.Error("A sound could not be played.", failure);
    }
}
