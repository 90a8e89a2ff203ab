/*
 * Mixes short hand-made sounds through the shared mixer and compares the exact output samples.
 */
namespace Mosslight.Engine.Tests;

public sealed class AudioTests
{
    [Fact]
    public void Sounds_add_up_loop_end_and_run_on_while_muted()
    {
        using var engine = new TestEngine();
        var music = Audio.Play(Sound([0.125f, 0.25f, 0.375f, 0.5f]) with { Loop = true });
        var click = Audio.Play(Sound([1f, -1f]) with { Volume = 0.5f });

        // The click adds 0.5 and -0.5 to the first two samples and ends; the music wraps after
        // four.
        Assert.Equal([0.625f, -0.25f, 0.375f, 0.5f, 0.125f, 0.25f], Mix(6));
        Assert.False(click.IsPlaying);

        Audio.MuteAll();
        Audio.Play(Sound([1f, 1f]));
        Assert.Equal([0f, 0f], Mix(2));

        // The two muted samples used up 0.375 and 0.5, so the music resumes at its start.
        music.IsMuted = false;
        Assert.Equal([0.125f, 0.25f], Mix(2));
    }

    private static float[] Mix(int samples)
    {
        var output = new float[samples];
        Audio.Mixer.Mix(output);
        return output;
    }

    /// <summary>
    /// Each opening gets its own read position, and a count of 0 marks the end.
    /// </summary>
    private static SoundData Sound(float[] samples) => new("test", () =>
    {
        var left = samples.AsMemory();
        return (buffer, count) =>
        {
            var taken = left[..Math.Min(count, left.Length)];
            taken.CopyTo(buffer);
            left = left[taken.Length..];
            return taken.Length;
        };
    });
}
