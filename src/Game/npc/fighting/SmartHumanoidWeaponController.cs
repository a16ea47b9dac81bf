/*
 * Borrows a pooled case of weapons for an NPC and keeps at most one of them in use, passing its
 * sounds and damage on. Init must come first, and DeInit undoes it; in between, ChangeWeapon and
 * DeInitWeapon make every swap. A shot takes three steps: UpdateAttackState reports whether the
 * weapon is ready, Attack stores the victim, and AttackWithWeapon queues InvokedAttack. A melee
 * blow skips the queue and lands through MeleeWeaponAttack.
 */
using Game.Character;
using Game.Weapons;

namespace Game.Enemy;

/// <summary>Keeps one weapon of a fighter's case in hand. It says when an attack may start; the animation says when it happens.</summary>
public sealed class SmartHumanoidWeaponController : Component
{
    public bool DebugLog;
    public AudioSource? WeaponAudio;

    readonly AttackState attackState = new();
    /// <summary>
    /// Held once, so that DeInit cancels the very delegate that AttackWithWeapon queued.
    /// </summary>
    readonly Action invokedAttack;
    /// <summary>
    /// Null outside Init and DeInit; Weapons is then empty, and searches find nothing.
    /// </summary>
    WeaponForSmartHumanoidNPC? currentInitedWeapons;
    HitEntity? controllerOwner, victim;

    public SmartHumanoidWeaponController() => invokedAttack = InvokedAttack;

    public Weapon[] Weapons => currentInitedWeapons?.GetInitializedWeapons() ?? [];
    public Weapon? CurrentWeapon { get; private set; }
    public WeaponArchetype CurrentArchetype => CurrentWeapon?.Archetype ?? WeaponArchetype.None;

    /// <summary>That of the NPC whom the animator moves, if it is fighting.</summary>
    public static SmartHumanoidWeaponController? Of(Animator animator) =>
        (animator.Get<BaseNPC>()?.CurrentController as SmartHumanoidController)?.WeaponController;

    public void Init(BaseNPC npc)
    {
        // Set before a weapon is chosen, because ChangeWeapon hands it to the weapon's Init.
        controllerOwner = npc.StatusNpc;
        currentInitedWeapons = WeaponForSmartHumanoidNPC.Borrow(npc, Transform);
        // A sole weapon is taken directly, since ActivateWeaponByType refuses a case of fewer than
        // two. With several and no usable gun, the hands stay empty until another kind is asked
        // for.
        if (Weapons is [var only])
            ChangeWeapon(only);
        else
            ActivateWeaponByType(WeaponArchetype.Ranged);
    }

    public void DeInit()
    {
        DeInitWeapon();
        // A shot still queued here could otherwise go off after a later Init, with the next
        // weapon.
        CancelCalls(invokedAttack);
        currentInitedWeapons?.GiveBack();
        (currentInitedWeapons, controllerOwner, victim) = (null, null, null);
    }

    /// <summary>The record is the same every time.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var state = attackState;
        (state.MeleeAttackState, state.RangedAttackState) = (MeleeAttackState.None, RangedAttackState.None);
        (state.MeleeWeaponType, state.Aim, state.CanAttack) = (default, false, false);
        state.RangedWeaponType = (CurrentWeapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;
        // A gun is aimed as long as an attack is wanted, but CanAttack waits for Shoot.
        if (attack && CurrentWeapon is RangedWeapon gun)
        {
            (state.Aim, state.RangedAttackState) = (true, gun.GetRangedAttackState());
            state.CanAttack = state.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (attack && CurrentWeapon is MeleeWeapon club)
        {
            (state.MeleeWeaponType, state.MeleeAttackState) = (club.MeleeType, club.GetMeleeAttackState());
            state.CanAttack = state.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        }
        return state;
    }

    /// <summary>True if that kind is in hand afterwards. A gun is not put away in the middle of a reload.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        if (CurrentArchetype == archetype)
            return true;
        // With a club in hand and only a spent gun beside it, asking for Ranged returns false and
        // the club stays.
        if (Weapons.Length < 2 || CurrentWeapon is RangedWeapon { IsRecharging: true } || FirstUsable(archetype) is not { } weapon)
            return false;

        ChangeWeapon(weapon);
        return true;
    }

    public bool HaveWeaponWithArchetype(WeaponArchetype archetype) => FirstUsable(archetype) is not null;

    /// <summary>
    /// Also true for empty hands, a melee weapon or a gun without finite ammo.
    /// </summary>
    public bool CheckCurrentWeaponAmmoExist() => !IsSpent(CurrentWeapon);

    /// <summary>Names the victim of the coming shots.</summary>
    public void Attack(HitEntity? target) => victim = target;

    /// <summary>Fires once the animator has posed the arm.</summary>
    public void AttackWithWeapon() => CallAfter(0, invokedAttack);

    public void MeleeWeaponAttack(int attackState)
    {
        // A blow that arrives after a swap to a gun, or when the melee weapon is not running, is
        // dropped without an alarm.
        if (CurrentWeapon is not MeleeWeapon { IsRunning: true } weapon)
            return;

        weapon.MeleeAttack(attackState);
        EntityManager.Instance.OverallAlarm(controllerOwner, victim: null, weapon.Transform.Position, MeleeWeapon.AlarmRange);
    }

    /// <summary>
    /// Only the object is switched off: the weapon stays current with its handlers, so ShowWeapon
    /// needs no new Init.
    /// </summary>
    public void HideWeapon() => CurrentWeapon?.Object.SetActive(false);

    public void ShowWeapon() => CurrentWeapon?.Object.SetActive(true);

    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
            gun.RechargeFinish();
    }

    protected override void OnActivate() => CheckReloadOnWakeUp();

    protected override void OnFrame()
    {
        if (DebugLog && CurrentWeapon is { } weapon)
            Log.Info(weapon.Name);
    }

    static bool IsSpent(Weapon? weapon) => weapon is RangedWeapon { IsFiniteAmmo: true, AmmoCount: <= 0 };

    static void InflictDamageEvent(Weapon weapon, HitEntity owner, HitEntity hit, Vector3 hitPos, Vector3 hitVector, float defenceReduction) =>
        hit.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    void OverallWeaponAttackEvent(Weapon weapon) => weapon.PlayAttackSound(WeaponAudio);

    void OverallRechargeStartedEvent(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(WeaponAudio);

    void InvokedAttack()
    {
        // Checked as the shot goes off, not when it was queued: the owner may be inactive by now,
        // and the weapon is whichever is in hand.
        if (controllerOwner is { Object.IsActive: true })
            CurrentWeapon?.Attack(controllerOwner, victim);
    }

    Weapon? FirstUsable(WeaponArchetype archetype)
    {
        foreach (var weapon in Weapons)
        {
            if (weapon.Archetype == archetype && !IsSpent(weapon))
                return weapon;
        }
        return null;
    }

    void ChangeWeapon(Weapon weapon)
    {
        // Must precede the assignment, because it releases whatever CurrentWeapon holds.
        DeInitWeapon();
        CurrentWeapon = weapon;
        weapon.Object.SetActive(true);
        weapon.Init(controllerOwner);
        (weapon.PerformAttackEvent, weapon.InflictDamageEvent) = (OverallWeaponAttackEvent, InflictDamageEvent);
        (weapon as RangedWeapon)?.RechargeStartedEvent = OverallRechargeStartedEvent;
    }

    void DeInitWeapon()
    {
        if (CurrentWeapon is not { } weapon)
            return;

        (CurrentWeapon, weapon.PerformAttackEvent, weapon.InflictDamageEvent) = (null, null, null);
        weapon.DeInit();
        weapon.Object.SetActive(false);
    }
}
