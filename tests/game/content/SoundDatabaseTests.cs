/*
 * Decodes the registered sounds in full and measures their raw samples for loudness, silent edges
 * and a smooth loop. xUnit makes a new instance for each test, so the engine field is built first,
 * the constructor then registers the sounds, and Dispose ends the engine afterwards.
 */
using Mosslight.Content.Shell;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.ContentChecks;

public sealed class SoundDatabaseTests : IDisposable
{
    private const int SamplesPerSecond = AudioMixer.SampleRate * AudioMixer.Channels;

    private readonly TestEngine _engine = new();

    public SoundDatabaseTests() => SoundDatabase.Register();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_effect_is_audible_leaves_headroom_and_starts_and_ends_in_silence() =>
        Assert.All(Enum.GetNames<SoundNameEnum>(), name =>
        {
            var samples = Decode(MusicController.GetSound(name)!);

            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.5f);
            Assert.InRange(samples[..2].Concat(samples[^2..]).Max(Math.Abs), 0f, 0.005f);
        });

    [Fact]
    public void The_music_is_long_and_quiet_and_loops_without_a_jump()
    {
        var music = MusicController.GetSound(MusicController.MusicName)!;
        var samples = Decode(music);

        Assert.True(music.Loop);
        // The integer division drops the part second, so 89.9 seconds count as 89 and fail.
        Assert.InRange(samples.Length / SamplesPerSecond, 90, 600);
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.5f);

        // The step across the loop point is no steeper than the wave on either side of it, but for the codec's noise.
        const int nearby = SamplesPerSecond / 100;
        var steepest = Math.Max(Steepest(samples[^nearby..]), Steepest(samples[..nearby]));
        Assert.InRange(Steepest([.. samples[^2..], .. samples[..2]]), 0f, steepest + 0.001f);
    }

    /// <summary>
    /// The samples of the two channels alternate, so each is compared with the one two places on,
    /// which belongs to the same channel.
    /// </summary>
    private static float Steepest(float[] stereo) =>
        stereo.Zip(stereo.Skip(2), (before, after) => Math.Abs(after - before)).Max();

    private static float[] Decode(SoundData sound)
    {
        var read = sound.Open();
        var buffer = new float[4096];
        List<float> samples = [];
        // The reader has to return 0 at the end of the sound, even for music that loops, or this
        // would not stop.
        while (read(buffer, buffer.Length) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));
        return [.. samples];
    }
}
