/*
 * Builds the state machines that NpcControllers gives to its controllers, one machine for each way
 * to behave. The controllers steer them through named parameters, and the transitions here decide
 * which clip answers. Walker and Runner share one layout and differ only in their gaits. Where
 * there is a choice of clips, AddOneOf sends each person to one of them by a number taken from the
 * name, so nothing has to be stored.
 */
using Content.People;
using Game.Enemy;
using static Game.Character.HumanParameters;
using static Game.Enemy.NpcParameters;

namespace Content.Npcs;

/// <summary>What each of the controllers has its NPC's animator play.</summary>
public static class NpcMachines
{
    public static readonly StateMachine Walker = GettingAbout(StreetClips.Walks), Runner = GettingAbout(StreetClips.Flights);
    public static readonly StateMachine Waiting = BuildWaiting(), Smart = BuildSmart(), Driver = BuildDriver();

    /// <summary>
    /// Distinct, because several machines share clips such as the idle one.
    /// </summary>
    public static IEnumerable<AnimationClip> Clips =>
        new[] { Walker, Runner, Waiting, Smart, Driver }.SelectMany(machine => machine.Clips).Distinct();

    /// <summary>
    /// The gaits are entered from idle and left for it again as Walk goes on and off. Death can
    /// come from any state, and nothing leads out of it.
    /// </summary>
    static StateMachine GettingAbout(AnimationClip[] gaits)
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        var idle = machine.Base.Add("Idle", StreetClips.Idle);
        foreach (var moving in AddOneOf(machine, gaits, idle, When.On(Walk)))
            moving.To(idle, 0.25f, When.Off(Walk));
        machine.Base.FromAny(machine.Base.Add("Dead", FallenClips.Death), 0.1f, When.On(Dead));
        return machine;
    }

    static StateMachine BuildWaiting()
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        var idle = machine.Base.Add("Idle", StreetClips.Idle);
        // Blends by the number of the weapon type, so each weapon is aimed in its own hold.
        var aim = machine.Base.Add("FakeAiming",
            new BlendTree(RangedWeaponType, [.. GunHolds.All.Select(hold => ((float)hold.Type, (Motion)hold.Aim))]));
        machine.Base.FromAny(aim, 0.15f, When.Is(WaitType, (int)WaitingType.FakeAiming));
        machine.Base.FromAny(idle, 0.25f, When.Is(WaitType, (int)WaitingType.Normal));
        // Dances start only from idle, so someone who was aiming has to pass through it. Without
        // this step they would go on aiming.
        aim.To(idle, 0.1f, When.Is(WaitType, (int)WaitingType.Funky));
        AddOneOf(machine, Dances.All, idle, When.Is(WaitType, (int)WaitingType.Funky));
        return machine;
    }

    static StateMachine BuildSmart()
    {
        // OnGround starts at 1, or the transition from any state to Airborne would fire at once.
        var machine = new StateMachine(HumanSkeleton.Rig) { Defaults = { [OnGround] = 1 } };
        var grounded = machine.Base.Add("Grounded", GroundClips.Upright);
        var strafe = machine.Base.Add(new AnimatorState("Strafe", GroundClips.Strafing) { BlendLag = 0.12f });
        var airborne = machine.Base.Add("Airborne", JumpClips.Airborne);
        machine.Base.FromAny(airborne, 0.2f, When.Off(OnGround));
        airborne.To(grounded, 0.12f, When.On(OnGround));
        grounded.To(strafe, 0.15f, When.On(Strafe)).InStep();
        strafe.To(grounded, 0.2f, When.Off(Strafe)).InStep();
        // Made only for what it adds to the machine, so the object itself is not kept.
        _ = new FightingLayers(machine, hasFreeHands: _ => true,
            striking: state => state.With<NPCMeleeHitAssistant>(), shooting: state => state.With<NPCShootingAssistant>());

        // Only a robot is ever told to smash; its clip's event brings the blast.
        var smash = machine.Base.Add("Smash", UnarmedClips.Smash);
        machine.Base.FromAny(smash, 0.1f, When.On(DoSmash));
        smash.To(grounded, 0.2f).After(0.9f);
        return machine;
    }

    /// <summary>
    /// Seated is the start, and no transition leads back to it. Each exit waits for StartInCar;
    /// being dead or pulled out is a further condition on its own exit. GetOut has none, so it
    /// would match in those cases too, and it is added after them.
    /// </summary>
    static StateMachine BuildDriver()
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        machine.Base.Add("Seated", DrivingClips.Seated);
        AddExit("FallOut", DrivingClips.FallOut, When.On(DeadInCar));
        AddExit("PulledOut", DrivingClips.PulledOut, When.On(ForceGet)).With<ForceGetOutReset>();

        // The door is shut well before the rules let the driver go, which leaves time to square up.
        AddExit("GetOut", DrivingClips.GetOut).To(machine.Base.Add("Out", GroundClips.Strafing), 0.5f).After(1);
        return machine;

        AnimatorState AddExit(string name, Motion motion, params When[] conditions)
        {
            var exit = machine.Base.Add(name, motion).With<SeatFinder>();
            // No blending: the exit clip takes over at once.
            machine.Base.FromAny(exit, 0, [When.Fired(StartInCar), .. conditions]);
            return exit;
        }
    }

    /// <summary>A state for each clip. Every person always takes the same one, so that a crowd does not move as one.</summary>
    static AnimatorState[] AddOneOf(StateMachine machine, AnimationClip[] clips, AnimatorState from, When condition)
    {
        // The remainder is the index of exactly one state, so one transition at most is open to
        // each person. The states are returned so that the caller can add the way back.
        AnimatorState[] states = [.. clips.Select(clip => machine.Base.Add(clip.Name, clip))];
        foreach (var (i, state) in states.Index())
            from.To(state, 0.25f, condition, When.That(animator => MannerOf(animator.Object) % states.Length == i));
        return states;
    }

    /// <summary>Any number will do that differs between people and stays the same from run to run.</summary>
    static int MannerOf(SceneObject person)
    {
        // Adds up the character codes: "Ab" gives 65 + 98 = 163, which among three clips leaves 1
        // and picks the second. Names with the same letters in another order get the same number,
        // and renaming a person can change their clip.
        int sum = 0;
        foreach (char letter in person.Name)
            sum += letter;
        return sum;
    }
}
