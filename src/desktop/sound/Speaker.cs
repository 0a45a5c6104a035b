using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kerf.Desktop;

/// <summary>The sound device. It pulls from the mixer on its own thread, so a slow frame is not heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>About 12 ms: short enough that a cut is heard as it is seen.</summary>
    private const int BufferSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speaker(Mixer source)
    {
        mixer = new(source);
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        IsOpen = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsOpen { get; }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[BufferSamples];
        for (var wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= BufferSamples)
        {
            var count = Math.Min(wanted, BufferSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    /// <summary>On a Linux machine with no sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
