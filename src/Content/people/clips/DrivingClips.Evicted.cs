/*
 * Plays out what happens to a driver who leaves the seat unwillingly, hauled out alive or sliding
 * out dead. Each tree is built on first read and then kept, so it doesn't depend on the order in
 * which this partial class's static fields are set. Seat height shapes the keys up to the first
 * fall; the later ones, on the road, are the same for low and high seats. The times of PulledOut
 * must stay matched to PullOut: the grab falls at 0.68 s and the haul at 1 s in both.
 */
namespace Content.People;

// Leaving the seat against one's will.
public static partial class DrivingClips
{
    /// <summary>The other half of <see cref="PullOut"/>: hauled out, flung on the road, and up again once the car has its new driver.</summary>
    public static BlendTree PulledOut => field ??= ForAnySeat(height => new("Pulled out",
        Driving(Seat with { Y = height }).At(0),
        (Driving(Seat with { Y = height }) with { Gaze = new(0, -65) }).At(0.35f),
        (Driving(Seat with { Y = height }) with { Back = new(12, -25, 10), Gaze = new(0, -65), Arms = new Arm(70, 10, 100).Open }).At(0.68f),
        Tumbling(new(0.35f, 0.55f + 0.3f * height, -0.05f), new(20, -35, -42), legs: new(55, 70)).HitAt(1),
        Tumbling(new(-0.35f, 0.68f, -0.7f), new(-42, 0, -22), legs: new(30, 40)).HitAt(1.24f),
        Tumbling(new(-0.6f, 0.14f, -1.05f), new(-84), legs: new(38, 40)).HitAt(1.46f),
        (Tumbling(new(-0.62f, 0.13f, -1.1f), new(-88), legs: new(12, 25)) with { Arms = new(-6, 40, 20) }).At(1.75f),
        Rising(new(-0.62f, 0.16f, -1.05f), new(-30), feetAt: -0.6f).At(2.1f),
        Rising(new(-0.56f, 0.5f, -0.75f), new(35), feetAt: -0.6f).At(2.4f),
        (Rising(new(-0.3f, 0.84f, -0.32f), new(18, 20), feetAt: -0.6f) with { RightLeg = Standing.RightLeg }).At(2.7f),
        Standing.At(3)));

    /// <summary>A dead driver slides out of the door and rolls onto the road.</summary>
    public static BlendTree FallOut => field ??= ForAnySeat(height => new("Fall out",
        Slumping(Seat with { Y = height }).At(0),
        (Slumping(Seat with { Y = height }) with { Back = new(38, 0, -12), Gaze = new(55, 0, -25) }).At(0.5f),
        Limp(new(0.7f, height, 0.4f), new(0, 0, -58), legs: new(65, 50)).HitAt(0.95f),
        Limp(new(0.1f, 0.22f, 0.2f), new(-20, 0, -88), legs: new(45, 60)).HitAt(1.3f),
        Limp(new(-0.2f, 0.17f, 0.1f), new(-25, -45, -90), legs: new(35, 55)).At(1.7f)));

    /// <summary>
    /// Keeps the legs of the driving pose but replaces both steering arms, so the hands drop from
    /// the wheel.
    /// </summary>
    static Figure Slumping(Vector3 hips) =>
        Driving(hips) with { Pelvis = new(-5), Back = new(42, 0, 8), Gaze = new(62, 25), Arms = new(25, 6, 20) };

    /// <summary>
    /// The gaze takes the pelvis's tilt, so the head goes over with the body: a lean of -58 turns
    /// both by -58.
    /// </summary>
    static Figure Limp(Vector3 hips, Tilt pelvis, Leg legs) =>
        new() { Hips = hips, Pelvis = pelvis, Back = new(18), Gaze = pelvis, Arms = new(45, 5, 30), Legs = legs };

    /// <summary>
    /// Callers may replace the flung arms again, as the key at 1.75 s does.
    /// </summary>
    static Figure Tumbling(Vector3 hips, Tilt pelvis, Leg legs) => Limp(hips, pelvis, legs) with { Arms = new Arm(70, 45, 40).Open };

    /// <summary>
    /// All three keys pass the same feetAt, so the left foot stays put while the hips rise from
    /// 0.16 to 0.84 m. The feet stand at x -0.7 and -0.4, on either side of the hips.
    /// </summary>
    static Figure Rising(Vector3 hips, Tilt pelvis, float feetAt) => new()
    {
        Hips = hips, Pelvis = pelvis, Back = new(26), Gaze = new(12), LeftArm = new(-10, 25, 15), RightArm = new(60, 15, 40),
        LeftLeg = Leg.Planted(0.7f, feetAt), RightLeg = Leg.Planted(-0.4f, feetAt + 0.1f),
    };
}
