namespace Mosslight.Content.Shell;

/// <summary>The music and one effect for each <see cref="SoundNameEnum"/>, from the files of those names in assets/sounds.</summary>
public static class SoundDatabase
{
    public static IEnumerable<SoundData> Sounds =>
        [Entry(MusicController.MusicName) with { Loop = true }, .. Enum.GetNames<SoundNameEnum>().Select(Entry)];

    public static void Register() => Audio.AddDatabase(SoundController.Database, Sounds);

    private static SoundData Entry(string name) => SoundData.FromFile(name, $"sounds/{name}.ogg");
}
