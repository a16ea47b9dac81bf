using Content.Sounds;
using Game.UI;
using Game.Weapons;
using static Game.Character.HumanParameters;

namespace Content.People;

/// <summary>
/// The hero's state machine. Its core is the <em>modes</em>, lasting states of which the parameters always call for exactly one.
/// Everything else is an <em>action</em>, which is entered from anywhere and hands back to whichever mode is then called for.
/// </summary>
public sealed partial class HeroMachine
{
    /// <summary>In m/s downwards. A slower fall is a step down, and a faster one than the second makes a crater.</summary>
    const float LandingSpeed = 3.5f, SuperheroLandingSpeed = 10;

    readonly StateMachine machine = new(HumanSkeleton.Rig) { Defaults = { [OnGround] = 1 } };
    readonly List<Mode> modes = [];

    // The rules allow a jump only in a state of this name.
    readonly AnimatorState grounded = new("Grounded", GroundClips.Upright);

    HeroMachine()
    {
        fighting = new(machine, HasFreeHands,
            striking: state => state.With<MeleeHitAssistant>(), shooting: state => state.With<ShootingAssistant>());
        Base.Add(grounded);
        AddModes();
        AddLandings();
        foreach (var mode in modes)
            HandBack(mode.State);

        AddDeath();
        AddCarDoors();
        AddRiding();
        AddClimbOver(ClimbLow, "ClimbLow", ClimbClips.Low);
        AddClimbOver(ClimbMedium, "ClimbMedium", ClimbClips.Medium);
        AddRope();
        AddFighting();
    }

    public static StateMachine Shared { get; } = new HeroMachine().machine;

    AnimatorLayer Base => machine.Base;

    /// <summary>The first one whose flag is set is the one called for. To fight, he rears up from fast flight.</summary>
    void AddModes()
    {
        AddMode(new("FastFlight", FlightClips.Fast) { BlendLag = 0.15f, IsCarried = true }, 0.25f,
            a => a.GetBool(IsFlying) && a.GetBool(Sprint) && !fighting.IsEngaged(a));
        AddMode(new("Hover", FlightClips.Hover) { BlendLag = 0.2f, IsCarried = true }, 0.3f, a => a.GetBool(IsFlying));
        AddMode(new("RopeFlight", RopeClips.Flight) { IsCarried = true }, 0.15f, a => a.GetBool(Flying));
        AddMode(new("Swim", SwimClips.Swimming) { BlendLag = 0.15f }, 0.3f, a => a.GetBool(IsOnWater));
        AddMode(new("WallClimb", ClimbClips.Wall) { BlendLag = 0.05f }, 0.18f, a => a.GetBool(NearWall) && !a.GetBool(OnGround));
        AddMode(new("Glide", FlightClips.Glide) { BlendLag = 0.2f, IsCarried = true }, 0.4f,
            a => a.GetBool(Gliding) && !a.GetBool(OnGround));
        AddMode(new("Airborne", JumpClips.Airborne) { BlendLag = 0.06f, IsCarried = true }, 0.14f, a => !a.GetBool(OnGround));
        AddMode(new("Strafe", GroundClips.Strafing) { BlendLag = 0.08f }, 0.15f, a => a.GetBool(Strafe));
        AddMode(new("Crouch", GroundClips.Crouching), 0.22f, a => a.GetBool(Crouch));
        modes.Add(new(grounded, 0.2f, _ => true));
    }

    void AddMode(AnimatorState state, float fadeSeconds, Func<Animator, bool> flag) => modes.Add(new(Base.Add(state), fadeSeconds, flag));

    AnimatorState CalledFor(Animator animator)
    {
        int first = 0;
        while (!modes[first].Flag(animator))
            first++;
        return modes[first].State;
    }

    /// <summary>Leads from a state to whichever mode is called for, once it has played this far.</summary>
    void HandBack(AnimatorState from, float after = 0, params When[] conditions)
    {
        foreach (var (to, fadeSeconds, _) in modes.Where(mode => mode.State != from))
            from.To(to, fadeSeconds, [.. conditions, When.That(animator => CalledFor(animator) == to)]).After(after).InStep();
    }

    AnimatorState AddAction(AnimatorState state, AnimatorId trigger, float fadeSeconds, float handBackAfter)
    {
        Base.FromAny(Base.Add(state), fadeSeconds, When.Fired(trigger));
        HandBack(state, handBackAfter);
        return state;
    }

    /// <summary>Landings are short, since there is no jumping again until one is over.</summary>
    void AddLandings()
    {
        AnimatorState soft = Base.Add("Landing", JumpClips.Landing), heroic = Base.Add("SuperheroLanding", JumpClips.SuperheroLanding);
        soft.With(static () => new PlaySoundTypeOnAnimation(TypeOfSound.NormalLanding));
        heroic.With(static () => new PlaySoundTypeOnAnimation(TypeOfSound.HardLanding));
        var onFeet = When.That(animator => CalledFor(animator) == grounded);
        foreach (var falling in new[] { Base["Airborne"], Base["Glide"] })
        {
            falling.To(heroic, 0.06f, onFeet, When.On(UseSuperheroLandings), When.Below(Jump, -SuperheroLandingSpeed));
            falling.To(soft, 0.08f, onFeet, When.Below(Jump, -LandingSpeed));
        }

        HandBack(soft, after: 0.09f);
        HandBack(heroic, after: 0.85f);
        HandBack(heroic, after: 0.35f, When.That(animator => MathF.Abs(animator.GetFloat(Forward)) > 0.3f));
        HandBack(heroic, after: 0, When.That(animator => CalledFor(animator) != grounded));
    }

    void AddDeath()
    {
        var death = Base.Add(new AnimatorState("Death", FallenClips.Death) { IsInterruptible = false });
        Base.FromAny(death, 0.1f, When.Fired(Die));
        death.To(grounded, 0, When.Fired(Reset));
    }

    /// <summary>Nothing may cut in before the last event, which gives the body back its collider and its weight.</summary>
    void AddClimbOver(AnimatorId trigger, string name, AnimationClip clip) =>
        AddAction(new(name, clip) { IsInterruptible = false }, trigger, 0.08f, handBackAfter: clip.Events[^1].Seconds / clip.Length);

    /// <summary>The rules know "RopeDrag" and "Fail" by name, and shoot no rope while either plays.</summary>
    void AddRope()
    {
        HandBack(AddAction(new("RopeShot", RopeClips.Shot), ShootRopeFly, 0.06f, handBackAfter: 1), after: 0, When.Off(Flying));
        AddAction(new("RopeDrag", RopeClips.Drag), ShootRopeDrag, 0.08f, handBackAfter: 0.75f);

        // A miss takes only the arm, on a layer of its own; the legs go on as they were until the arm has done.
        var fail = Base.Add("Fail", new BlendTree(IsFlying, (0, GroundClips.Upright), (1, FlightClips.Hover)));
        Base.FromAny(fail, 0.15f, When.Fired(RopeFail)).InStep();
        int armLayer = machine.Layers.Count;
        var arm = machine.AddLayer(HumanSkeleton.NameOf(HumanBone.RightShoulder));
        AnimatorState free = arm.Add("Free"), miss = arm.Add("Miss", RopeClips.Miss).With(static () => new PlaySoundOnAnimation(HeroSounds.RopeFail));
        free.To(miss, 0.06f, When.That(animator => animator.NextState().Name == fail.Name));
        miss.To(free, 0.2f, When.That(animator => animator.NextState().Name != fail.Name));
        HandBack(fail, after: 0, When.That(animator => animator.NextState(armLayer) is { Name: "Miss", NormalizedTime: > 0.7f }));
    }

    /// <param name="FadeSeconds">Of every transition into it.</param>
    readonly record struct Mode(AnimatorState State, float FadeSeconds, Func<Animator, bool> Flag);
}
