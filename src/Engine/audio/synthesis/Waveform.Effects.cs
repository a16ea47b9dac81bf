namespace Engine;

// Each of these works on everything that has been added so far.
public sealed partial class Waveform
{
    const float FilterMemorySeconds = 0.2f;

    public void Filter(Passband pass, float hertz, float resonance = SoundFilter.Flat) => Process(FilterMemorySeconds, _ =>
    {
        var filter = new SoundFilter(pass, resonance);
        return sample => filter.Next(sample, hertz);
    });

    /// <summary>Squashes the peaks, which makes a sound denser: 1 is gentle and 5 is harsh. The loudest sample ends up at 1.</summary>
    public void Drive(float amount)
    {
        float gain = amount / Loudest(), makeUp = 1 / MathF.Tanh(amount);
        Process(memorySeconds: 0, _ => sample => MathF.Tanh(sample * gain) * makeUp);
    }

    /// <summary>Adds a room that rings for that many seconds. Leave the clip time for it.</summary>
    public void Reverb(float seconds, float level, float dryLevel = 1) => Process(seconds * 1.5f, channel =>
    {
        var room = new Reverberator(seconds, channel);
        return sample => sample * dryLevel + room.Next(sample) * level;
    });

    /// <summary>Multiplies by a level for each moment.</summary>
    public void Shape(Func<float, float> levelAt)
    {
        foreach (float[] channel in Channels)
        {
            for (int i = 0; i < Frames; i++)
                channel[i] *= levelAt((float)i / Rate);
        }
    }

    /// <summary>Builds a layer apart, so that its effects touch nothing else, and adds it.</summary>
    public void Layer(float level, Action<Waveform> recipe)
    {
        var layer = new Waveform(Frames, Form, Dice);
        recipe(layer);
        for (int channel = 0; channel < Channels.Length; channel++)
            Add(layer.Channels[channel], Channels[channel], start: 0, level);
    }

    /// <summary>Never 0, so it is safe to divide by.</summary>
    internal float Loudest()
    {
        float loudest = 1e-9f;
        foreach (float[] channel in Channels)
        {
            foreach (float sample in channel)
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        }
        return loudest;
    }
}
