using Game.Character;

namespace Game.Weapons;

/// <summary>On each melee state: starts the swing that the state shows.</summary>
public sealed class MeleeHitAssistant : StateBehaviour
{
    int? dueSwing;

    // The parameter is drawn anew in every step, so it is only right in the one that chose this state.
    public override void OnEnter(Animator animator, StateInfo state) => dueSwing = animator.GetInteger(HumanParameters.Melee);

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (dueSwing is not { } swing)
            return;

        dueSwing = null;
        if (animator.Get<WeaponController>() is { } controller)
            controller.MeleeWeaponAttack(swing);
        else if (GameManager.ShowDebugs)
            Log.Info("Can't find WeaponController");
    }
}
