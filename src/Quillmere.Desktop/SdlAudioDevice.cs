using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The system's default output. SDL asks for sound on a thread of its own, and follows a change of device.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice
{
    private const int FrameBytes = Mixer.Channels * sizeof(float);

    private readonly float[] buffer = new float[1024 * Mixer.Channels];
    private GCHandle self;
    private SDL_AudioStream* stream;
    private Mixer? mixer;

    private SdlAudioDevice() => self = GCHandle.Alloc(this);

    /// <summary>Opens the device, or says in the log why the game will be silent.</summary>
    public static IAudioDevice? TryOpen()
    {
        var device = new SdlAudioDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            device.stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(device.self));
        }

        if (device.stream != null)
            return device;

        Log.Warning($"No sound device could be opened, so the game will be silent: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void Start(Mixer mixer)
    {
        this.mixer = mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        // Once SDL has quit, the stream is gone already. Destroying it waits for a callback under way.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
        {
            if (stream != null)
                SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        ((SdlAudioDevice)GCHandle.FromIntPtr(handle).Target!).Feed((wantedBytes + FrameBytes - 1) / FrameBytes);

    private void Feed(int wantedFrames)
    {
        while (wantedFrames > 0 && mixer != null)
        {
            var frames = Math.Min(wantedFrames, buffer.Length / Mixer.Channels);
            mixer.Render(buffer.AsSpan(0, frames * Mixer.Channels));
            fixed (float* samples = buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
            wantedFrames -= frames;
        }
    }
}
