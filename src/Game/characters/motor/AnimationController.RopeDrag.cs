using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Character.CharacterController;

// Yanking something towards the player with the rope.
public sealed partial class AnimationController
{
    /// <summary>One limb is yanked this many times as hard, since it has the rest of the body to drag along.</summary>
    const float LimbPull = 6;

    const float VehiclePull = 1.5f;

    /// <summary>Seconds from the shot to the yank.</summary>
    public float dragDelay = 0.5f;

    /// <summary>The lift of a yank, in m/s.</summary>
    public float dragVerticalSpeedComponent = 5;

    /// <summary>From the dragged collider to the point that was hit.</summary>
    Vector3 movingTargetOffset;

    /// <summary>The speed that a yank gives from that many metres; it is greatest at 50.</summary>
    public static float ForceScale(float distance) => distance - 0.01f * distance * distance - 1;

    bool CanDrag(in RayHit hit) => DragLayerMask.Contains(hit.Object.Layer) && !hasWall && !IsGliding;

    void BeginDragStage(in RayHit thing)
    {
        movingTargetOffset = thing.Point - thing.Collider.Transform.Position;
        rope?.ShootMovingTarget(thing.Collider.Transform, movingTargetOffset, ropeExpandTime, ropeStraighteningTime);
        BeginRopeStage(RopeShootState.DragStarting, thing, HumanParameters.ShootRopeDrag);
    }

    void Drag()
    {
        if (Time.Now - startTime <= dragDelay)
            return;

        rope?.Decrease();
        (ropeState, ropeIsActive) = (RopeShootState.Default, false);
        if (target.Object.OrNull() is { IsActive: true } caught)
            Yank(caught);
    }

    void Yank(SceneObject caught)
    {
        if (caught.Get<PseudoDynamicObject>() is { } prop)
            YankProp(prop);
        else if (caught.Get<Human>() is { } human)
            YankHuman(human);
        else if (caught.GetInParents<HumanoidStatusNPC>() is { } npc)
            YankNpc(npc);
        else if (caught.Layer == Layers.SmallDynamic && caught.Get<RigidBody>() is { } limb)
            YankLimb(limb);
        else if (caught.GetInParents<RigidBody>() is { } body)
            YankVehicle(body);
    }

    void YankProp(PseudoDynamicObject prop)
    {
        prop.ReplaceOnDynamic();
        var pull = -TargetDirection * ForceScale(TargetDistance) + Vector3.Up * dragVerticalSpeedComponent;
        prop.Require<RigidBody>().AddForceAt(pull, target.Point, ForceMode.VelocityChange);
    }

    void YankVehicle(RigidBody body)
    {
        body.Get<DrivableCar>()?.ReleaseBrakes();
        if (player is not null)
            body.Get<DrivableMotorcycle>()?.KnockOffRider(player);
        Push(body, VehiclePull, upMultiplier: 1, movingTargetOffset);
    }

    void YankHuman(Human human)
    {
        human.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
        if (ragdoll.GetInChildren<RigidBody>() is { } hips)
            Push(hips, LimbPull, LimbPull, Vector3.Zero);
    }

    void YankNpc(HumanoidStatusNPC npc)
    {
        if (!npc.Ragdollable)
            return;

        npc.BaseNPC.Confront(player);
        npc.ReplaceOnRagdoll(canWakeUp: !npc.Dead, out var ragdoll);
        if (ragdoll?.GetInChildren<RigidBody>() is { } hips)
            Push(hips, LimbPull, LimbPull, Vector3.Zero);
    }

    /// <summary>A ragdoll is pulled by its hips whichever limb was hit, and falls back if it was getting up.</summary>
    void YankLimb(RigidBody limb)
    {
        var bone = limb.Transform;
        while (bone is { Name: not "hips" })
            bone = bone.Parent;

        var pulled = bone?.Object.Get<RigidBody>() ?? limb;
        pulled.Object.GetInChildren<RagdollWakeUper>()?.SetRagdollWakeUpStatus(wakeUp: false);
        Push(pulled, LimbPull, LimbPull, pulled.Position - limb.Position);
    }

    void Push(RigidBody body, float directionMultiplier, float upMultiplier, Vector3 offset)
    {
        var pull = -TargetDirection * (ForceScale(TargetDistance) * directionMultiplier);
        body.Velocity = Vector3.Zero;
        body.AddForceAt(pull + Vector3.Up * (dragVerticalSpeedComponent * upMultiplier), body.Position + offset, ForceMode.VelocityChange);
    }
}
