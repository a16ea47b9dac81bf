using Content.Weapons;

namespace Content.People;

/// <summary>
/// One moment of a swing with a club or a blade. Swings are blended in these terms and the arms solved for every frame, so the weapon
/// keeps to its arc and both hands stay on it.
/// </summary>
/// <param name="Fist">The right one, in the model's space.</param>
/// <param name="Haft">The way from there to the weapon's far end.</param>
/// <param name="Twist">Of the chest, in degrees to the right.</param>
/// <param name="Stoop">Of the chest, in degrees forwards.</param>
/// <param name="Lunge">0 in the guard, 1 with a full step in, and negative with the weight on the back foot.</param>
readonly record struct Wielding(Vector3 Fist, Vector3 Haft, float Twist, float Stoop = 8, float Lunge = 0)
{
    /// <summary>The fist swings about this point, behind the breastbone.</summary>
    static readonly Vector3 Pivot = new(0.04f, 1.36f, -0.05f);

    /// <summary>Winds up, speeds through <paramref name="half"/> into the blow, slows into the follow-through and recovers.</summary>
    public static AnimationClip Swing(
        string name, float seconds, bool usesBothHands, Wielding guard, Wielding windUp, Wielding half, Wielding blow, Wielding through)
    {
        const float WoundAt = 0.28f, HalfAt = 0.39f, BlowAt = 0.46f, ThroughAt = 0.66f;
        return new(name, seconds, phase => (phase switch
        {
            < WoundAt => guard.Towards(windUp, Maths.SmoothStep(0, 1, phase / WoundAt)),
            < HalfAt => windUp.Towards(half, MathF.Pow(Maths.InverseLerp(WoundAt, HalfAt, phase), 2)),
            < BlowAt => half.Towards(blow, Maths.InverseLerp(HalfAt, BlowAt, phase)),
            < ThroughAt => blow.Towards(through, 1 - MathF.Pow(Maths.InverseLerp(ThroughAt, BlowAt, phase), 3)),
            _ => through.Towards(guard, Maths.SmoothStep(0, 1, Maths.InverseLerp(ThroughAt, 1, phase))),
        }).ToFigure(usesBothHands));
    }

    public Figure ToFigure(bool usesBothHands)
    {
        // Knuckles away from the body leave the wrist as straight as the haft allows.
        Vector3 haft = Haft.Normalized, reach = Fist - Pivot;
        var grip = Quaternion.Look(reach - haft * Vector3.Dot(reach, haft), haft) * Quaternion.Euler(-WeaponGrips.HaftLean, 0, 0);
        float step = Maths.Clamp01(Lunge), hipTwist = 12 + Twist * 0.45f;
        return new()
        {
            Hips = new(0, 0.9f - 0.05f * step - 0.002f * MathF.Max(Stoop - 8, 0), 0.16f * Lunge),
            Pelvis = new(Stoop / 2, hipTwist),
            Back = new(Stoop / 2, Twist - hipTwist),
            Gaze = new(4 + Stoop / 4, Twist / 8),
            RightArm = Holding.Right(Fist, grip, ElbowWay(Twist)),
            LeftArm = usesBothHands
                ? Holding.Left(Fist - haft * WeaponGrips.SecondFist, grip, ElbowWay(-Twist))
                : new Arm(20 + Twist * 0.7f, 26, 105, 20).Fist,
            LeftLeg = Leg.Planted(0.15f, 0.17f + 0.23f * step, toeOut: -5, lift: 0.2f * step * (1 - step)),
            RightLeg = Leg.Planted(0.17f, -0.19f, toeOut: 35 - 20 * step, heel: 8 + 34 * step),
        };
    }

    static Vector3 ElbowWay(float twist) => Quaternion.Euler(0, twist, 0) * new Vector3(0.75f, -0.7f, -0.05f);

    static Vector3 Arc(Vector3 from, Vector3 to, float share) =>
        Maths.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), share) * from.Normalized * Maths.Lerp(from.Length(), to.Length(), share);

    Wielding Towards(Wielding other, float share) => new(
        Pivot + Arc(Fist - Pivot, other.Fist - Pivot, share), Arc(Haft, other.Haft, share),
        Maths.Lerp(Twist, other.Twist, share), Maths.Lerp(Stoop, other.Stoop, share), Maths.Lerp(Lunge, other.Lunge, share));
}
