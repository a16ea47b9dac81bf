using Game.Character;

namespace Game.Weapons;

/// <summary>On each shooting state: fits its one-second loop to the gun's delay, and pulls the trigger in every loop.</summary>
public sealed class ShootingAssistant : StateBehaviour
{
    /// <summary>From here on the trigger is pulled in every step, and the gun's own cooldown times the shots.</summary>
    const float RearmAfter = 0.9f;

    WeaponController? weaponController;
    bool shooted;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        shooted = false;
        weaponController ??= animator.Get<WeaponController>();
        if (weaponController is null)
            Log.Info("Can't find WeaponController");
        else if (weaponController.CurrentWeapon is { } weapon)
            animator.SetFloat(HumanParameters.ShootSpeed, 1 / weapon.AttackDelay);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!shooted)
            weaponController?.AttackWithWeapon();
        shooted = state.NormalizedTime <= RearmAfter;
    }
}
