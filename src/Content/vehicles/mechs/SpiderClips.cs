/*
 * Holds the Spider's skeleton, its clips and the state machine that picks between them. A clip
 * computes a posture from its phase: Stand and Stride place the body, then make each foot reach a
 * target with the knee drawn towards a hint. Build joins the clips into sitting, rising, a blend
 * of standing, walking and turning, and settling. The static fields run in the order of the text,
 * each using earlier ones: Legs, then Rig, then the clips, and Machine after them all.
 */
using static Game.Vehicle.MechAnimationController;

namespace Content.Vehicles;

/// <summary>
/// How the Spider moves: four legs in two diagonal pairs, each foot planted while the other pair swings. It squats while nobody
/// drives it. Its turret is turned by the code, not by the clips.
/// </summary>
static class SpiderClips
{
    public const float BodyHeight = 1.7f, TurretHeight = 0.55f;

    /// <summary>Metres a foot travels along the ground in one step, and the seconds of a whole stride.</summary>
    const float StepLength = 1.6f, StrideSeconds = 0.9f, TurnSpeed = 60, SquatDrop = 0.9f;

    /// <summary>
    /// Places are measured from the model's origin at rest, not from the parent bone. The order
    /// matters: Stride takes entries 0 and 3 as one diagonal pair.
    /// </summary>
    public static readonly (string Name, Vector3 Hip, Vector3 Knee, Vector3 Foot)[] Legs =
    [
        .. new[] { (-1, 1, "FrontLeft"), (1, 1, "FrontRight"), (-1, -1, "BackLeft"), (1, -1, "BackRight") }.Select(leg =>
        {
            // The signs choose the corner. For FrontRight, (1, 1), the hip is at (0.8, 1.6, 0.8),
            // the knee at (1.9, 2.3, 1.9) and the foot at (2.7, 0.15, 2.7).
            var (x, z, name) = leg;
            return (name, new Vector3(0.8f * x, BodyHeight - 0.1f, 0.8f * z), new Vector3(1.9f * x, BodyHeight + 0.6f, 1.9f * z),
                new Vector3(2.7f * x, 0.15f, 2.7f * z));
        }),
    ];

    /// <summary>
    /// Parents come before their children, as Mechs.AddBones needs. The names put together here are
    /// built again in Stand, Stride and SpiderModel.Segments, so they must change together.
    /// </summary>
    public static readonly Skeleton Rig = new(
    [
        ("Body", null, Vector3.Up * BodyHeight),
        ("Turret", "Body", Vector3.Up * (BodyHeight + TurretHeight)),
        .. Legs.SelectMany(leg => new (string, string?, Vector3)[]
        {
            ($"{leg.Name}Hip", "Body", leg.Hip), ($"{leg.Name}Knee", $"{leg.Name}Hip", leg.Knee), ($"{leg.Name}Foot", $"{leg.Name}Knee", leg.Foot),
        }),
    ]);

    static readonly int Body = Rig.IndexOf("Body");

    static readonly AnimationClip Standing = new("Spider standing", 1, _ => Stand(0));
    static readonly AnimationClip Squatting = new("Spider squatting", 1, _ => Stand(1));
    static readonly AnimationClip Rising = new("Spider rising", 1.6f, phase => Stand(1 - Maths.SmoothStep(0, 1, phase)));
    /// <summary>
    /// Dividing by 0.9 completes the squat early, 1.98 seconds into the 2.2.
    /// </summary>
    static readonly AnimationClip Settling = new("Spider settling", 2.2f, phase => Stand(Maths.SmoothStep(0, 1, phase / 0.9f)));

    /// <summary>
    /// A planted foot slides back 1.6 in half a stride of 0.45 seconds, so the body must advance at
    /// 3.56 a second for the foot to stay still on the ground. Velocity is derived from the same
    /// constants to keep them matched.
    /// </summary>
    static readonly AnimationClip Walking = new("Spider walking", StrideSeconds, phase => Stride(phase, StepLength, turning: 0))
    {
        Loops = true,
        Velocity = Vector3.Forward * (2 * StepLength / StrideSeconds),
    };

    /// <summary>
    /// Running the phase backwards makes planted feet move forward under the body. The step is
    /// 1.12, which gives 2.49 a second.
    /// </summary>
    static readonly AnimationClip Backing = new("Spider backing", StrideSeconds, phase => Stride(1 - phase, StepLength * 0.7f, turning: 0))
    {
        Loops = true,
        Velocity = Vector3.Back * (2 * StepLength * 0.7f / StrideSeconds),
    };

    /// <summary>
    /// With a step of 0 the feet only swing round the middle. In the initialiser the left TurnSpeed
    /// is the clip's property and the right one this class's constant.
    /// </summary>
    static readonly AnimationClip TurningRight = new("Spider turning right", StrideSeconds, phase => Stride(phase, 0, turning: 1))
    {
        Loops = true,
        TurnSpeed = TurnSpeed,
    };

    static readonly AnimationClip TurningLeft = new("Spider turning left", StrideSeconds, phase => Stride(phase, 0, turning: -1))
    {
        Loops = true,
        TurnSpeed = -TurnSpeed,
    };

    /// <summary>
    /// Must stay below the clips: initialisers run from top to bottom, and Build would otherwise
    /// read null ones.
    /// </summary>
    public static StateMachine Machine { get; } = Build();

    static StateMachine Build()
    {
        var machine = new StateMachine(Rig);
        var layer = machine.Base;
        var squatting = layer.Add("Sitting", Squatting);
        // Each point is (turn, forward), so a half-pressed control gives a mixture of standing and
        // moving.
        var grounded = layer.Add(new AnimatorState("Grounded", new BlendTree(TurnHash, ForwardHash,
            (0, 0, Standing), (0, 1, Walking), (0, -1, Backing), (1, 0, TurningRight), (-1, 0, TurningLeft)))
        { BlendLag = 0.15f });
        var rising = layer.Add("StandUp", Rising);
        rising.To(grounded, 0.2f).After(1);
        layer.FromAny(rising, 0.2f, When.Fired(UpHash));
        var settling = layer.Add("SitDown", Settling);
        settling.To(squatting, 0.1f).After(1);
        layer.FromAny(settling, 0.3f, When.Fired(DownHash));
        return machine;
    }

    /// <summary>
    /// The feet keep their rest positions while the body sinks, from 1.7 to 0.8 at a full squat, so
    /// the legs fold.
    /// </summary>
    static Posture Stand(float squat)
    {
        var posture = new Posture(Rig).Shift(Body, Vector3.Down * (SquatDrop * squat));
        foreach (var leg in Legs)
            posture.Reach(Rig.IndexOf($"{leg.Name}Foot"), leg.Foot, KneeHint(leg));
        return posture;
    }

    /// <summary>The front left and back right legs step together, then the other two. Turning swings the feet round the middle.</summary>
    static Posture Stride(float phase, float step, float turning)
    {
        // The body dips 0.06 at phases 0 and 0.5, when the pairs change over, and is level at 0.25
        // and 0.75.
        var posture = new Posture(Rig).Shift(Body, Vector3.Down * (0.06f * MathF.Abs(MathF.Cos(phase * MathF.Tau))));
        for (int i = 0; i < Legs.Length; i++)
        {
            var leg = Legs[i];
            bool isFirstPair = i is 0 or 3;
            // The second pair runs half a stride apart: at phase 0.7 the first pair is swinging at
            // 0.7 while the second is planted at 0.2.
            float local = (phase + (isFirstPair ? 0 : 0.5f)) % 1;
            // Falls evenly from 0.5 to -0.5 while planted, then eases back to 0.5 in the air. The
            // halves meet at both ends, so the loop has no jump.
            float along = local < 0.5f ? 0.5f - 2 * local : Maths.SmoothStep(0, 1, (local - 0.5f) * 2) - 0.5f;
            // Zero on the ground and at both ends of the swing, with its peak of 0.45 at 0.75.
            float lift = local < 0.5f ? 0 : 0.45f * MathF.Sin((local - 0.5f) * 2 * MathF.PI);
            var foot = Quaternion.Euler(0, -turning * 20 * along, 0) * leg.Foot;
            posture.Reach(Rig.IndexOf($"{leg.Name}Foot"), foot + new Vector3(0, lift, step * along), KneeHint(leg));
        }
        return posture;
    }

    /// <summary>
    /// Two above the resting knee, so the legs bend upwards and outwards instead of folding under
    /// the body.
    /// </summary>
    static Vector3 KneeHint((string Name, Vector3 Hip, Vector3 Knee, Vector3 Foot) leg) => leg.Knee + Vector3.Up * 2;
}
