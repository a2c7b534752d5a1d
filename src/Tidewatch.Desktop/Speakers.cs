/*
 * Opens SDL's default playback stream with Feed as its callback and lets the device's thread pull
 * samples from the mixer. The constructor hands Feed the mixer through a GCHandle, since a static
 * unmanaged callback has no instance to read it from.
 */
namespace Tidewatch.Desktop;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvel.Platform.Audio;

/// <summary>
/// Feeds the mixer's samples to the sound device, on the device's own thread. Without a device the game is silent.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int SamplesPerChunk = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speakers(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));

        if (_stream is null) Log.Warning($"No sound: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle for as long as the stream lives.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var samples = stackalloc float[SamplesPerChunk];
        // Whole chunks are put, so the request is rounded up: were Channels 2, a chunk is 4096
        // bytes and a request for 5000 yields 8192.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerChunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerChunk * sizeof(float));
        }
    }
}
