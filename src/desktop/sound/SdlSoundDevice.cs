using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quovia.Desktop;

/// <summary>
/// The system's default sound output. SDL follows the default as devices come and go, and mixes on its own thread.
/// </summary>
public sealed unsafe class SdlSoundDevice : ISoundDevice, IDisposable
{
    // Ten milliseconds: what most systems mix in, and long enough to ride out a short garbage collection.
    const int BufferFrames = 480;

    const int MaxBlockFrames = 512;

    // When a buffer is asked for, about this many earlier ones are still on their way to the speaker.
    const int QueuedBuffers = 2;

    readonly Vector2[] block = new Vector2[MaxBlockFrames];
    readonly Stopwatch stopwatch = Stopwatch.StartNew();
    readonly OutputClock clock;
    GCHandle self;
    SDL_AudioStream* stream;
    int queuedFrames;

    SdlSoundDevice() => clock = new OutputClock(Desk);

    public MixingDesk Desk { get; } = new();

    public MixingMode Mixing => MixingMode.RealTime;

    /// <summary>The default output or, with one warning, a silent device. Dispose of the result if it is disposable.</summary>
    public static ISoundDevice Open()
    {
        var device = new SdlSoundDevice();
        if (device.TryStart())
            return device;

        Log.Warning($"There is no sound device, so the game runs silently: {SDL_GetError()}");
        device.Dispose();
        return new SilentSoundDevice(mixes: true);
    }

    public long Advance(double realSeconds) => clock.Read(stopwatch.Elapsed.TotalSeconds);

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    bool TryStart()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames.ToString(CultureInfo.InvariantCulture));
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = MixingDesk.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnRequest, GCHandle.ToIntPtr(self));
        int deviceFrames;
        if (stream is null || !SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &deviceFrames))
            return false;

        queuedFrames = QueuedBuffers * deviceFrames * MixingDesk.Rate / format.freq;
        return SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnRequest(nint self, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        ((SdlSoundDevice)GCHandle.FromIntPtr(self).Target!).Supply((wantedBytes + sizeof(Vector2) - 1) / sizeof(Vector2));

    void Supply(int frames)
    {
        clock.OnRequest(stopwatch.Elapsed.TotalSeconds, queuedFrames);
        for (; frames > 0; frames -= MaxBlockFrames)
        {
            var output = block.AsSpan(0, Math.Min(frames, MaxBlockFrames));
            Desk.Mix(output);
            fixed (Vector2* samples = output)
                SDL_PutAudioStreamData(stream, (nint)samples, output.Length * sizeof(Vector2));
        }
    }
}
