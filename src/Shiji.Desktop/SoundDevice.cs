using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Shiji.Desktop;

/// <summary>The computer's sound device, fed by a mixer. Where there is none the game plays silently.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(new Mixer());

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Waveform.Channels,
            freq = Waveform.Rate,
        };
        QuietAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        Output = stream != null && SDL_ResumeAudioStreamDevice(stream) ? mixer.Target : new SilentOutput();
    }

    public ISoundOutput Output { get; }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>
    /// ALSA prints every failed step of its search for a card on the terminal, eight lines where there is none. The
    /// handler is the library's own, so it quiets SDL's copy too; the failure still reaches SDL, which then plays silently.
    /// </summary>
    private static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    /// <remarks>The handler is variadic; what follows the format is left unread.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    /// <summary>Runs on the device's own thread, so a slow frame never interrupts the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (var blockBytes = BlockFrames * sizeof(Vector2); wantedBytes > 0; wantedBytes -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
