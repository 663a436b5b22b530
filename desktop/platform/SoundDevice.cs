using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velmoran.Engine.Platform;
using static SDL.SDL3;

namespace Velmoran.Desktop;

/// <summary>The system's default sound output. It asks for samples on a thread of its own, so a slow frame is not heard.</summary>
public sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private const int ChunkLength = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundDevice> self;
    private volatile SoundFeed? feed;

    private SoundDevice()
    {
        self = new GCHandle<SoundDevice>(this);
        var address = GCHandle<SoundDevice>.ToIntPtr(self);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = ISoundOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, address);
    }

    /// <summary>The device or, after one warning, none.</summary>
    public static SoundDevice? Open(PlatformLog log)
    {
        HushAlsa();
        var device = new SoundDevice();
        if (device.stream != null)
            return device;
        log.Warning("No sound device was found, so the game will be silent.");
        device.Dispose();
        return null;
    }

    public void Connect(SoundFeed feed)
    {
        this.feed = feed;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Sounds run on unheard, so that none is left over for later.</summary>
    public void Mute(bool isMuted) => SDL_SetAudioStreamGain(stream, isMuted ? 0 : 1);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    // Left to itself, it fills the terminal with complaints on a computer without a sound card.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint device, SDL_AudioStream* stream, int bytesWanted, int bytesAtMost)
    {
        var samples = stackalloc float[ChunkLength];
        var feed = GCHandle<SoundDevice>.FromIntPtr(device).Target.feed;
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkLength)
        {
            var count = Math.Min(left, ChunkLength);
            feed?.Invoke(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
