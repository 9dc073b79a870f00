using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvern.Desktop;

/// <summary>
/// Feeds the mixer's samples to the default sound device, whose stream brings them to the device's rate. Without a
/// device the game is simply silent.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // 46 ms, about what the device asks for at a time.
    private const int ChunkSamples = 1024 * AudioMixer.Channels;

    // 43 to 46 ms at the usual rates: a click still sounds at once, and the device wakes its thread half as often as it
    // would by itself.
    private const int DeviceFrames = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    public SoundOutput(AudioMixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DeviceFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));
        }

        if (stream == null)
        {
            Log.Info($"There is no sound: {SDL_GetError()}");
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var source = (AudioMixer)GCHandle.FromIntPtr(mixer).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes; left > 0; left -= ChunkSamples * sizeof(float))
        {
            source.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
        }
    }
}
