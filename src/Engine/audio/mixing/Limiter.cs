namespace Engine;

/// <summary>Keeps a pile of loud sounds under full scale. It delays them by 3 ms, to turn down smoothly ahead of a peak.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const int LookAheadFrames = 128;
    const float Attack = 6f / LookAheadFrames;
    const float Recovery = 1 / (0.15f * AudioClip.SampleRate);

    readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    int cursor;
    int holdFrames;
    float wanted = 1;
    float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            Follow(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            (frame, delayed[cursor]) = (Vector2.Clamp(delayed[cursor] * gain, -Vector2.One, Vector2.One), frame);
            cursor = (cursor + 1) % LookAheadFrames;
        }
    }

    void Follow(float level)
    {
        if (level * wanted >= Ceiling)
            (wanted, holdFrames) = (Ceiling / level, LookAheadFrames);
        else if (holdFrames > 0)
            holdFrames--;
        else
            wanted += (1 - wanted) * Recovery;

        gain += (wanted - gain) * Attack;
    }
}
