using Game.Weapons;

namespace Game.Character;

/// <summary>What a person's weapon lets them do in this step.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState;
    public RangedAttackState RangedAttackState;
    public RangedWeaponType RangedWeaponType;
    public MeleeWeaponType MeleeWeaponType;
    public bool Aim;
    public bool CanAttack;
}
