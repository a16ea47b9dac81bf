using Game.Enemy;
using Game.Weapons;

namespace Content.People;

/// <summary>On each reloading state: fits its one-second clip to the gun in hand.</summary>
sealed class ReloadPace : StateBehaviour
{
    public static readonly AnimatorId ReloadSpeed = nameof(ReloadSpeed);

    /// <summary>The gun in hand, while it is being reloaded.</summary>
    public static RangedWeapon? GunOf(Animator animator) =>
        WeaponOf(animator) is RangedWeapon { IsRecharging: true, EnergyCost: <= 0 } gun ? gun : null;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (GunOf(animator) is { RechargeDelay: > 0 } gun)
            animator.SetFloat(ReloadSpeed, 1 / gun.RechargeDelay);
    }

    static Weapon? WeaponOf(Animator animator) =>
        animator.Get<WeaponController>()?.CurrentWeapon ?? SmartHumanoidWeaponController.Of(animator)?.CurrentWeapon;
}
