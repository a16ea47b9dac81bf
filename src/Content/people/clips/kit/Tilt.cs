namespace Content.People;

/// <summary>How a part of the body is turned, in degrees: first about its own spine, then forwards, then to the side.</summary>
/// <param name="Pitch">Forwards, so 90 lies on the belly.</param>
/// <param name="Twist">To the right.</param>
/// <param name="Lean">To the right.</param>
public readonly record struct Tilt(float Pitch, float Twist = 0, float Lean = 0)
{
    public Quaternion Rotation => Quaternion.Euler(0, 0, -Lean) * Quaternion.Euler(Pitch, 0, 0) * Quaternion.Euler(0, Twist, 0);

    public Tilt Mirrored => new(Pitch, -Twist, -Lean);
}
