namespace Engine;

/// <summary>Where a wheel stands.</summary>
/// <param name="Load">What it carries, in newtons.</param>
/// <param name="ForwardSlip">How much faster the tread runs than the ground, in m/s: positive spinning, negative skidding.</param>
/// <param name="SidewaysSlip">How fast it slides to its right, in m/s.</param>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SidewaysSlip);
