namespace Mosslight.Engine;

/// <summary>Plays the sounds of named databases.</summary>
public static class Audio
{
    public static float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused
    {
        get => Mixer.IsPaused;
        set => Mixer.IsPaused = value;
    }

    public static AudioMixer Mixer => EngineRuntime.Current.Module<AudioMixer>();

    public static void AddDatabase(string database, IEnumerable<SoundData> sounds) =>
        Mixer.Databases[database] = sounds.ToDictionary(sound => sound.Name);

    public static SoundData? Find(string database, string name) =>
        Mixer.Databases.GetValueOrDefault(database)?.GetValueOrDefault(name);

    /// <summary>Null when there is no such sound.</summary>
    public static SoundPlayer? Play(string database, string name) => Find(database, name) is { } sound ? Play(sound) : null;

    public static SoundPlayer Play(SoundData sound) => Mixer.Play(sound);

    /// <summary>Mutes what is playing and whatever starts from now on. A single player can still be unmuted.</summary>
    public static void MuteAll() => Mixer.SetAllMuted(true);

    public static void UnmuteAll() => Mixer.SetAllMuted(false);
}
