using Game.Character;

namespace Game.Enemy;

/// <summary>On each of an NPC's shooting states: fits its one second to the gun's delay, and pulls the trigger in every loop.</summary>
public sealed class NPCShootingAssistant : StateBehaviour
{
    const float RearmAfter = 0.9f;

    bool shooted;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        shooted = false;
        if (SmartHumanoidWeaponController.Of(animator)?.CurrentWeapon is { } weapon)
            animator.SetFloat(HumanParameters.ShootSpeed, 1 / weapon.AttackDelay);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!shooted)
            SmartHumanoidWeaponController.Of(animator)?.AttackWithWeapon();
        shooted = state.NormalizedTime <= RearmAfter;
    }
}
