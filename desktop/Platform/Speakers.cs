using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumbrook.Desktop;

/// <summary>The default sound device, which asks for the engine's mix on a thread of its own.</summary>
internal sealed unsafe class Speakers : IAudioOutput
{
    private const int k_SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* m_Stream;

    private Speakers(SDL_AudioStream* stream) => m_Stream = stream;

    /// <summary>Null where there is no device.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Audio.Channels, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0)
            : null;
        if (stream is not null)
            return new Speakers(stream);
        Log.Warning($"There is no sound device, so the game plays in silence ({SDL_GetError()}).");
        return null;
    }

    public void Start() => SDL_ResumeAudioStreamDevice(m_Stream);

    /// <summary>Linux's sound library fills the terminal with complaints when it finds no card.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);

        // The library's handler takes the file, line, function, error number and format of a complaint, and then the
        // format's arguments; in the C convention those are the caller's to clean up, so a handler may leave them unread.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore(byte* file, int line, byte* function, int error, byte* format)
        { }
    }

    /// <remarks>An exception that reached the device's thread would end the process, so a failed mix is only logged.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        try
        {
            var samples = stackalloc float[k_SamplesAtOnce];
            for (; bytesWanted > 0; bytesWanted -= k_SamplesAtOnce * sizeof(float))
            {
                Audio.Mix(new Span<float>(samples, k_SamplesAtOnce));
                SDL_PutAudioStreamData(stream, (nint)samples, k_SamplesAtOnce * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "refill of the sound device");
        }
    }
}
