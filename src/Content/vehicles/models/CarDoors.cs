/*
 * Builds the one state machine that the door animators share, with a layer for each door so that
 * both can swing independently. A trigger starts one of three swings on its layer, and the layer
 * falls back to "Shut" when the clip has run out. The angle is computed from elapsed time, and a
 * behaviour on each swing times the sounds to match.
 */
using Content.Sounds;
using Game.Character;
using Game.UI;
using Game.Vehicle;
using static Content.People.DrivingClips;

namespace Content.Vehicles;

/// <summary>Swings a door open and shut again, in time with whoever gets in or out.</summary>
public static class CarDoors
{
    /// <summary>
    /// These name both the rig's bones and the objects that CarModel.Cabin hangs on the hinges.
    /// </summary>
    public const string Left = "LeftDoor", Right = "RightDoor";

    const float WideOpen = 62;

    /// <summary>A swing ends with the door at rest for this many seconds.</summary>
    const float ShutSeconds = 0.05f;

    /// <summary>
    /// Must stay above Machine, whose initialiser runs Build and reads it.
    /// </summary>
    static readonly Skeleton Rig = new((Left, null, default), (Right, null, default));

    public static StateMachine Machine { get; } = Build();

    static StateMachine Build()
    {
        var machine = new StateMachine(Rig);
        machine.Base.Add("Shut", AnimationClip.Still("Shut", new Posture(Rig)));
        // The sign mirrors the turn, so that both doors swing outwards.
        foreach (var (door, trigger, way) in new[] { (Left, "LeftOpen", 1), (Right, "RightOpen", -1) })
        {
            var layer = machine.AddLayer(door);
            var shut = layer.Add("Shut");
            // Whatever satisfies "Taken" also satisfies "Entering", and either satisfies
            // "Leaving", so the narrowest case is added first.
            AddSwing("Taken", DoorSeconds + PullSeconds, opensAt: 0.15f, When.On("EnterInCar"), When.That(IsBeingTakenByForce));
            AddSwing("Entering", DoorSeconds, opensAt: 0.15f, When.On("EnterInCar"));
            AddSwing("Leaving", DoorSeconds, opensAt: 0);

            void AddSwing(string name, float seconds, float opensAt, params When[] conditions)
            {
                // The phase times the length gives elapsed seconds, so easing takes equally long
                // in a clip of any length.
                var swing = layer.Add(name, new AnimationClip(name, seconds,
                    phase => new Posture(Rig).Turn(door, 0, way * WideOpen * Opening(phase * seconds, opensAt, seconds - ShutSeconds), 0)));
                layer.FromAny(swing.With<Latch>(), 0, [When.Fired(trigger), .. conditions]);
                swing.To(shut, 0).After(1);
            }
        }
        return machine;
    }

    /// <summary>
    /// A missing vehicle, player or animator gives null, which counts as not forced.
    /// </summary>
    static bool IsBeingTakenByForce(Animator doors) =>
        doors.Object.GetInParents<DrivableVehicle>()?.Object.GetInChildren<Player>()
            ?.animController.MainAnimator?.GetBool(HumanParameters.ForceGet) == true;

    /// <summary>It eases open, and gathers speed until it slams.</summary>
    static float Opening(float seconds, float opensAt, float slamsAt)
    {
        // Halfway through the last 0.3 seconds closing is 0.5, and the door is still 1 - 0.25 =
        // 75% open.
        float closing = Maths.InverseLerp(slamsAt - 0.3f, slamsAt, seconds);
        return Maths.SmoothStep(0, 1, (seconds - opensAt) / 0.35f) * (1 - closing * closing);
    }

    /// <summary>Sounds as the door opens and as it shuts.</summary>
    sealed class Latch : StateBehaviour
    {
        /// <summary>
        /// Lets the shutting sound play once in a swing, not on each update of its last moments.
        /// </summary>
        bool isOpen;

        public override void OnEnter(Animator animator, StateInfo state) => Sound(animator, opens: true);

        public override void OnUpdate(Animator animator, StateInfo state)
        {
            // Compares the seconds left: a clip of 2 seconds sounds at a phase of 0.975, just as
            // the door slams.
            if (isOpen && (1 - state.NormalizedTime) * state.Clip?.Length <= ShutSeconds)
                Sound(animator, opens: false);
        }

        void Sound(Animator animator, bool opens)
        {
            isOpen = opens;
            PointSoundManager.Current?.PlayCustomClipAtPoint(animator.Transform.Position, opens ? CarSounds.DoorOpen : CarSounds.DoorShut);
        }
    }
}
