using Game.Vehicle;

namespace Game.Character;

// Being hurt and knocked down by collisions and by sheer speed.
public partial class Human
{
    /// <summary>In m/s over the ground.</summary>
    const float MinVelocityToFall = 22;

    /// <summary>Seconds after an activation in which speed knocks nobody down.</summary>
    const float CheckSpeedTime = 2;

    /// <summary>Factors on the damage of a blow from behind, and of a vehicle on anyone but the player.</summary>
    const float OnBackCollisionRelativeForceCouter = 2, OnBigDynamicCollisionForceCounter = 3;

    /// <summary>A collision that would do less damage than this does none.</summary>
    public float OnCollisionKnockingTreshold = 10;

    int rdCollInvulCount, rdExpInvulCount;
    Vector3 lastPosition;
    float checkSpeedTimer;

    /// <summary>No collision knocks it down. Writes are counted, so every true needs its own false.</summary>
    public bool RDCollInvul { get => rdCollInvulCount > 0; set => Count(ref rdCollInvulCount, value); }

    /// <summary>No explosion knocks it down. Counted in the same way.</summary>
    public bool RDExpInvul { get => rdExpInvulCount > 0; set => Count(ref rdExpInvulCount, value); }

    public bool RDFullInvul { get => RDCollInvul && RDExpInvul; set => (RDCollInvul, RDExpInvul) = (value, value); }

    protected override void OnContactEnter(in Contact contact)
    {
        // A projectile deals its own damage, in its shooter's name.
        if (RagdollWakeUper is null || IsInWater || contact.Other.Object.Layer == Layers.Projectile)
            return;

        float damage = MathF.Abs(contact.ImpactSpeed);
        if (contact.Other.Object.Layer == Layers.BigDynamic && this is not Player)
            damage *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Transform.Forward, contact.RelativeVelocity.Normalized) > 0.2f)
            damage *= OnBackCollisionRelativeForceCouter;
        if (damage < OnCollisionKnockingTreshold)
            return;

        OnHit(DamageType.Collision, contact.Other.Get<VehicleStatus>()?.GetVehicleDriver(), damage, contact.Point, contact.Normal);
        OnCollisionSpecific(contact);
    }

    protected virtual void OnCollisionSpecific(in Contact contact) => KnockDown();

    protected virtual void VelocityCheck()
    {
        float speed = (Transform.Position - lastPosition).Flat.Length() / slowUpdateProc.DeltaTime;
        lastPosition = Transform.Position;
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall)
            KnockDown();
    }

    /// <summary>The dead already lie where they fell, and must not be given the means to get up.</summary>
    protected void KnockDown()
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    static void Count(ref int count, bool up) => count = Math.Max(count + (up ? 1 : -1), 0);
}
