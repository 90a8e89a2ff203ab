/*
 * Opens an SDL audio stream that calls Feed when it needs samples, and Feed has the mixer produce
 * them. The mixer passes through native code as a handle, which keeps it alive and must outlast
 * the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosslight.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one, the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));

        // The stream is null when either the audio system or the device failed to start. A device
        // opened this way starts paused, hence the resume.
        if (_stream is null)
            Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, as this ends the calls to Feed, which would otherwise use a freed
        // handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int chunk = 512 * AudioMixer.Channels;
        var samples = stackalloc float[chunk];
        // Only whole chunks are sent: a request for 700 frames gets two, 1024 frames, and the
        // stream keeps the other 324 queued.
        for (; bytesNeeded > 0; bytesNeeded -= chunk * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, chunk * sizeof(float));
        }
    }
}
