/*
 * Drops a standing figure onto its back, and raises one from its back or its chest, through poses
 * keyed by time in seconds. The two lying poses are the joints between clips: Death settles into a
 * variant of OnBack, and each way up starts from its lying pose unchanged and ends in Standing at
 * 1.6 s. Static fields are set from top to bottom, so the poses must stay above the clips that
 * read them.
 */
namespace Content.People;

/// <summary>Going down, and getting up again onto the model's origin.</summary>
public static class FallenClips
{
    /// <summary>
    /// Poses derived from it keep its legs unless they name their own, so in Death the feet hold
    /// still while the hips sink from 0.9 to 0.42 m.
    /// </summary>
    static readonly Figure Standing = GroundClips.Standing;
    /// <summary>
    /// Taken by both arms at 0.5 s of getting up from the back and by the right one alone at 0.78
    /// s, so that hand keeps its place while the left lets go.
    /// </summary>
    static readonly Arm Propping = Arm.OnGround(0.32f, -0.56f);

    /// <summary>
    /// The hips lie 0.42 m behind the origin and the feet about as far ahead of it. Getting up
    /// therefore has to carry the hips forwards, through -0.2 and -0.06, to end over the origin.
    /// </summary>
    static readonly Figure OnBack = new()
    {
        Hips = new(0, 0.12f, -0.42f), Pelvis = new(-90), Gaze = new(-86), Arms = new(-6, 28, 18),
        LeftLeg = Leg.To(new(0.16f, 0.08f, 0.47f), pitch: -60, toeOut: 12), RightLeg = Leg.To(new(0.17f, 0.08f, 0.45f), pitch: -50, toeOut: 16),
    };

    /// <summary>
    /// Here the hips are almost over the origin and the toes 0.96 m behind it. The way up moves the
    /// hips back to -0.24 before they come forwards again, and the right leg keeps this pose until
    /// 0.98 s.
    /// </summary>
    static readonly Figure OnChest = new()
    {
        Hips = new(0, 0.13f, 0.085f), Pelvis = new(90), Back = new(-4), Gaze = new(75, 40), Arms = Arm.OnGround(0.34f, 0.5f),
        Legs = Leg.Planted(0.14f, -0.96f, toeOut: 0, heel: 85),
    };

    /// <summary>
    /// The last two keys share the hips of OnBack, so after landing at 0.78 s only the back, head
    /// and arms still settle.
    /// </summary>
    public static readonly AnimationClip Death = new("Death",
        Standing.At(0),
        (Standing with { Hips = new(0, 0.9f, -0.06f), Back = new(-18, 10), Gaze = new(-30), Arms = new Arm(25, 35, 45).Open }).At(0.16f),
        (Standing with { Hips = new(0, 0.42f, -0.3f), Pelvis = new(-16), Back = new(24), Gaze = new(25), Arms = new(40, 30, 30) }).At(0.5f),
        (OnBack with { Back = new(14), Gaze = new(-55), Arms = new(30, 50, 30) }).HitAt(0.78f),
        (OnBack with { Gaze = new(-88, 35), Arms = new(-6, 55, 20, -50) }).At(1));

    /// <summary>Sits up, draws the feet in, and pushes off one hand into a squat.</summary>
    public static readonly AnimationClip GetUpFromBack = new("Get up from back",
        OnBack.At(0),
        (OnBack with { Pelvis = new(-72), Back = new(28), Gaze = new(-15), Arms = Propping, LeftLeg = Standing.LeftLeg }).At(0.5f),
        (Standing with
        {
            Hips = new(0.02f, 0.16f, -0.42f),
            Pelvis = new(-32, 12, 10),
            Back = new(36, 8, 8),
            Gaze = new(10),
            RightArm = Propping,
            LeftArm = new(65, 15, 40),
        }).At(0.78f),
        (Standing with
        {
            Hips = new(0, 0.46f, -0.2f),
            Pelvis = new(30, 6),
            Back = new(26),
            Gaze = new(24),
            RightArm = new(5, 28, 20),
            LeftArm = new(80, 18, 35),
        }).At(1.08f),
        (Standing with { Hips = new(0, 0.84f, -0.06f), Pelvis = new(18), Back = new(10), Gaze = new(8), Arms = new(22, 18, 40) }).At(1.35f),
        Standing.At(1.6f));

    /// <summary>Presses up, brings one foot under the chest, and rises over it.</summary>
    public static readonly AnimationClip GetUpFromChest = new("Get up from chest",
        OnChest.At(0),
        (OnChest with { Hips = new(0, 0.29f, 0.06f), Pelvis = new(72), Back = new(-6), Gaze = new(50) }).At(0.48f),
        (OnChest with
        {
            Hips = new(0, 0.54f, -0.14f),
            Pelvis = new(82),
            Back = new(16),
            Gaze = new(55),
            LeftLeg = Leg.Planted(0.24f, -0.25f, toeOut: 30, heel: 45, lift: 0.06f),
        }).At(0.72f),
        (Standing with
        {
            Hips = new(0, 0.52f, -0.24f),
            Pelvis = new(48),
            Back = new(18),
            Gaze = new(22),
            LeftArm = new(55, 24, 70, 30),
            RightArm = new(62, 16, 12),
            RightLeg = OnChest.RightLeg,
        }).At(0.98f),
        (Standing with
        {
            Hips = new(-0.05f, 0.82f, -0.06f),
            Pelvis = new(24),
            Back = new(10),
            Gaze = new(8),
            Arms = new(18, 18, 42),
            RightLeg = Leg.Planted(0.16f, -0.36f, heel: 40, lift: 0.07f),
        }).At(1.3f),
        Standing.At(1.6f));
}
