/*
 * Forwards a sound only when at least five seconds have passed since the last forwarded one; a
 * request that comes sooner is dropped, not queued.
 */
namespace Controllers.Global;

/// <summary>Plays accent sounds, but never two close together.</summary>
public sealed class FarmSoundAccentController(ISoundController sounds)
{
    private const float MinPauseSeconds = 5f;

    private float _lastPlayTime;

    public void PlaySound(SoundNameEnum sound)
    {
        var now = (float)Time.Elapsed;
        if (now - _lastPlayTime < MinPauseSeconds)
            return;

        sounds.Play(sound);
        _lastPlayTime = now;
    }
}
