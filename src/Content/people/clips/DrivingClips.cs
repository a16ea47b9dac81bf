using Content.Vehicles;

namespace Content.People;

/// <summary>At the wheel of a car, and the ways in and out. The model's origin stays on the road at the driver's door throughout.</summary>
public static class DrivingClips
{
    /// <summary>The length of getting in, of getting out, and of the door's swing.</summary>
    public const float DoorSeconds = 1.6f;

    /// <summary>From the driver's hips.</summary>
    public static readonly Vector3 SteeringWheel = new(0, 0.33f, 0.42f);

    /// <summary>The hips in the seat of a saloon, seen from the door point.</summary>
    static readonly Vector3 Seat = new(1, 0.6f, 0.42f);

    public static readonly AnimationClip Seated = AnimationClip.Still("Seated", Driving(Seat));

    public static readonly AnimationClip Slumped = AnimationClip.Still("Slumped",
        Driving(Seat) with { Pelvis = new(-5), Back = new(42, 0, 8), Gaze = new(62, 25), Arms = new(25, 6, 20) });

    /// <summary>Where the driver stands to get in, facing forwards, just clear of the door's swing.</summary>
    public static Vector3 DoorPoint(CarDesign design) => (design.Seat - Seat) with { Y = 0 };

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
