/*
 * Turns a Blow into motion. ExplodeHitEntity calls Throw once the damage is dealt, so the IsDead
 * tests read the state that the hit left behind; Strike sends props straight to PushProp.
 */
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Effects;

// How each kind of thing is sent flying.
public sealed partial class Explosion
{
    /// <summary>Lighter bodies are not pushed, or they would leave like bullets. In kilograms.</summary>
    const float MinMassToBeExploded = 4.5f;

    /// <summary>As a share of the push.</summary>
    const float LeastVehicleLift = 0.3f;

    static void Push(RigidBody? body, Vector3 impulse, Vector3 spin = default)
    {
        // The pattern also turns away a null body.
        if (body is not { Mass: >= MinMassToBeExploded })
            return;

        body.AddImpulse(impulse);
        body.AddTorque(spin, ForceMode.Impulse);
    }

    void Throw(HitEntity entity, in Blow blow)
    {
        // An entity that fits no case is hurt but stays put, such as a player whose RDExpInvul was
        // set by ImuneToFallCombo.
        switch (entity)
        {
            case Human { IsDead: false, RDExpInvul: false } human:
                human.ReplaceOnRagdoll(canWakeUp: true, blow.Impulse * ForceMultipliers.human + Vector3.Up);
                break;
            case HumanoidStatusNPC { IsDead: false, Ragdollable: true } npc:
                // With a step of 0.02 seconds this is 50 times the vector that a player gets.
                npc.ReplaceOnRagdoll(canWakeUp: true, (blow.Impulse * ForceMultipliers.human + Vector3.Up) / Time.Step);
                break;
            case RagdollStatus:
                Push(entity.Object.GetInParents<RigidBody>(), blow.Impulse * ForceMultipliers.ragdoll);
                break;
            case VehicleStatus { IsDead: false } status:
                ThrowVehicle(status.RootVehicle, blow);
                break;
        }
    }

    void ThrowVehicle(DrivableVehicle vehicle, in Blow blow)
    {
        var body = vehicle.MainRigidbody;
        float force = blow.Force * (vehicle.GetVehicleType() == VehicleType.Tank ? ForceMultipliers.hevyVehicle : ForceMultipliers.car);
        var lift = Vector3.Up * Dice.Shared.Range(LeastVehicleLift, 1);
        // A level blow gives a level axis at right angles to it, and a vertical one gives zero, so
        // no roll. The sign flips when the blast is above the point it hits.
        var roll = Vector3.Cross(blow.Direction, Vector3.Up) * (blow.Direction.Y < 0 ? 1 : -1);
        // Only the spin is scaled by mass, so a heavier vehicle is moved less by the same push.
        Push(body, (blow.Direction + lift) * force, roll * force * body.Mass);
    }

    void PushProp(PseudoDynamicObject prop, in Blow blow)
    {
        // Entities had this check in ExplodeHitEntity, but props arrive without it.
        if (!TargetIsBlocked(blow))
            prop.ReplaceOnDynamic(blow.Impulse * ForceMultipliers.PDO);
    }
}
