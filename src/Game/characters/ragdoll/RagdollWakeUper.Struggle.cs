namespace Game.Character;

// A player who never comes to rest, under a car for instance, must be freed or die.
public sealed partial class RagdollWakeUper
{
    /// <summary>Seconds down before the struggle begins, and between two jerks of the limbs.</summary>
    const float ForceWakeupTime = 10, ResistTimeout = 3;

    /// <summary>Vehicles within the radius, in metres, are shoved with up to this many newton seconds.</summary>
    const float PushRigidbodiesRadius = 10, PushForce = 500;
    const float PeriodicDamage = 10;

    float knockdownTime, resistTime;

    /// <summary>The rest check found the body still moving.</summary>
    public void TryWakeup()
    {
        if (!IsPlayer() || Time.Now < knockdownTime + ForceWakeupTime)
            return;

        PushVehiclesAway();
        rdStatus.OnHit(DamageType.Instant, null, PeriodicDamage, Transform.Position, Vector3.Zero);
        if (OriginHitEntity is not null && Time.Now >= resistTime + ResistTimeout)
            Resist();
    }

    void PushVehiclesAway()
    {
        var near = Physics.OverlapSphere(Transform.Position, PushRigidbodiesRadius, [], LayerMask.Of(Layers.BigDynamic));
        foreach (var body in near.Select(collider => collider.Body).Distinct())
            body?.AddExplosionForce(PushForce, Transform.Position, PushRigidbodiesRadius, mode: ForceMode.Impulse);
    }

    /// <summary>Pulls each limb half way back to its rest pose, in which no bone is turned.</summary>
    void Resist()
    {
        resistTime = Time.Now;
        foreach (var (part, _) in bodyParts)
        {
            if (part.Object.Get<RigidBody>() is not null)
                part.LocalRotation = Maths.Slerp(part.LocalRotation, Quaternion.Identity, 0.5f);
        }
    }
}
