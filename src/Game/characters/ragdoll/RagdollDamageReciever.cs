using Game.GlobalComponent;

namespace Game.Character;

/// <summary>Takes the hits and impacts on one bone of a living ragdoll, and passes them to its <see cref="RagdollStatus"/>.</summary>
public sealed class RagdollDamageReciever : HitEntity
{
    /// <summary>A slower impact does no harm. In m/s.</summary>
    const float OnCollisionKnockingTreshold = 6;

    /// <summary>Damage beyond this pushes no harder.</summary>
    const float MaxVelocityCounter = 15;
    const float AppliedForceReducer = 20;

    /// <summary>Null once the ragdoll has got up or died.</summary>
    public RagdollStatus? RdStatus;

    /// <summary>A pooled volume by which sensors notice the person lying here.</summary>
    public SceneObject? RecieverSensor;
    public required Transform rootParent;
    public float DamageMultiplier = 1;

    public override HitEntity? StandsFor => RdStatus;

    public RigidBody BodyPartRigidbody => field ??= Require<RigidBody>();
    public float Magnitude => BodyPartRigidbody.Velocity.Length();

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        if (RdStatus is not { } status)
            return;

        // A blast reaches every bone, and should add up to about one hit.
        status.OnHit(damageType, owner, DamageMultiplier * damage / status.RecieversCount, hitPos, hitVector, defenceReduction, isCritical);
        status.ApplyForce(BodyPartRigidbody, hitVector.Normalized * (MathF.Min(damage, MaxVelocityCounter) / AppliedForceReducer));
    }

    public void DeInit()
    {
        PoolManager.Instance.ReturnToPool(RecieverSensor);
        (RdStatus, RecieverSensor) = (null, null);
    }

    protected override void OnDie() { }

    protected override void OnContactEnter(in Contact contact)
    {
        if (RdStatus is null || contact.Other.Transform.IsWithin(rootParent) || MathF.Abs(contact.ImpactSpeed) < OnCollisionKnockingTreshold)
            return;

        // A projectile deals its own damage, in its shooter's name.
        if (contact.Other.Object.Layer == Layers.Projectile)
            return;

        // Getting up drags the limbs through the ground.
        if (Layers.Scenery.Contains(contact.Other.Object.Layer) && RdStatus.wakeUper.CurrentState != RagdollState.Ragdolled)
            return;

        float excess = contact.ImpactSpeed - OnCollisionKnockingTreshold;
        float damage = excess * excess * BodyPartRigidbody.Mass / AppliedForceReducer;
        RdStatus.OnHit(DamageType.Collision, null, damage, contact.Point, contact.Normal);
    }
}
