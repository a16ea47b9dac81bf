using Game.Character;
using Game.GlobalComponent;

namespace Game.Effects;

// How each kind of thing is sent flying.
public sealed partial class Explosion
{
    /// <summary>Lighter bodies are not pushed, or they would leave like bullets. In kilograms.</summary>
    const float MinMassToBeExploded = 4.5f;

    static void Push(RigidBody? body, Vector3 impulse, Vector3 spin = default)
    {
        if (body is not { Mass: >= MinMassToBeExploded })
            return;

        body.AddImpulse(impulse);
        body.AddTorque(spin, ForceMode.Impulse);
    }

    void Throw(HitEntity entity, in Blow blow)
    {
        switch (entity)
        {
            case Human { IsDead: false, RDExpInvul: false } human:
                human.ReplaceOnRagdoll(canWakeUp: true, blow.Impulse * ForceMultipliers.human + Vector3.Up);
                break;
            case RagdollStatus:
                Push(entity.Object.GetInParents<RigidBody>(), blow.Impulse * ForceMultipliers.ragdoll);
                break;
        }
    }

    void PushProp(PseudoDynamicObject prop, in Blow blow)
    {
        if (!TargetIsBlocked(blow))
            prop.ReplaceOnDynamic(blow.Impulse * ForceMultipliers.PDO);
    }
}
