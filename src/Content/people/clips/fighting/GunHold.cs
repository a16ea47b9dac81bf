using Game.Weapons;

namespace Content.People;

/// <summary>How one kind of gun is held, from which its clips are made. They are meant for the body above the hips.</summary>
/// <param name="Fist">The right one while aiming, in the model's space.</param>
/// <param name="Twist">Of the chest while aiming, in degrees to the right.</param>
/// <param name="Kick">Metres that a shot drives the gun back.</param>
/// <param name="Climb">Degrees that a shot lifts the muzzle.</param>
/// <param name="KickPhase">When the recoil peaks, as a share of the time between two shots.</param>
public sealed record GunHold(RangedWeaponType Type, Vector3 Fist, float Twist, float Kick, float Climb, float KickPhase)
{
    static readonly Arm Spare = new Arm(4, 22, 104, 34).Fist;

    /// <summary>The left wrist at the belt, where the ammunition is.</summary>
    static readonly Vector3 Pouch = new(0.22f, 1.04f, 0.08f);

    /// <summary>The left wrist, if it holds the gun too. This and the next two are in the grip's frame.</summary>
    public Vector3? Support { get; init; }

    /// <summary>The way the left palm faces there.</summary>
    public Vector3 Palm { get; init; } = new(0.35f, 1, 0);

    /// <summary>The left wrist while it feeds the gun.</summary>
    public Vector3 Feed { get; init; } = new(-0.06f, -0.07f, 0.06f);

    /// <summary>The right fist and the gun's angles in a reload.</summary>
    public (Vector3 Fist, Vector3 Angles) Loading { get; init; } = (new(0.17f, 1.22f, 0.31f), new(-28, -38, -22));

    /// <summary>The same between fights, for a gun that takes both hands.</summary>
    public (Vector3 Fist, Vector3 Angles) Resting { get; init; } = (new(0.1f, 1.17f, 0.27f), new(30, -60, 0));

    /// <summary>Metres that the left hand works a pump after each shot.</summary>
    public float Pump { get; init; }

    public AnimationClip Aim => field ??= AnimationClip.Still($"{Type} aim", Aiming());

    /// <summary>One second, which the state stretches to the gun's delay.</summary>
    public AnimationClip Shoot => field ??= new($"{Type} shot", 1, phase => Aiming(Recoil(phase), Pumped(phase))) { Loops = true };

    /// <summary>One second, which the state stretches to the gun's reload.</summary>
    public AnimationClip Reload => field ??= MakeReload();

    /// <summary>For the arms alone. A gun for one hand has none, and swings with the arm.</summary>
    public AnimationClip? Carry => field ??= Support is null ? null : AnimationClip.Still($"{Type} carry", Pose(Resting, Support, default));

    static float Pumped(float phase) => MathF.Pow(MathF.Sin(MathF.PI * Maths.InverseLerp(0.26f, 0.6f, phase)), 2);

    float Recoil(float phase) => phase < KickPhase
        ? MathF.Sin(phase / KickPhase * MathF.PI / 2)
        : Maths.SmoothStep(1, 0, Maths.InverseLerp(KickPhase, MathF.Min(1, KickPhase * 6), phase));

    Figure Aiming(float recoil = 0, float pumped = 0) => Pose(
        (Fist + new Vector3(0, Climb * 0.003f, -Kick) * recoil, new(-Climb * recoil, 0, 0)),
        Support + Vector3.Back * Pump * pumped,
        new(5 - Kick * 70 * recoil, Twist + Kick * 50 * recoil));

    Figure Pose((Vector3 Fist, Vector3 Angles) gun, Vector3? leftWrist, Tilt chest)
    {
        var grip = Quaternion.Euler(gun.Angles.X, gun.Angles.Y, gun.Angles.Z);
        var palm = leftWrist == Feed ? Vector3.Right : Palm.Normalized;
        var fingers = Vector3.Cross(palm, Vector3.Cross(new(0.8f, 0, 0.8f), palm)).Normalized;
        return new()
        {
            Back = chest,
            Gaze = new(chest.Pitch, 0, Support is null ? 0 : 5),
            RightArm = Holding.Right(gun.Fist, grip, new(0.7f, -0.8f, -0.2f)),
            LeftArm = leftWrist is { } wrist
                ? Arm.To(Side.Left.Of(gun.Fist + grip * wrist), new(0.45f, -1, 0))
                    .WithHand(Side.Left.Of(grip * fingers), Side.Left.Of(grip * palm)) with
                { Grip = 0.62f }
                : Spare,
        };
    }

    /// <summary>Out with the old, down to the belt, in with the new, and a tug at the bolt. The sounds keep the same time.</summary>
    AnimationClip MakeReload()
    {
        var chest = new Tilt(9, MathF.Max(Twist * 0.6f, 0));
        Figure Working(Vector3 leftWrist, float jolt = 0) =>
            Pose((Loading.Fist + Vector3.Up * jolt, Loading.Angles), leftWrist, chest) with { Gaze = new(24, 8) };

        var feeding = Working(Feed);
        var bolt = Feed with { Y = MathF.Max(Feed.Y, 0.07f) };
        return new($"{Type} reload",
            Aiming().At(0),
            feeding.At(0.13f),
            (Working(Feed, jolt: -0.015f) with { LeftArm = Arm.To(Pouch + new Vector3(0, 0.04f, 0.14f)).Fist }).At(0.25f),
            (feeding with { LeftArm = Arm.To(Pouch).Fist }).At(0.38f),
            Working(Feed + Vector3.Down * 0.08f).At(0.53f),
            Working(Feed, jolt: 0.03f).HitAt(0.59f),
            Working(bolt).At(0.7f),
            Working(bolt + Vector3.Back * 0.08f, jolt: 0.015f).At(0.77f),
            Working(bolt).At(0.84f),
            Aiming().At(1));
    }
}
