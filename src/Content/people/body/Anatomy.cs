namespace Content.People;

/// <summary>
/// A physique measured out over the skeleton; limbs are the right-hand ones. Levels are heights above the ground, except along the arm,
/// where they fall from 0 at the shoulder.
/// </summary>
public sealed class Anatomy
{
    public const float Waist = 1.04f, Knee = 0.51f, Ankle = 0.1f;
    public const float Elbow = -HumanSkeleton.UpperArmLength, Wrist = Elbow - HumanSkeleton.ForearmLength;

    /// <summary>The frame in which the right arm hangs straight down from the origin, with the back of the hand towards +x.</summary>
    public static readonly Pose ArmPose =
        new(HumanSkeleton.RestOf(HumanBone.RightUpperArm), Quaternion.Euler(0, 0, HumanSkeleton.ArmSpread), Vector3.One);

    /// <summary>Heads are modelled life-size and worn a little larger, so that faces read from afar.</summary>
    public static readonly Pose HeadPose = new(new(0, -0.148f, 0), Quaternion.Identity, new(1.11f, 1.09f, 1.07f));

    static readonly Section[] MaleTrunk =
    [
        new(0.90f, 0.180f, 0.100f, -0.122f), new(0.96f, 0.172f, 0.100f, -0.120f), new(1.04f, 0.152f, 0.098f, -0.098f),
        new(1.11f, 0.144f, 0.098f, -0.086f), new(1.19f, 0.150f, 0.102f, -0.092f), new(1.27f, 0.164f, 0.114f, -0.104f),
        new(1.33f, 0.174f, 0.124f, -0.112f), new(1.40f, 0.178f, 0.112f, -0.114f), new(1.455f, 0.182f, 0.080f, -0.100f),
        new(1.495f, 0.138f, 0.052f, -0.082f), new(1.53f, 0.052f, 0.030f, -0.062f),
    ];

    static readonly Section[] FemaleTrunk =
    [
        new(0.90f, 0.186f, 0.092f, -0.130f), new(0.96f, 0.178f, 0.092f, -0.128f), new(1.04f, 0.146f, 0.088f, -0.096f),
        new(1.12f, 0.116f, 0.080f, -0.070f), new(1.20f, 0.120f, 0.086f, -0.074f), new(1.265f, 0.134f, 0.114f, -0.082f),
        new(1.315f, 0.144f, 0.128f, -0.088f), new(1.385f, 0.150f, 0.104f, -0.092f), new(1.445f, 0.168f, 0.062f, -0.082f),
        new(1.48f, 0.126f, 0.040f, -0.068f), new(1.51f, 0.042f, 0.024f, -0.054f),
    ];

    // The top of the arm leans over into the trunk, so that neck, shoulder and arm make one line.
    static readonly Section[] ArmSections =
    [
        new(Wrist, 0.021f, 0.028f, -0.028f), new(-0.47f, 0.029f, 0.034f, -0.034f), new(-0.37f, 0.041f, 0.045f, -0.045f),
        new(Elbow, 0.038f, 0.036f, -0.043f), new(-0.245f, 0.040f, 0.043f, -0.044f), new(-0.16f, 0.046f, 0.054f, -0.054f),
        new(-0.07f, 0.054f, 0.059f, -0.061f), new(-0.015f, 0.056f, 0.062f, -0.068f, -0.011f), new(0.025f, 0.052f, 0.058f, -0.072f, -0.034f),
        new(0.09f, 0.040f, 0.040f, -0.066f, -0.092f),
    ];

    static readonly Section[] LegSections =
    [
        new(0.06f, 0.031f, 0.038f, -0.040f, 0.095f), new(Ankle, 0.031f, 0.036f, -0.039f, 0.095f),
        new(0.16f, 0.032f, 0.035f, -0.039f, 0.095f), new(0.29f, 0.047f, 0.044f, -0.062f, 0.096f),
        new(0.39f, 0.056f, 0.048f, -0.076f, 0.097f), new(0.46f, 0.051f, 0.052f, -0.060f, 0.095f), new(Knee, 0.053f, 0.062f, -0.052f, 0.095f),
        new(0.57f, 0.059f, 0.066f, -0.058f, 0.095f), new(0.70f, 0.075f, 0.084f, -0.078f, 0.094f), new(0.82f, 0.085f, 0.090f, -0.094f, 0.090f),
    ];

    static readonly Section[] HeadSections =
    [
        new(1.553f, 0.020f, 0.086f, 0.050f), new(1.566f, 0.043f, 0.099f, 0.005f), new(1.594f, 0.067f, 0.104f, -0.045f),
        new(1.63f, 0.079f, 0.106f, -0.078f), new(1.665f, 0.086f, 0.104f, -0.098f), new(1.70f, 0.087f, 0.102f, -0.106f),
        new(1.735f, 0.087f, 0.102f, -0.107f), new(1.77f, 0.077f, 0.089f, -0.096f), new(1.797f, 0.051f, 0.058f, -0.068f),
        new(1.81f, 0, -0.005f, -0.005f),
    ];

    static readonly Section[] FootSections =
    [
        new(0, 0.052f, HumanSkeleton.TipAhead, -HumanSkeleton.HeelBehind), new(0.028f, 0.054f, HumanSkeleton.TipAhead, -0.069f),
        new(0.054f, 0.048f, 0.184f, -0.066f), new(0.076f, 0.043f, 0.105f, -0.060f), new(0.115f, 0.039f, 0.052f, -0.052f),
    ];

    public Anatomy(Physique physique)
    {
        Physique = physique;
        Trunk = new(Sides(14), [.. (physique.IsFemale ? FemaleTrunk : MaleTrunk).Select(ShapeTrunk)]);
        Arm = new(Sides(8), [.. ArmSections.Select(ShapeArm)]) { Pose = ArmPose };
        Leg = new(Sides(10), [.. LegSections.Select(ShapeLeg), HalfOfHips(0.89f, 0.44f), HalfOfHips(0.96f, 0.3f), HalfOfHips(Waist, 0)]);
        Head = new(Sides(14), [.. HeadSections.Select(ShapeHead)]);

        float neck = (physique.IsFemale ? 0.8f : 1) + 0.12f * physique.Muscle + 0.15f * physique.Weight;
        Neck = new Hull(Sides(10), new(1.47f, 0.056f, 0.042f, -0.070f), new(1.55f, 0.047f, 0.042f, -0.058f), new(1.63f, 0.048f, 0.05f, -0.06f))
            .Reshaped(section => section.Scaled(neck));

        Foot = new(Sides(10), [.. FootSections.Select(ShapeFoot)]);
    }

    public Physique Physique { get; }
    public Hull Trunk { get; }
    public Hull Neck { get; }
    public Hull Head { get; }
    public Hull Arm { get; }

    /// <summary>Its top widens into the whole pelvis; what crosses x = 0 is cut off when it is sewn on.</summary>
    public Hull Leg { get; }
    public Hull Foot { get; }

    /// <summary>How far a point in the model lies along the nearer arm.</summary>
    public static float ArmLevelOf(Vector3 point) =>
        -Vector3.Dot(point with { X = MathF.Abs(point.X) } - ArmPose.Position, HumanSkeleton.ArmDirection(1));

    /// <summary>1 at the centre, easing to 0 at the given distance from it.</summary>
    static float Swell(float level, float centre, float reach) => Maths.SmoothStep(1, 0, MathF.Abs(level - centre) / reach);

    int Sides(int usual) => 2 * Maths.RoundToInt(usual * Physique.Fineness / 2);

    Section ShapeTrunk(Section section)
    {
        float belly = Physique.Weight * Swell(section.Level, 1.13f, 0.42f), chest = Physique.Muscle * Swell(section.Level, 1.37f, 0.26f);
        return new(section.Level, section.HalfWidth + 0.05f * belly + 0.024f * chest, section.Front + 0.08f * belly + 0.02f * chest,
            section.Back - 0.022f * belly - 0.014f * chest, Squareness: 2.4f);
    }

    Section ShapeArm(Section section)
    {
        float bulk = (0.3f * Physique.Muscle + 0.2f * Physique.Weight) * Swell(section.Level, -0.22f, 0.42f);
        float narrowing = Physique.IsFemale ? 0.015f * Swell(section.Level, 0, 0.3f) : 0;
        return section.Scaled((Physique.IsFemale ? 0.82f : 1) + bulk) with { X = section.X - narrowing };
    }

    Section ShapeLeg(Section section)
    {
        float slimming = Physique.IsFemale ? 0.1f * Swell(section.Level, 0.1f, 0.9f) : 0;
        var leg = section.Scaled(1.03f - slimming + (0.18f * Physique.Muscle + 0.16f * Physique.Weight) * Swell(section.Level, 0.5f, 0.8f));

        // Thick thighs spread outwards, since nothing may cross the middle below the crotch.
        return leg with { X = MathF.Max(leg.X, leg.HalfWidth + (leg.Level < 0.8f ? 0.008f : 0.001f)) };
    }

    /// <summary>The trunk's section, drawn in towards one hip by a share of its width.</summary>
    Section HalfOfHips(float level, float share)
    {
        var whole = Trunk.SectionAt(level).Eased(-0.004f);
        return whole with { X = whole.HalfWidth * share, HalfWidth = whole.HalfWidth * (1 - share), Squareness = 2.3f };
    }

    Section ShapeFoot(Section section) =>
        section.Scaled(Physique.IsFemale ? 0.9f : 1) with { X = HumanSkeleton.RestOf(HumanBone.RightFoot).X, Squareness = 2.7f };

    Section ShapeHead(Section section)
    {
        float jaw = (Physique.IsFemale ? -0.09f : 0) + 0.14f * Physique.Weight + 0.07f * Physique.Muscle;
        float chinLift = (Physique.IsFemale ? 0.015f : 0.005f) * Swell(section.Level, 1.55f, 0.08f);
        float halfWidth = section.HalfWidth * (1 + jaw * Swell(section.Level, 1.57f, 0.14f));
        return section with { Level = section.Level + chinLift, HalfWidth = halfWidth, Squareness = 2.25f };
    }
}
