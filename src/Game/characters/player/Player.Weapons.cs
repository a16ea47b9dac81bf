using Game.Weapons;

namespace Game.Character;

// Turning the fire and aim buttons into attacks.
public sealed partial class Player
{
    public WeaponController WeaponController => weaponController ?? Require<WeaponController>();

    /// <summary>A gun is raised without being fired.</summary>
    bool WantsToAim => inputs.aim && !Dead && !inputs.shootRope && (animController.AnimOnGround || IsFlying) && CurrentWeapon is RangedWeapon;

    public void AddAmmoForCurrentWeapon() => AmmoManager.Instance.AddAmmo(CurrentWeapon?.AmmoType ?? AmmoTypes.None);

    public bool CheckIsPlayerWeapon(Weapon? weapon) => weapon == CurrentWeapon;

    public void ShowWeapon() => WeaponController.ShowWeapon();

    AttackState Fight()
    {
        bool fire = inputs.fire && !Dead && !MoveToCar && animController.CanShootInCurrentState;

        // While firing, the crosshair stays where the player holds it.
        if (TargetManager.Current is { UseAutoAim: true } targeting)
            targeting.ColorCrosshair = targeting.MoveCrosshair = !fire && targeting.AutoAimTarget is not null;

        // Stamina comes back by itself, so nothing tells the label.
        if (CurrentWeapon is EnergyAmmoRangedWeapon)
            WeaponController.UpdateAmmoText();

        var attack = UpdateAttackState(fire);
        if (attack.CanAttack)
            Attack();
        return attack;
    }
}
