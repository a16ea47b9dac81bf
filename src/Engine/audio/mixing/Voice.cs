namespace Engine;

/// <summary>One channel of the mixer. The main thread steers it and the device's thread plays it, each under the mixer's lock.</summary>
sealed class Voice(Lock gate)
{
    /// <summary>The share of the way to its target that a gain or speed covers in a frame: about 6 ms to cover most of it.</summary>
    const float Easing = 1 / (0.006f * AudioClip.SampleRate);

    const float Silence = 1e-4f;
    const float FullScale = 32768;

    short[]? samples;
    int frames;
    int channels;
    double position;
    Vector2 gain;
    float speed;
    Hearing target;
    bool loops;
    bool isHeld;

    public bool IsFree => !isHeld && samples is null;

    public void Start(AudioClip clip, double seconds, Hearing heard, bool loops)
    {
        (samples, frames, channels) = (clip.Samples, clip.Frames, clip.Channels);
        position = seconds * AudioClip.SampleRate;
        (target, speed, this.loops, isHeld) = (heard, heard.Speed, loops, true);

        // A plain clip starts from silence by itself, and keeps its attack. Anywhere else the sound fades in.
        gain = seconds == 0 && !clip.Form.HasFlag(ClipForm.Seamless) ? heard.Gain : Vector2.Zero;
    }

    public void Steer(Hearing heard, bool loops)
    {
        lock (gate)
            (target, this.loops) = (heard, loops);
    }

    /// <summary>Gives the voice back, to fade at once or to play to the clip's end.</summary>
    public void Release(bool fade)
    {
        lock (gate)
        {
            isHeld = false;
            if (fade)
                target = target with { Gain = Vector2.Zero };
            else
                loops = false;
        }
    }

    public void AddTo(Span<Vector2> mix)
    {
        if (samples is not { } sound)
            return;

        foreach (ref var frame in mix)
        {
            if (position >= frames && !loops)
            {
                samples = null;
                return;
            }
            if (position >= frames)
                position %= frames;

            gain += (target.Gain - gain) * Easing;
            speed += (target.Speed - speed) * Easing;
            frame += Read(sound) * gain * EndFade();
            position += speed;
        }

        if (target.Gain == Vector2.Zero && gain.X + gain.Y < Silence)
            samples = null;
    }

    /// <summary>A seamless clip that is played once would otherwise end in a step.</summary>
    float EndFade() => loops ? 1 : MathF.Min(1, (float)(frames - position) * Easing);

    /// <summary>A Catmull-Rom curve through the four nearest frames.</summary>
    Vector2 Read(short[] sound)
    {
        int index = (int)position;
        float t = (float)(position - index);
        Vector2 a = Frame(sound, index - 1), b = Frame(sound, index), c = Frame(sound, index + 1), d = Frame(sound, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / FullScale;
    }

    Vector2 Frame(short[] sound, int index)
    {
        if ((uint)index >= (uint)frames)
            index = (index + frames) % frames;
        return new(sound[index * channels], sound[index * channels + channels - 1]);
    }
}
