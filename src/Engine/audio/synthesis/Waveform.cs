namespace Engine;

/// <summary>The samples of a clip while its recipe works on them. Times are in seconds; levels only count against each other.</summary>
public sealed partial class Waveform
{
    const int Rate = AudioClip.SampleRate;

    internal Waveform(int frames, ClipForm form, Dice dice)
    {
        Frames = frames;
        Form = form;
        Dice = dice;
        Channels = form.HasFlag(ClipForm.Stereo) ? [new float[frames], new float[frames]] : [new float[frames]];
    }

    /// <summary>The recipe's own random numbers.</summary>
    public Dice Dice { get; }

    public float Length => (float)Frames / Rate;

    internal int Frames { get; }
    internal ClipForm Form { get; }
    internal float[][] Channels { get; }
    internal bool IsSeamless => Form.HasFlag(ClipForm.Seamless);

    /// <summary>Adds one channel's worth of samples, placed from -1 (left) to 1 (right).</summary>
    public void Add(ReadOnlySpan<float> sound, double at = 0, float level = 1, float pan = 0)
    {
        var gains = Acoustics.Panning(Channels.Length == 1 ? 0 : pan) * level;
        for (int channel = 0; channel < Channels.Length; channel++)
            Add(sound, Channels[channel], (int)Math.Round(at * Rate), gains[channel]);
    }

    /// <summary>
    /// Runs each channel through a filter of its own. A seamless clip first shows the filter its last seconds, so that
    /// it meets the start as it will on every round.
    /// </summary>
    internal void Process(float memorySeconds, Func<int, Func<float, float>> filterOfChannel)
    {
        for (int channel = 0; channel < Channels.Length; channel++)
        {
            var (samples, filter) = (Channels[channel], filterOfChannel(channel));
            for (int before = IsSeamless ? (int)(memorySeconds * Rate) : 0; before > 0; before--)
                filter(samples[(Frames - before % Frames) % Frames]);
            foreach (ref float sample in samples.AsSpan())
                sample = filter(sample);
        }
    }

    void Add(ReadOnlySpan<float> sound, float[] channel, int start, float gain)
    {
        while (!sound.IsEmpty && (start < Frames || IsSeamless))
        {
            var into = channel.AsSpan(start % Frames);
            int count = Math.Min(sound.Length, into.Length);
            for (int i = 0; i < count; i++)
                into[i] += sound[i] * gain;
            sound = sound[count..];
            start += count;
        }
    }
}
