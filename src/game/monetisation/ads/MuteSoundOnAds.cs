/*
 * Silences and pauses the audio while a video runs, and restores it through a zero-delay tween
 * when the video closes or fails, or directly when a scene has loaded.
 */
namespace Controllers.Global;

public sealed class MuteSoundOnAds
{
    public MuteSoundOnAds(IAdsController ads)
    {
        ads.OnAdsStart += _ => MuteSound();
        ads.OnAdsClosed += UnMuteSoon;
        ads.OnAdsFailed += (_, _) => UnMuteSoon();
        SceneManager.SceneLoaded += _ => UnMuteSound();
    }

    public static void MuteSound()
    {
        Audio.MasterVolume = 0f;
        Audio.IsPaused = true;
    }

    public static void UnMuteSound()
    {
        Audio.MasterVolume = 1f;
        Audio.IsPaused = false;
    }

    private static void UnMuteSoon() => Tween.DelayedCall(0f, UnMuteSound);
}
