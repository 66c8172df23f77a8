namespace Drennick.Engine;

/// <summary>One clip being sounded: resampled, and gliding to the loudness and pitch that its source asks for.</summary>
sealed class Voice
{
    const float GainStepUp = 1f / (0.002f * Sound.SampleRate);
    const float GainStepDown = 1f / (0.015f * Sound.SampleRate);

    // A source sets its pitch once a frame; gliding for about as long hides the steps.
    const double PitchGlide = 1 / (0.02 * Sound.SampleRate);

    // The stretch of the clip at hand, and how far it begins before the frame that asked for it.
    const int WindowFrames = 4096, WindowLeadIn = 4;

    readonly short[] window = new short[WindowFrames * Sound.Channels];
    SoundClip clip = null!;
    int windowStart;
    double position, speed, targetSpeed;
    Vector2 gain, targetGain;
    float fade;
    bool loops, isHeld;

    public SoundGroup Group { get; private set; } = null!;

    public bool IsFree => !isHeld && fade == 0;

    public void Start(SoundClip newClip, SoundGroup group, double seconds)
    {
        (clip, Group, isHeld) = (newClip, group, true);
        (position, windowStart) = (seconds * clip.SampleRate, -WindowFrames);
    }

    public void Steer(Vector2 leftAndRight, float pitch, bool loop)
    {
        (targetGain, targetSpeed, loops) = (leftAndRight, (double)pitch * clip.SampleRate / Sound.SampleRate, loop);
        if (fade == 0) (gain, speed) = (targetGain, targetSpeed);
    }

    /// <summary>Fades out, after which the voice is free again.</summary>
    public void Release() => isHeld = false;

    public void AddTo(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            if (position >= clip.Frames && loops) position %= clip.Frames;
            fade = isHeld ? Math.Min(1, fade + GainStepUp) : Math.Max(0, fade - GainStepDown);
            gain += (targetGain - gain) * Sound.Smoothing;
            speed += (targetSpeed - speed) * PitchGlide;

            frame += Interpolated() * gain * (fade / short.MaxValue);
            position += speed;
        }
    }

    // A Catmull-Rom spline through the four nearest frames.
    Vector2 Interpolated()
    {
        var index = (int)position;
        var t = (float)(position - index);
        Vector2 a = FrameAt(index - 1), b = FrameAt(index), c = FrameAt(index + 1), d = FrameAt(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector2 FrameAt(int index)
    {
        if ((uint)index >= (uint)clip.Frames)
        {
            if (!loops) return Vector2.Zero;
            index = (index + clip.Frames) % clip.Frames;
        }
        if ((uint)(index - windowStart) >= WindowFrames) clip.Read(windowStart = Math.Max(index - WindowLeadIn, 0), window);
        index -= windowStart;
        return new Vector2(window[index * clip.Channels], window[(index + 1) * clip.Channels - 1]);
    }
}
