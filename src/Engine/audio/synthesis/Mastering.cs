/*
 * Takes out the offset, fades the ends of a clip that does not loop, and interleaves the channels
 * as 16-bit samples. The loudest sample is measured after the first two steps, because both can
 * change it.
 */
namespace Engine;

/// <summary>What every clip goes through last, so that no recipe can clip, click or carry an offset.</summary>
static class Mastering
{
    const float LowestHertz = 20;
    const float FadeInSeconds = 0.001f;
    const float FadeOutSeconds = 0.02f;

    public static short[] Finish(Waveform wave, float peak)
    {
        wave.Process(memorySeconds: 0.2f, static _ => OffsetRemover());
        if (!wave.IsSeamless)
            Array.ForEach(wave.Channels, FadeEnds);

        // One scale for all channels keeps their balance; a peak of 0.85 puts the loudest sample
        // at 27852.
        float scale = Maths.Clamp01(peak) * short.MaxValue / wave.Loudest();
        int channels = wave.Channels.Length;
        var samples = new short[wave.Frames * channels];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(wave.Channels[i % channels][i / channels] * scale);
        return samples;
    }

    static Func<float, float> OffsetRemover()
    {
        // A running mean, held separately for each channel because each gets its own closure.
        float offset = 0;
        return sample => sample - (offset += (sample - offset) * (MathF.Tau * LowestHertz / AudioClip.SampleRate));
    }

    static void FadeEnds(float[] channel)
    {
        // At most a quarter of the clip, so the two fades cannot overlap in a short one.
        int fadeIn = Math.Min((int)(FadeInSeconds * AudioClip.SampleRate), channel.Length / 4);
        int fadeOut = Math.Min((int)(FadeOutSeconds * AudioClip.SampleRate), channel.Length / 4);
        for (int i = 0; i < fadeIn; i++)
            channel[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++)
            channel[^(i + 1)] *= (float)i / fadeOut;
    }
}
