namespace Engine;

/// <summary>A bone's place and rotation. Clips do not scale.</summary>
record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static readonly BonePose Identity = new(Vector3.Zero, Quaternion.Identity);

    public readonly BonePose Apply(in BonePose child) => new(Position + Rotation * child.Position, Rotation * child.Rotation);

    /// <summary>Adds one share to a weighted sum that started from zero.</summary>
    /// <param name="last">The bone's rotation in the last pose shown.</param>
    public void Gather(in BonePose share, float weight, Quaternion last)
    {
        // A rotation has two signs, which blend opposite ways round. Taking the one nearer to half way between the last pose and
        // the rest pose keeps to one way all through a fade, and brings a raised arm down by the way that it went up.
        var near = last with { W = last.W + Maths.Sign(last.W) };
        Position += share.Position * weight;
        Rotation += share.Rotation * (Quaternion.Dot(near, share.Rotation) < 0 ? -weight : weight);
    }

    /// <summary>The mean of what was gathered.</summary>
    public readonly BonePose Mean(float totalWeight) =>
        new(Position / totalWeight, Rotation.LengthSquared() > 0 ? Quaternion.Normalize(Rotation) : Quaternion.Identity);

    public readonly BonePose Towards(in BonePose other, float t) =>
        new(Vector3.Lerp(Position, other.Position, t), Quaternion.Lerp(Rotation, other.Rotation, t));
}
