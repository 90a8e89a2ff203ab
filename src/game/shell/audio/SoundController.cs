/*
 * Plays sounds by their enum names from one audio database, and only while a game context exists
 * with sound enabled.
 */
namespace Controllers.Global;

public interface ISoundController
{
    void Play(SoundNameEnum sound);
}

public sealed class SoundController(EcsContexts contexts) : ISoundController
{
    public const string Database = "General";

    public void Play(SoundNameEnum sound)
    {
        if (contexts.GameContext is { isSoundEnabled: true })
            Audio.Play(Database, sound.ToString());
    }
}
