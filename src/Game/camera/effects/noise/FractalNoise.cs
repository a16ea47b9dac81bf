/*
 * Sums several scales of Perlin noise into one value, in three styles. Each public method loops
 * over the whole octaves through Octave, which scales the coordinates before sampling. Two of them
 * then add Remainder for a fractional octave count.
 */
namespace Game.Character.CameraEffects;

/// <summary>Octaves of gradient noise, each finer than the last by the lacunarity. All weigh the same.</summary>
public sealed class FractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? noise = null)
{
    readonly Perlin m_Noise = noise ?? new();
    /// <summary>
    /// One factor for all octaves: H 1.27 and lacunarity 2.04 give about 0.40.
    /// </summary>
    readonly float m_Exponent = MathF.Pow(inLacunarity, -inH);
    /// <summary>
    /// 8.36 octaves become 8 here, and Remainder adds 0.36 of the ninth.
    /// </summary>
    readonly int m_IntOctaves = (int)inOctaves;

    public float HybridMultifractal(float x, float y, float offset)
    {
        float result = 0, weight = 1;
        for (int i = 0; i < m_IntOctaves; i++)
        {
            // Each weight builds on the one before, capped at 1, so a low value also damps the
            // finer octaves.
            weight = MathF.Min(weight, 1) * (Octave(i, x, y) + offset) * m_Exponent;
            result += weight;
        }
        return result + Remainder(x, y);
    }

    public float RidgedMultifractal(float x, float y, float offset, float gain)
    {
        float signal = Ridge(0), result = signal;
        for (int i = 1; i < m_IntOctaves; i++)
        {
            signal = Maths.Clamp01(signal * gain) * Ridge(i);
            result += signal * m_Exponent;
        }
        return result;

        // Highest where the noise crosses zero, if the offset is positive: offset 1 and noise 0.5
        // give 0.25, noise 0 gives 1.
        float Ridge(int octave) => Utils.Math.Sqr(offset - MathF.Abs(Octave(octave, x, y)));
    }

    public float BrownianMotion(float x, float y)
    {
        float result = 0;
        for (int i = 0; i < m_IntOctaves; i++)
            result += Octave(i, x, y) * m_Exponent;
        return result + Remainder(x, y);
    }

    float Octave(int index, float x, float y)
    {
        float scale = MathF.Pow(inLacunarity, index);
        return m_Noise.Noise(x * scale, y * scale);
    }

    /// <summary>The fraction of an octave that is left over.</summary>
    float Remainder(float x, float y) => (inOctaves - m_IntOctaves) * Octave(m_IntOctaves, x, y) * m_Exponent;
}
