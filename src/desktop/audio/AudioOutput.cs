using SDL;
using static SDL.SDL3;

namespace Drennick.Desktop;

/// <summary>Feeds the engine's mix to the default audio device from a thread of its own, whatever the frame rate.</summary>
/// <remarks>
/// The mix is queued a little ahead instead of being pulled by a callback: the collector stops every managed thread,
/// and the device must have something to play meanwhile.
/// </remarks>
sealed unsafe class AudioOutput : IDisposable
{
    const int BytesPerFrame = Sound.Channels * sizeof(float);
    const int DeviceFrames = 512, ChunkFrames = 128;
    const double UsualLead = 0.032, LeadForLoading = 0.3;
    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(4);

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    readonly Lock queueing = new();
    readonly float[] chunk = new float[ChunkFrames * Sound.Channels];
    volatile bool isLoading, isClosing;

    AudioOutput(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    /// <summary>Starts the output, or returns null where there is no device: the game then runs silent.</summary>
    public static AudioOutput? Open()
    {
        AlsaComplaints.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DeviceFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null) return new AudioOutput(stream);

        Log.Warning($"There is no audio device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    /// <summary>Call before each frame; one that changes the scene collects garbage, which needs a longer queue.</summary>
    public void PrepareForFrame()
    {
        isLoading = Scenes.IsLoading;
        if (isLoading) QueueUpTo(LeadForLoading);
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        QueueUpTo(UsualLead);
        SDL_ResumeAudioStreamDevice(stream);
        while (!isClosing)
        {
            QueueUpTo(Math.Max(isLoading ? LeadForLoading : UsualLead, 2 * DeviceBufferSeconds()));
            Thread.Sleep(FeedInterval);
        }
    }

    // A device may insist on a longer buffer than was asked for, and the default device can change at any time.
    double DeviceBufferSeconds()
    {
        SDL_AudioSpec format;
        int frames;
        return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames) ? (double)frames / format.freq : 0;
    }

    void QueueUpTo(double seconds)
    {
        lock (queueing)
        {
            var missingFrames = (int)(seconds * Sound.SampleRate) - SDL_GetAudioStreamQueued(stream) / BytesPerFrame;
            for (; missingFrames > 0; missingFrames -= ChunkFrames)
            {
                Sound.Render(chunk);
                fixed (float* samples = chunk) SDL_PutAudioStreamData(stream, (nint)samples, ChunkFrames * BytesPerFrame);
            }
        }
    }
}
