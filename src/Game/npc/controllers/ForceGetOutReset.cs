using Game.Character;

namespace Game.Enemy;

/// <summary>On the state of being pulled out of a vehicle: lowers its flag near the end, so that it is not entered twice.</summary>
public sealed class ForceGetOutReset : StateBehaviour
{
    const float ResetAfter = 0.9f;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime > ResetAfter)
            animator.SetBool(HumanParameters.ForceGet, false);
    }
}
