namespace Controllers.Global;

/// <summary>Starts the background music on first use; after that it only mutes and unmutes it.</summary>
public sealed class MusicController
{
    public const string MusicName = "backgroundMusic";

    private const float FadeInSeconds = 2f;

    private SoundPlayer? _music;

    public static SoundData? GetSound(string soundName) => Audio.Find(SoundController.Database, soundName);

    public void ToggleMusic(bool isEnabled)
    {
        if (_music is not { IsPlaying: true })
            _music = StartMusic();
        if (_music is not { } music)
            return;

        // Once more a frame later, so that this switch outlasts a mute or unmute of all sounds in the same frame.
        music.IsMuted = !isEnabled;
        PromiseEx.DelayFrames(1).Done(() => music.IsMuted = !isEnabled);
    }

    private static SoundPlayer? StartMusic()
    {
        if (GetSound(MusicName) is not { } sound)
            return null;

        var music = Audio.Play(sound with { Volume = 0f });
        Tween.Value(0f, 1f, FadeInSeconds, volume => music.Volume = volume);
        return music;
    }
}
