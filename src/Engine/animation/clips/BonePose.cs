namespace Engine;

/// <summary>A bone's place and rotation. Clips do not scale.</summary>
record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static readonly BonePose Identity = new(Vector3.Zero, Quaternion.Identity);

    public readonly BonePose Apply(in BonePose child) => new(Position + Rotation * child.Position, Rotation * child.Rotation);

    /// <summary>Adds one share to a weighted sum that started from zero.</summary>
    public void Gather(in BonePose share, float weight)
    {
        Position += share.Position * weight;
        Rotation += share.Rotation * (Quaternion.Dot(Rotation, share.Rotation) < 0 ? -weight : weight);
    }

    /// <summary>The mean of what was gathered.</summary>
    public readonly BonePose Mean(float totalWeight) => new(Position / totalWeight, Quaternion.Normalize(Rotation));

    public readonly BonePose Towards(in BonePose other, float t) =>
        new(Vector3.Lerp(Position, other.Position, t), Quaternion.Lerp(Rotation, other.Rotation, t));
}
