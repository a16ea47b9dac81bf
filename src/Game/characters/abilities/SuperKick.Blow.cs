using Game.Enemy;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;
using Game.Weapons;

namespace Game.Character;

// What the foot does to each kind of thing.
public sealed partial class SuperKick
{
    /// <summary>Dealt to someone who is already down.</summary>
    const float FinishingDamage = 1000;

    /// <summary>Applied for one step; in m/s² with <see cref="IgnoreMass"/>, and otherwise in newtons.</summary>
    public float HorizontalPushForce = 700, VerticalPushForce = 250;
    public bool IgnoreMass = true;
    public ForceMultipliers multipliers = new();

    void Kick()
    {
        isInKickState = false;
        if (lastTarget is not { } target)
            return;

        var entity = BodyPartDamageReciever.OwnerOf(target.Get<HitEntity>());
        if (entity is not null && entity.DeadByDamage(kickDamage))
            entity.KilledByAbillity = WeaponNameList.SuperKick;

        if (entity is Human human)
            KickHuman(human);
        else if (entity is HumanoidStatusNPC npc)
            KickNpc(npc);
        else if (entity is RagdollDamageReciever lying)
            KickLying(lying);
        else if (target.Get<PseudoDynamicObject>() is { } prop)
            KickProp(prop);
        else if (target.GetInParents<DrivableVehicle>() is { } vehicle)
            KickVehicle(vehicle);
        else if (target.GetInParents<RigidBody>() is { } loose)
            KickLoose(loose, isOwnBody: loose.Object == target);
    }

    void KickHuman(Human human)
    {
        // Hurt before falling, because the ragdoll takes the health with it and brings it back.
        Hurt(human, kickDamage);
        if (!human.Dead)
            human.ReplaceOnRagdoll(canWakeUp: true);
        if (human.GetRagdollHips()?.Object.Get<RigidBody>() is { } hips)
            Push(hips, multipliers.human);
        Sound(TypeOfSound.KickHumen);
    }

    void KickNpc(HumanoidStatusNPC npc)
    {
        npc.BaseNPC.LastDesturber = player;
        if (npc.DeadByDamage(kickDamage))
            npc.KilledByAbillity = WeaponNameList.Ability;
        Hurt(npc, kickDamage);
        if (npc is { Dead: false, Ragdollable: true })
            npc.ReplaceOnRagdoll(canWakeUp: true);
        if (npc.GetRagdollHips()?.Object.Get<RigidBody>() is { } hips)
            Push(hips, multipliers.human);
        Sound(TypeOfSound.KickHumen);
    }

    void KickLying(RagdollDamageReciever lying)
    {
        lying.RdStatus?.wakeUper.SetRagdollWakeUpStatus(wakeUp: false);
        Hurt(lying, FinishingDamage);
        Sound(TypeOfSound.KickHumen);
    }

    /// <summary>A ragdoll is kicked by its hips, whichever limb is in the way, and does not get up again.</summary>
    /// <param name="isOwnBody">The body is the target's own, and not that of something it belongs to, which is kicked like a car.</param>
    void KickLoose(RigidBody body, bool isOwnBody)
    {
        var bone = body.Transform;
        while (bone is not null && bone.Name != "hips")
            bone = bone.Parent;

        if (bone?.Object.Get<RigidBody>() is { } hips)
        {
            hips.Object.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(mainObjectDead: true);
            Sound(TypeOfSound.KickHumen);
            body = hips;
        }
        Push(body, bone is null && !isOwnBody ? multipliers.car : multipliers.ragdoll);
    }

    void KickVehicle(DrivableVehicle vehicle)
    {
        (vehicle as DrivableCar)?.ReleaseBrakes();
        (vehicle as DrivableMotorcycle)?.KnockOffRider(player);
        Sound(TypeOfSound.KickCar);
        Push(vehicle.MainRigidbody, vehicle.GetVehicleType() switch
        {
            VehicleType.Tank => multipliers.hevyVehicle,
            VehicleType.Motorbike => multipliers.motorcycle,
            _ => multipliers.car,
        });
    }

    void KickProp(PseudoDynamicObject prop)
    {
        prop.ReplaceOnDynamic();
        Sound(TypeOfSound.KickObj);
        Push(prop.Require<RigidBody>(), multipliers.PDO);
    }

    void Hurt(HitEntity victim, float damage) =>
        victim.OnHit(DamageType.MeleeHit, player, damage, victim.Transform.Position + victim.NPCShootVectorOffset, player.Transform.Forward);

    void Sound(TypeOfSound type) => PointSoundManager.Current?.PlaySoundAtPoint(Transform.Position, type);

    void Push(RigidBody body, float multiplier)
    {
        var force = (Transform.Forward * HorizontalPushForce + Transform.Up * VerticalPushForce) * (IgnoreMass ? body.Mass : 1) * multiplier;
        body.AddForceAt(force, Transform.Position + Vector3.Up);
        body.AddTorque(-Transform.Up);
    }
}
