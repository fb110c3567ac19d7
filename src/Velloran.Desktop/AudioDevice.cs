/*
 * Opens a playback stream whose callback, Feed, pulls samples from SoundMixer whenever SDL wants
 * more. Feed runs outside the game's own calls, usually on SDL's audio thread, so what it touches
 * must bear that. If SDL cannot start audio or open the device, the stream stays null and nothing
 * is played.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumvane.Velloran.Desktop;

/// <summary>Plays the mixer on the default sound device. Without one the game is simply silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    /// <summary>
    /// 512 stereo frames are 1024 floats, or 4096 bytes.
    /// </summary>
    const int ChunkSamples = 512 * Channels;

    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        // Must come before SDL starts audio, since that is when the search for a card prints.
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens such a stream paused.
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>
    /// Without a sound card, Linux's sound library prints its failed search to the terminal, though the game goes on silently.
    /// </summary>
    static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: a request for 5000 bytes gets 8192, and the stream queues the
        // surplus.
        for (int fed = 0; fed < bytesWanted; fed += ChunkSamples * sizeof(float))
        {
            SoundMixer.Read(new Span<float>(samples, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, ChunkSamples * sizeof(float));
        }
    }
}
