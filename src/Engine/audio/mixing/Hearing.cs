namespace Engine;

/// <summary>How a sound reaches the listener: its gain in the left and the right ear, and its speed.</summary>
readonly record struct Hearing(Vector2 Gain, float Speed)
{
    /// <summary>-66 dB.</summary>
    const float FaintestGain = 0.0005f;

    public bool IsAudible => Gain.X + Gain.Y > FaintestGain * 2 && float.IsFinite(Gain.X + Gain.Y + Speed);
}
