/*
 * Sums a note's layers into one buffer, then scales it so that its strongest twentieth of a second
 * has an RMS of 0.5.
 */
namespace Engine;

/// <summary>Layers that sound together. Every note of every instrument comes out equally strong, so levels can be compared.</summary>
public sealed class Instrument(params Patch[] layers)
{
    const int WindowFrames = AudioClip.SampleRate / 20;
    const float Strength = 0.5f;

    internal float[] Render(int pitch, float heldSeconds, Dice dice)
    {
        // Leaves room for the longest release, since the layers share this buffer.
        float[] sound = new float[(int)((heldSeconds + layers.Max(static layer => layer.Release)) * AudioClip.SampleRate)];
        foreach (var layer in layers)
            layer.AddTo(sound, Pitches.HertzOf(pitch), heldSeconds, dice);

        float gain = Strength / StrongestStretch(sound);
        foreach (ref float sample in sound.AsSpan())
            sample *= gain;
        return sound;
    }

    static float StrongestStretch(float[] sound)
    {
        // The floor keeps the gain finite when the sound is silent.
        double energy = 0, most = 1e-12;
        for (int i = 0; i < sound.Length; i++)
        {
            // The sample that drops out of the sliding window, or 0 until the window is full.
            float leaving = i < WindowFrames ? 0 : sound[i - WindowFrames];
            energy += sound[i] * sound[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / WindowFrames);
    }
}
