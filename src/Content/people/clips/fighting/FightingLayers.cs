using Game.Character;
using Game.Weapons;
using static Game.Character.HumanParameters;
using MeleeGrip = Game.Weapons.MeleeWeaponType;

namespace Content.People;

/// <summary>
/// Adds fighting to any person's machine, on layers above the hips, so that the legs go on walking, jumping or flying.
/// The states that strike and shoot carry the hooks that tell the weapon.
/// </summary>
public sealed class FightingLayers
{
    /// <summary>A swing is over a little early, so that the next can start the moment its weapon is ready.</summary>
    public const float SwingEnd = 0.9f;

    /// <summary>Seconds that a gun stays up once there is no more call for it.</summary>
    const float AimLinger = 0.6f;

    const float LowerSeconds = 0.25f;
    const string Empty = nameof(Empty);

    readonly Func<Animator, bool> hasFreeHands;
    readonly Func<AnimatorState, AnimatorState> striking, shooting;
    readonly AnimatorLayer torso;
    readonly AnimatorState lowered;
    readonly int torsoIndex;
    readonly HashSet<string> swings = [];

    /// <param name="hasFreeHands">False while the base layer needs the arms: climbing, swimming, driving, dying.</param>
    /// <param name="striking">Gives a swing's state its hook, as <paramref name="shooting"/> does a shot's.</param>
    public FightingLayers(
        StateMachine machine, Func<Animator, bool> hasFreeHands,
        Func<AnimatorState, AnimatorState> striking, Func<AnimatorState, AnimatorState> shooting)
    {
        (this.hasFreeHands, this.striking, this.shooting) = (hasFreeHands, striking, shooting);
        machine.Defaults[HumanParameters.RangedWeaponType] = machine.Defaults[Melee] = -1;
        machine.Defaults[MeleeWeaponAttackSpeed] = machine.Defaults[ShootSpeed] = 1;
        machine.Defaults[ReloadPace.ReloadSpeed] = 0.6f;
        AddCarrying(machine);

        // The hips turn into the way of travel, and the chest must not follow them off the target.
        torsoIndex = machine.Layers.Count;
        torso = machine.AddLayer(HumanSkeleton.NameOf(HumanBone.Spine));
        torso.Steadied.AddRange([((int)HumanBone.Spine, 0.5f), ((int)HumanBone.Chest, 1)]);
        lowered = torso.Add("Lowered");
        AddMelee();
        foreach (var hold in GunHolds.All)
            AddGun(hold);
    }

    When HandsFree => When.That(hasFreeHands);
    When HandsBusy => When.That(animator => !hasFreeHands(animator));

    /// <summary>The weapon is up, or is wanted in this step.</summary>
    public bool IsEngaged(Animator animator) =>
        animator.GetBool(DoMelee) || animator.GetBool(RangedWeaponShoot) || animator.NextState(torsoIndex).Name != lowered.Name;

    /// <summary>Holds in the step in which the swing starts, for a base layer that joins in with the legs.</summary>
    public When Starts(MeleeAttackState swing) => When.That(animator =>
        animator.GetBool(DoMelee) && animator.GetInteger(Melee) == (int)swing && !swings.Contains(animator.NextState(torsoIndex).Name));

    static bool IsInHand(Animator animator, GunHold hold) => animator.GetInteger(HumanParameters.RangedWeaponType) == (int)hold.Type;

    static When Holds(GunHold hold) => When.That(animator => IsInHand(animator, hold));

    /// <summary>The flag is only up while the trigger is held, but a reload goes on without it.</summary>
    static bool IsReloading(Animator animator) => animator.GetBool(RangedWeaponRecharge) || ReloadPace.GunOf(animator) is not null;

    /// <summary>No parameter tells of a melee weapon until it strikes.</summary>
    static MeleeGrip? GripOf(Animator animator) => (animator.Get<WeaponController>()?.CurrentWeapon as MeleeWeapon)?.MeleeType;

    void AddCarrying(StateMachine machine)
    {
        string left = HumanSkeleton.NameOf(HumanBone.LeftShoulder), right = HumanSkeleton.NameOf(HumanBone.RightShoulder);
        AnimatorLayer bothArms = machine.AddLayer(left, right), rightArm = machine.AddLayer(right);
        bothArms.Add(Empty);
        rightArm.Add(Empty);
        foreach (var hold in GunHolds.All.Where(hold => hold.Carry is not null))
            AddCarry(bothArms, hold.Carry!, animator => IsInHand(animator, hold));
        AddCarry(rightArm, ArmedClips.BladeCarry, animator => GripOf(animator) is MeleeGrip.Knife);
        AddCarry(rightArm, ArmedClips.ClubCarry, animator => GripOf(animator) is MeleeGrip.DoubleHand or MeleeGrip.BattleAxe);
    }

    void AddCarry(AnimatorLayer layer, AnimationClip clip, Func<Animator, bool> isInHand)
    {
        AnimatorState empty = layer[Empty], carry = layer.Add(clip.Name, clip);
        empty.To(carry, 0.2f, When.That(isInHand), HandsFree);
        carry.To(empty, 0.15f, When.That(animator => !isInHand(animator) || !hasFreeHands(animator)));
    }

    void AddMelee()
    {
        var guard = torso.Add("Guard", new BlendTree(HumanParameters.MeleeWeaponType,
            (0, GroundClips.Breathing("Guard", UnarmedClips.Guard)), (1, ArmedClips.BladeGuard), (2, ArmedClips.ClubGuard)));
        lowered.To(guard, 0.12f, When.On(DoMelee), HandsFree);
        guard.To(lowered, LowerSeconds, When.Off(DoMelee));
        guard.To(lowered, 0.12f, HandsBusy);

        foreach (var (swing, clip) in MeleeClips.Swings)
        {
            var state = torso.Add(new AnimatorState($"{swing}", clip) { SpeedParameter = MeleeWeaponAttackSpeed, IsInterruptible = false });
            swings.Add(state.Name);
            torso.FromAny(striking(state), 0.08f, Starts(swing), HandsFree);
            state.To(guard, 0.1f, When.On(DoMelee)).After(SwingEnd);
            state.To(lowered, LowerSeconds).After(SwingEnd);
            state.To(lowered, 0.12f, HandsBusy);
        }
    }

    /// <summary>
    /// The shooting flag drops during the gun's cooldown, and the hook fires for as long as its state plays. So the rest of the recoil
    /// is shown by a twin without the hook.
    /// </summary>
    void AddGun(GunHold hold)
    {
        var aim = torso.Add($"{hold.Type}Aim", hold.Aim);
        var shoot = shooting(torso.Add(new AnimatorState($"{hold.Type}Shoot", hold.Shoot) { SpeedParameter = ShootSpeed }));
        var recoil = torso.Add(new AnimatorState($"{hold.Type}Recoil", hold.Shoot) { SpeedParameter = ShootSpeed });
        var reload = torso.Add(new AnimatorState($"{hold.Type}Reload", hold.Reload) { SpeedParameter = ReloadPace.ReloadSpeed });
        var reloading = When.That(IsReloading);

        torso.FromAny(shoot, 0.04f, When.On(RangedWeaponShoot), Holds(hold));
        shoot.To(recoil, 0.04f, When.Off(RangedWeaponShoot)).InStep();
        recoil.To(reload.With<ReloadPace>(), 0.1f, reloading).After(hold.KickPhase * 2);
        recoil.To(aim, 0.05f).After(0.85f);
        lowered.To(reload, 0.15f, Holds(hold), reloading, HandsFree);
        lowered.To(aim, 0.12f, Holds(hold), When.On(Strafe), HandsFree);
        aim.To(reload, 0.1f, reloading);
        aim.To(lowered, LowerSeconds, When.Off(Strafe)).After(AimLinger / hold.Aim.Length);
        reload.To(aim, 0.12f, When.That(animator => !IsReloading(animator))).After(0.5f);
        foreach (var state in new[] { aim, shoot, recoil, reload })
        {
            state.To(lowered, 0.15f, When.That(animator => !IsInHand(animator, hold)));
            state.To(lowered, 0.12f, HandsBusy, When.Off(RangedWeaponShoot));
        }
    }
}
