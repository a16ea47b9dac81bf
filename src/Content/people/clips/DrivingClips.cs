using Content.Vehicles;

namespace Content.People;

/// <summary>At the wheel of a car, and the ways in and out. The model's origin stays on the road at the driver's door throughout.</summary>
public static partial class DrivingClips
{
    /// <summary>The length of getting in, of getting out, and of the door's swing.</summary>
    public const float DoorSeconds = 1.6f;

    /// <summary>How much longer getting in takes when a driver has to be hauled out first.</summary>
    public const float PullSeconds = 1.2f;

    /// <summary>The height of the driver's hips over the road, in metres. Each way in or out is blended between a low and a high seat.</summary>
    public static readonly AnimatorId SeatHeight = nameof(SeatHeight);

    /// <summary>From the driver's hips.</summary>
    public static readonly Vector3 SteeringWheel = new(0, 0.33f, 0.42f);

    /// <summary>The hips in the seat of a saloon, seen from the door point.</summary>
    static readonly Vector3 Seat = new(1, 0.6f, 0.42f);

    static readonly Figure Standing = GroundClips.Standing;
    static readonly ClipEvent[] EndsSeated = [new(DoorSeconds - 0.06f, "StartTweak")];

    public static readonly BlendTree GetIn = ForAnySeat(height =>
        new("Get in", [Standing.At(0), AtHandle(height).At(0.17f), DoorOpen(height).At(0.45f), .. SittingDown(height)]) { Events = EndsSeated });

    /// <summary>Opens the door, takes the driver by the collar and flings them behind.</summary>
    public static readonly BlendTree PullOut = ForAnySeat(height => new("Pull driver out",
        Standing.At(0), AtHandle(height).At(0.17f), DoorOpen(height).At(0.42f), Grabbing(height).At(0.68f),
        Hauling().HitAt(1), Flinging().At(PullSeconds)));

    public static readonly BlendTree GetInAfterPull = ForAnySeat(height =>
        new("Get in after pull", [Flinging().At(0), DoorOpen(height).At(0.42f), .. SittingDown(height)]) { Events = EndsSeated });

    public static readonly BlendTree GetOut = ForAnySeat(height => new("Get out",
        Driving(Seat with { Y = height }).At(0), HoldingDoor(height).At(0.25f), OnEdge(height).At(0.48f), Ducking(height).At(0.75f),
        DoorOpen(height).At(1.05f), (Standing with { Pelvis = new(3, 22), LeftArm = new Arm(55, -10, 25).Open }).At(1.32f),
        Standing.At(DoorSeconds)));

    /// <summary>Shoulders the door open and dives. It ends in the air, where the ragdoll takes over.</summary>
    public static readonly BlendTree JumpOut = ForAnySeat(height => new("Jump out",
        Driving(Seat with { Y = height }).At(0), HoldingDoor(height).At(0.28f), (OnEdge(height) with { Back = new(35, -20, -30) }).At(0.6f),
        Diving(new(0.3f, height + 0.2f, 0.4f), lean: -48, tuck: 35).At(0.84f),
        Diving(new(-0.4f, height + 0.15f, 0.25f), lean: -80, tuck: 70).HitAt(1.08f)));

    public static readonly AnimationClip Seated = AnimationClip.Still("Seated", Driving(Seat));

    public static readonly AnimationClip Slumped = AnimationClip.Still("Slumped", Slumping(Seat));

    /// <summary>Where the driver stands to get in, facing forwards, just clear of the door's swing.</summary>
    public static Vector3 DoorPoint(CarDesign design) => (design.Seat - Seat) with { Y = 0 };

    static BlendTree ForAnySeat(Func<float, AnimationClip> clipFor) => new(SeatHeight, (0.35f, clipFor(0.35f)), (1, clipFor(1)));

    static Keyframe[] SittingDown(float height) =>
        [Ducking(height).At(0.75f), OnEdge(height).At(1.02f), HoldingDoor(height).At(1.25f), Driving(Seat with { Y = height }).At(DoorSeconds)];

    static Figure AtHandle(float height) => Standing with
    {
        Hips = new(0.04f, 0.92f, 0),
        Pelvis = new(10, 35),
        Back = new(38 - 30 * height, 25),
        Gaze = new(20, 50),
        LeftArm = Arm.To(new(-0.36f, height + 0.3f, 0.3f)).Fist,
    };

    static Figure DoorOpen(float height) => Standing with
    {
        Hips = new(0.1f, 0.92f, 0.16f),
        Pelvis = new(8, 14),
        Back = new(8, -10),
        Gaze = new(14, 40),
        LeftArm = Arm.To(new(0.28f, height + 0.5f, 0.62f)).Fist,
        RightArm = new(25, 25, 50),
        LeftLeg = Leg.Planted(-0.08f, 0.42f),
        RightLeg = Leg.Planted(0.2f, -0.05f, toeOut: 20, heel: 20),
    };

    /// <summary>On the left foot, with the right one over the sill and the head under the roof.</summary>
    static Figure Ducking(float height) => new()
    {
        Hips = new(0.4f, 0.52f + 0.45f * height, 0.32f), Pelvis = new(14, 10, 6), Back = new(58 - 30 * height, 0, 8), Gaze = new(22, 15),
        LeftArm = Arm.To(new(0.1f, height + 0.45f, 0.72f)).Fist, RightArm = Arm.To(new(0.82f, height + 0.36f, 0.76f)).Fist,
        LeftLeg = Leg.Planted(-0.08f, 0.42f, heel: 30 * height), RightLeg = Leg.To(new(0.78f, height - 0.08f, 0.82f), pitch: -10),
    };

    static Figure OnEdge(float height) => Driving(new(0.8f, height + 0.03f, Seat.Z)) with
    {
        Pelvis = new(-8, -18),
        Back = new(32, 0, -6),
        Gaze = new(12, -15),
        LeftArm = Arm.To(new(-0.25f, height + 0.32f, 0.82f)).Fist,
        LeftLeg = Leg.To(new(-0.28f, MathF.Max(0.1f, height - 0.5f), 0.8f), toeOut: 25),
    };

    static Figure HoldingDoor(float height) => Driving(new(0.96f, height, Seat.Z)) with
    {
        Pelvis = new(-14),
        Back = new(22, -12, -20),
        Gaze = new(6, -35),
        LeftArm = Arm.To(new(-0.25f, height + 0.28f, 0.8f)).Fist,
    };

    static Figure Grabbing(float height) => new()
    {
        Hips = new(0.2f, 0.7f + 0.2f * height, 0.26f), Pelvis = new(0, 70, 50 - 35 * height), Back = new(22), Gaze = new(15, 85),
        LeftArm = Arm.To(new(-0.84f, height + 0.45f, 0.52f)).Fist, RightArm = Arm.To(new(0.84f, height + 0.45f, 0.3f)).Fist,
        LeftLeg = Leg.Planted(-0.2f, 0.48f, toeOut: -50), RightLeg = Leg.Planted(0.15f, -0.02f, toeOut: 70),
    };

    static Figure Hauling() => Grabbing(Seat.Y) with
    {
        Hips = new(-0.08f, 0.84f, 0.16f),
        Pelvis = new(0, 95, -8),
        Back = new(8, 35),
        Gaze = new(15, 130),
        LeftArm = new Arm(60, 0, 45).Fist,
        RightArm = new Arm(40, 20, 60).Fist,
    };

    static Figure Flinging() => Hauling() with
    {
        Hips = new(-0.02f, 0.86f, 0.08f),
        Pelvis = new(8, 105),
        Back = new(18, 45),
        Gaze = new(20, 150),
        Arms = new Arm(65, 15, 12).Open,
    };

    static Figure Diving(Vector3 hips, float lean, float tuck) => new()
    {
        Hips = hips, Pelvis = new(15, -20, lean), Back = new(28, 0, -12), Gaze = new(25, -25, lean),
        Arms = new Arm(110, 15, 85, 35).Fist, LeftLeg = new(tuck + 15, tuck + 40), RightLeg = new(tuck, tuck + 15),
    };

    static Figure Driving(Vector3 hips) => new()
    {
        Hips = hips,
        Pelvis = new(-22),
        Back = new(12),
        LeftArm = Steering(hips, Side.Left),
        RightArm = Steering(hips, Side.Right),
        Legs = new(72, 32, Spread: 7, Point: 10),
    };

    static Arm Steering(Vector3 hips, Side side) =>
        Arm.To(side.Of(hips) + SteeringWheel + new Vector3(0.19f, 0, -0.08f), new(0.4f, -1, -0.2f)) with { Grip = 0.8f };
}
