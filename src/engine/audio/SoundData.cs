using NVorbis;

namespace Mosslight.Engine;

/// <summary>Fills a buffer with interleaved stereo samples and answers how many it wrote; 0 means the end.</summary>
public delegate int SampleReader(float[] buffer, int count);

/// <summary>An entry of a sound database. <paramref name="Open"/> starts reading it from its beginning.</summary>
public sealed record SoundData(string Name, Func<SampleReader> Open, float Volume = 1f, bool Loop = false)
{
    /// <summary>An Ogg Vorbis file under assets/, in stereo at the mixer's rate. It is decoded as it plays.</summary>
    public static SoundData FromFile(string name, string file, float volume = 1f, bool loop = false)
    {
        var path = DataFile.PathOf(file);
        var bytes = new Lazy<byte[]>(() => DataFile.ReadBytes(path));
        return new SoundData(name, Open, volume, loop);

        SampleReader Open()
        {
            var vorbis = new VorbisReader(new MemoryStream(bytes.Value));
            if (vorbis.Channels != AudioMixer.Channels || vorbis.SampleRate != AudioMixer.SampleRate)
                throw new DataException(file, null, $"A sound must be stereo at {AudioMixer.SampleRate} Hz.");
            return (buffer, count) => vorbis.ReadSamples(buffer, 0, count);
        }
    }
}
