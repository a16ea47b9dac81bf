namespace Engine;

/// <summary>A posture that a clip passes through.</summary>
/// <param name="Seconds">From the clip's start.</param>
/// <param name="IsImpact">Reached and left at full speed, as a blow or a landing is, instead of being eased through.</param>
public readonly record struct Keyframe(float Seconds, Posture Posture, bool IsImpact = false)
{
    public static implicit operator Keyframe((float Seconds, Posture Posture) key) => new(key.Seconds, key.Posture);
}
