using Game.Weapons;

namespace Game.Effects;

/// <summary>Raises the damage of the weapon that the controller on the same object is linked to.</summary>
public sealed class DamageBurstCombo : BaseComboEffect
{
    public float DamagePercentPerStack = 10;

    float originalDamage;

    Weapon linkedWeapon => field ??= Require<SpecialWeaponComboController>().LinkedWeapon!;

    protected override void RecordOriginals() => originalDamage = linkedWeapon.Damage;

    protected override void AddStackEffect() => linkedWeapon.Damage = originalDamage * Boost(DamagePercentPerStack);

    protected override void ClearStacksEffects() => linkedWeapon.Damage = originalDamage;
}
