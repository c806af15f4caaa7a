/*
 * Opens the default playback device through SDL and has its callback pull float samples from the
 * current mixer, which is handed to native code as a GCHandle. The stream opens paused, so nothing
 * is heard until IsPaused is set to false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zumbloos.Desktop.Window;

/// <summary>Feeds the stage's mixer to the audio device. Without a device the game plays silently.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int CHANNELS = 2;
    private const int FRAMES_AT_ONCE = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixer = new(AudioMixer.Current);

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = CHANNELS, freq = AudioMixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<AudioMixer>.ToIntPtr(mixer));

        if (stream is null) Log.Info($"Playing without sound: {SDL_GetError()}");
        else mixer.Target.OpenOutput();
    }

    public bool IsPaused
    {
        get;
        set
        {
            // Without a stream the value isn't stored either, so IsPaused stays true.
            if (field == value || stream is null) return;

            field = value;
            if (value) SDL_PauseAudioStreamDevice(stream);
            else SDL_ResumeAudioStreamDevice(stream);
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, since its callback resolves the mixer through the handle freed
        // next.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Runs on the device's thread whenever it needs more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint _mixer, SDL_AudioStream* _stream, int _bytesNeeded, int _bytesQueued)
    {
        const int SAMPLES = FRAMES_AT_ONCE * CHANNELS;
        var samples = stackalloc float[SAMPLES];
        // Whole blocks of 1024 floats (4096 bytes) are supplied, so a need of 5000 bytes gets
        // 8192; the surplus stays queued in the stream, and a need of zero mixes nothing.
        for (; _bytesNeeded > 0; _bytesNeeded -= SAMPLES * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(_mixer).Target.Mix(new Span<float>(samples, SAMPLES));
            SDL_PutAudioStreamData(_stream, (nint)samples, SAMPLES * sizeof(float));
        }
    }
}
