namespace Engine;

/// <summary>A room: eight echoes that feed each other, and grow duller as they die.</summary>
sealed class Reverberator
{
    const float Brightness = 0.55f;
    const float Diffusion = 0.6f;

    // In frames. Primes, so that no two echoes fall together.
    static readonly int[] EchoLengths = [1013, 1277, 1523, 1811, 2111, 2459, 2789, 3163];
    static readonly int[] DiffuserLengths = [149, 389, 557];

    readonly float[][] echoes;
    readonly float[][] diffusers;
    readonly float[] feedback;
    readonly float[] returning = new float[EchoLengths.Length];
    int clock;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    /// <param name="channel">Each channel gets a slightly different room, which makes the sound wide.</param>
    public Reverberator(float seconds, int channel)
    {
        echoes = [.. EchoLengths.Select(length => new float[length + channel * 46])];
        diffusers = [.. DiffuserLengths.Select(length => new float[length + channel * 22])];
        feedback = [.. echoes.Select(echo => MathF.Pow(0.001f, echo.Length / (seconds * AudioClip.SampleRate)))];
    }

    public float Next(float sample)
    {
        foreach (float[] diffuser in diffusers)
        {
            ref float slot = ref diffuser[clock % diffuser.Length];
            float stored = sample + slot * Diffusion;
            (sample, slot) = (slot - stored * Diffusion, stored);
        }

        float sum = 0;
        for (int i = 0; i < echoes.Length; i++)
            sum += returning[i] += (echoes[i][clock % echoes[i].Length] * feedback[i] - returning[i]) * Brightness;

        // Taking twice the mean from each echo stirs them together without changing their energy.
        float mean = sum / echoes.Length;
        for (int i = 0; i < echoes.Length; i++)
            echoes[i][clock % echoes[i].Length] = (i % 2 == 0 ? sample : -sample) + returning[i] - 2 * mean;
        clock++;
        return sum / MathF.Sqrt(echoes.Length);
    }
}
