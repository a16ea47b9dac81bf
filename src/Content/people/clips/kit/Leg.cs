using static Content.People.HumanSkeleton;

namespace Content.People;

/// <summary>A leg, in degrees from hanging straight down from the pelvis. It suits either side.</summary>
/// <param name="Swing">Forwards.</param>
/// <param name="Spread">Outwards.</param>
/// <param name="Point">Stretches the foot away from the shin.</param>
public sealed record Leg(float Swing, float Knee, float Spread = 3, float Point = 25)
{
    /// <summary>Toes that were bent against the ground are straight again this many metres above it.</summary>
    const float ToeRelease = 0.15f;

    /// <summary>On a placed leg, degrees that the knee points outwards of the foot.</summary>
    public float KneeOut { get; init; }

    Vector3? Ankle { get; init; }
    float Yaw { get; init; }
    float Pitch { get; init; }
    float ToeBend { get; init; }

    /// <summary>A foot on the ground, given by where its ankle would be over it if it lay flat, with x outwards.</summary>
    /// <param name="heel">Degrees that the foot rolls up onto its ball; negative rocks it back on the heel.</param>
    /// <param name="lift">Metres above the ground.</param>
    public static Leg Planted(float x, float z, float toeOut = 8, float heel = 0, float lift = 0)
    {
        var pivot = heel > 0 ? RestOf(HumanBone.RightToe) with { X = 0 } : Vector3.Back * HeelBehind;
        var ankle = pivot + Quaternion.Euler(heel, 0, 0) * (Vector3.Up * AnkleHeight - pivot);
        return To(new Vector3(x, lift, z) + Quaternion.Euler(0, toeOut, 0) * ankle, heel, toeOut) with
        {
            ToeBend = MathF.Max(heel, 0) * Maths.SmoothStep(1, 0, lift / ToeRelease),
        };
    }

    /// <summary>Puts the ankle on a point of the model's space, with x outwards, and pitches the toes down from level.</summary>
    public static Leg To(Vector3 ankle, float pitch = 0, float toeOut = 8) => new(0, 45) { Ankle = ankle, Pitch = pitch, Yaw = toeOut };

    internal void Pose(Posture posture, Side side)
    {
        int thigh = side.Of(HumanBone.RightThigh), foot = side.Of(HumanBone.RightFoot);
        posture.Turn(thigh, side.Of(Quaternion.Euler(-Swing, 0, 0) * Quaternion.Euler(0, 0, Spread)));
        posture.Turn(side.Of(HumanBone.RightShin), Quaternion.Euler(Knee, 0, 0));
        posture.Turn(foot, Quaternion.Euler(Point, 0, 0));
        posture.Turn(side.Of(HumanBone.RightToe), Quaternion.Euler(-ToeBend, 0, 0));
        if (Ankle is not { } ankle)
            return;

        // Naming the hinge instead of a point for the knee holds for a leg in any direction, from sitting to lying prone.
        Vector3 hip = posture.PositionOf(thigh), hinge = side.Of(Quaternion.Euler(0, Yaw + KneeOut, 0)) * Vector3.Right;
        posture.Reach(foot, side.Of(ankle), hip + Vector3.Cross(side.Of(ankle) - hip, hinge));
        posture.Orient(foot, side.Of(Quaternion.Euler(Pitch, Yaw, 0)));
    }
}
