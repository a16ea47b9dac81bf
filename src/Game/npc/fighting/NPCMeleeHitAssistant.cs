using Game.Character;

namespace Game.Enemy;

/// <summary>On each of an NPC's melee states: starts the swing that the state shows.</summary>
public sealed class NPCMeleeHitAssistant : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) =>
        SmartHumanoidWeaponController.Of(animator)?.MeleeWeaponAttack(animator.GetInteger(HumanParameters.Melee));
}
