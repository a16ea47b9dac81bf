namespace Game.Character;

/// <summary>A running mean in which each sample weighs <c>weightCoef</c> times as much as the one after it. The oldest weighs nothing.</summary>
public abstract class SampleFilter<T>(int numSamples, float weightCoef) where T : struct
{
    readonly T[] samples = numSamples >= 2 ? new T[numSamples] : throw new ArgumentOutOfRangeException(nameof(numSamples));
    T value;

    public T GetValue() => value;

    public T[] GetSamples() => samples;

    /// <summary>The value stays as it is until the next sample.</summary>
    public void Reset(T resetVal) => Array.Fill(samples, resetVal);

    public void AddSample(T sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = value = sample;

        float weight = 1, total = 1;
        for (int i = 1; i < samples.Length - 1; i++)
        {
            weight *= weightCoef;
            total += weight;
            value = Blend(value, samples[i], weight / total);
        }
    }

    protected abstract T Blend(T from, T to, float share);
}
