/*
 * Passes attacks and weapon questions on to the weapon controller, and works out what the weapon
 * in hand allows in a step. With no controller, orders do nothing and questions get fallback
 * answers, such as Melee for the archetype.
 */
using Game.Weapons;

namespace Game.Character;

// What the human does with the weapon in hand. One with no weapon controller does not fight.
public partial class Human
{
    /// <summary>
    /// One instance is refilled and returned by each UpdateAttackState call, so a caller that keeps
    /// the result sees it change on the next call.
    /// </summary>
    readonly AttackState attackState = new();

    protected WeaponController? weaponController => field ??= Get<WeaponController>();

    protected Weapon? CurrentWeapon => weaponController?.CurrentWeapon;

    public void Attack() => weaponController?.Attack();

    public void Attack(HitEntity entity) => weaponController?.Attack(entity);

    public void Attack(Vector3 direction) => weaponController?.Attack(direction);

    public WeaponArchetype GetWeaponType() => CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public RangedWeaponType GetRangedWeaponType() => (CurrentWeapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;

    public bool ChangeTypeOfWeapon(WeaponArchetype archetype) => weaponController?.ActivateWeaponByType(archetype) ?? false;

    /// <summary>
    /// False only for a ranged weapon with no rounds left; a melee weapon or empty hands count as
    /// having ammunition.
    /// </summary>
    public bool CheckWeaponAmmoExist() => CurrentWeapon is not RangedWeapon { AmmoCount: <= 0 };

    public void CheckReloadOnWakeUp() => weaponController?.CheckReloadOnWakeUp();

    /// <summary>What the weapon in hand lets it do in this step, when it wants to attack or does not.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var state = attackState;
        (state.MeleeAttackState, state.RangedAttackState) = (MeleeAttackState.None, RangedAttackState.None);
        (state.RangedWeaponType, state.MeleeWeaponType) = (GetRangedWeaponType(), MeleeWeaponType.Hand);
        // Cleared first because neither branch below runs when attack is false, and the last
        // step's values would otherwise remain.
        state.Aim = state.CanAttack = false;

        if (attack && CurrentWeapon is RangedWeapon gun)
        {
            state.RangedAttackState = gun.GetRangedAttackState();
            (state.Aim, state.CanAttack) = (true, state.RangedAttackState == RangedAttackState.Shoot);
        }
        else if (attack && CurrentWeapon is MeleeWeapon melee)
        {
            (state.MeleeWeaponType, state.MeleeAttackState) = (melee.MeleeType, melee.GetMeleeAttackState());
            state.Aim = state.MeleeAttackState != MeleeAttackState.None;
            // Idle gives Aim without CanAttack, PunchLeft1 gives both, and None gives neither.
            state.CanAttack = state.Aim && state.MeleeAttackState != MeleeAttackState.Idle;
        }
        return state;
    }
}
