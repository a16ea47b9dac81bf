namespace Content.People;

/// <summary>
/// A way of walking or running. The feet are laid on the ground that the root motion covers and the legs are bent to them, so they
/// cannot slide. Every gait has its weight on the left foot at phase 0, so any two blend in step. Metres, seconds and degrees.
/// </summary>
public sealed record Gait
{
    /// <summary>The shares of a footfall for which the foot rolls down from the heel, and up onto the ball.</summary>
    const float RollDown = 0.25f, RollUp = 0.55f;

    public float Speed { get; init; }

    /// <summary>Of one cycle, which is two steps.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share of the cycle that each foot is down. Speed × Seconds × Stance must be within the legs' 0.9 m.</summary>
    public required float Stance { get; init; }

    /// <summary>The direction of travel, to the right of straight ahead.</summary>
    public float Heading { get; init; }

    /// <summary>Where the hips and feet point. The chest stays facing ahead.</summary>
    public float Facing { get; init; }

    /// <summary>The feet step round as if the body turned this fast to the right. It is not root motion: the rules turn the body.</summary>
    public float Pivot { get; init; }

    /// <summary>From the centre line to each foot.</summary>
    public float Track { get; init; } = 0.08f;

    /// <summary>How far behind the hips the middle of a footfall lies.</summary>
    public float Drag { get; init; }

    public float StepHeight { get; init; } = 0.06f;
    public float HeelStrike { get; init; }
    public float ToeOff { get; init; }

    public float HipHeight { get; init; } = 0.95f;

    /// <summary>How far the hips rise over the standing foot. A runner's sink instead.</summary>
    public float Bob { get; init; }

    /// <summary>How far the hips move over the standing foot.</summary>
    public float Sway { get; init; }

    /// <summary>How far the hips turn with each step; the shoulders turn against them.</summary>
    public float Twist { get; init; }

    /// <summary>Forwards, at the pelvis and again in the back.</summary>
    public float Stoop { get; init; }

    /// <summary>To the right, as in a bend.</summary>
    public float Bank { get; init; }

    /// <summary>The arms in the middle of their swing.</summary>
    public Arm Arms { get; init; } = new(0, 10, 14);

    public float ArmSwing { get; init; }

    /// <summary>How much more the elbow bends at the front of the swing.</summary>
    public float ElbowSwing { get; init; }

    Vector3 Velocity => Quaternion.Euler(0, Heading, 0) * Vector3.Forward * Speed;

    public AnimationClip ToClip(string name) => new(name, Seconds, phase => At(phase)) { Loops = true, Velocity = Velocity };

    Figure At(float phase)
    {
        // 1 with the left leg behind and -1 with it ahead. The shorter the footfall, the sooner that comes.
        float stride = phase + (0.5f - Stance) / 5 + (MathF.Abs(Maths.DeltaAngle(Heading, Facing)) > 90 ? 0.5f : 0);
        float turn = Twist * Wave.Sin(stride), weightOnLeft = Wave.Cos(phase), rise = Wave.Cos(2 * phase);
        var across = Quaternion.Euler(0, Facing, 0) * Vector3.Left * (Sway * weightOnLeft);
        return new()
        {
            Hips = across + Quaternion.Euler(0, 0, -Bank / 2) * Vector3.Up * (HipHeight + Bob * rise),
            Pelvis = new(Stoop, Facing - turn, Bank + 3 * weightOnLeft),
            Back = new(Stoop * (0.6f + 0.12f * rise), 2.3f * turn - 0.85f * Facing, -4 * weightOnLeft),
            Gaze = new(Stoop / 3 + rise, Pivot / 12, Bank / 3),
            LeftArm = ArmAt(stride),
            RightArm = ArmAt(stride + 0.5f),
            LeftLeg = LegAt(phase, Side.Left),
            RightLeg = LegAt(phase + 0.5f, Side.Right),
        };
    }

    /// <summary>The forearm and the hand each follow a little late, and the hand comes in towards the chest as it comes forward.</summary>
    Arm ArmAt(float phase) => Arms with
    {
        Swing = Arms.Swing + ArmSwing * Wave.Sin(phase),
        Elbow = Arms.Elbow + ElbowSwing * Wave.Sin(phase - 0.06f),
        Twist = Arms.Twist + ArmSwing / 4 * Wave.Sin(phase),
    };

    Leg LegAt(float phase, Side side)
    {
        var fall = Footfall.At(phase, Stance, followThrough: 1);
        float late = fall.Trail * Seconds;
        var home = Quaternion.Euler(0, Facing - Pivot * late, 0) * side.Of(Vector3.Right * Track);
        var place = side.Of(home - Velocity * late - Velocity.Normalized * Drag);

        // The heel kicks up early in the swing, and the foot comes in low.
        float lift = StepHeight * fall.Arc * (1.2f - 0.4f * fall.Swing);
        return Leg.Planted(place.X, place.Z, 6 + side.Sign * (Facing - Pivot * late), HeelAt(fall), lift);
    }

    float HeelAt(Footfall fall)
    {
        if (fall.Swing == 0)
        {
            float push = Maths.InverseLerp(1 - RollUp, 1, fall.Bearing);
            return Maths.SmoothStep(-HeelStrike, 0, fall.Bearing / RollDown) + ToeOff * push * push;
        }

        // A foot kicked high hangs from its shin, sole to the back.
        const float DanglePerMetre = 240;
        return Maths.SmoothStep(ToeOff, -HeelStrike, fall.Swing) + StepHeight * DanglePerMetre * fall.Arc * (1 - fall.Swing);
    }
}
