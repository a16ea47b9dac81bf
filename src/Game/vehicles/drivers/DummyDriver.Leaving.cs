/*
 * Swaps the seated model for a pooled NPC in one of two ways. InitOutOfVehicle spawns the NPC at
 * once and leaves the rest to the LeaveVehicle routine, which waits out the animation before it
 * frees the NPC and pools the dummy; DropRagdoll does it all in one call. Both need a seated model
 * and driverOnVehicle. While the routine runs, leavingNpc holds the NPC, so that ReleaseLeavingNpc
 * can free it if the dummy is deactivated first.
 */
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;

namespace Game.Vehicle;

// How the seated driver becomes a person: climbing out, pulled out, slumping out dead, or thrown out.
public sealed partial class DummyDriver
{
    /// <param name="force">Pulled out by someone taking the vehicle.</param>
    /// <param name="isReplaceOnRagdoll">The NPC falls down once it is out.</param>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (initedDriverModel is null || !driverOnVehicle || localDrivableVehicle is not { } vehicle || DriverNPC is null)
            return;

        // From here on a second call, or a DropRagdoll during the exit, stops at its guard.
        driverOnVehicle = false;
        // Whoever has already taken the seat keeps the vehicle's faction as it is.
        if (vehicle.CurrentDriver is null)
            vehicle.GetVehicleStatus().Faction = Faction.NoneFaction;
        CommitACrime(disturber, force);

        // Whoever took the car is driving it now.
        if (force)
            DeInitTrafficDriver();

        var npc = InitNewNPC(DriverNPC, disturber);
        initedStatusNpc = npc.StatusNpc as HumanoidStatusNPC;
        npc.ChangeController(BaseNPC.NPCControllerType.VehicleInteractions, out var controller);
        // Until the routine unparents it, the NPC moves with the vehicle, kinematic and with
        // trigger colliders, so the two do not push each other.
        npc.Transform.SetParent(Transform.Parent);
        ChangeNPCPhysicProperties(npc, isKinematic: true);
        leavingNpc = npc;
        var leaving = controller as VehicleInteractionsControllerNPC;
        leaving?.StartInCar(vehicle.GetVehicleType(), force, DriverDead);
        Run(LeaveVehicle(vehicle, npc, leaving, force, isReplaceOnRagdoll));
    }

    /// <summary>Throws the driver out as a ragdoll along that direction.</summary>
    public void DropRagdoll(HitEntity? disturber, Vector3 direction, bool canWakeUp, bool isOnWater, float waterHight)
    {
        if (initedDriverModel is null || !driverOnVehicle || DriverNPC is null)
            return;

        var pools = PoolManager.Instance;
        var npc = pools.GetFromPool(DriverNPC, initedDriverModel.Transform.Position, initedDriverModel.Transform.Rotation).Require<BaseNPC>();
        if (DriverStatus is not null)
            npc.StatusNpc.Health.Current = DriverStatus.Health.Current;
        // The ragdoll starts from the seated pose. The copy also moves the root bone to the
        // skeleton's own offset, which the next line undoes.
        CopyTransformRecurse(localDrivableVehicle?.Specifics?.Skeleton, npc.RootModel.Transform);
        npc.RootModel.Transform.LocalPosition = Vector3.Zero;

        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        if (!DriverDead)
            TrafficManager.Current?.TakePedestrianSlot(npc);
        pools.AddBeforeReturnEvent(npc, freePedestrian);

        if (disturber is not null)
        {
            npc.LastDesturber = disturber;
            // An NPC that will get up stands waiting until the queue gives it a smart slot; one
            // that is smart already needs neither.
            if (canWakeUp && npc.CurrentControllerType != BaseNPC.NPCControllerType.Smart)
            {
                npc.WaitAs(WaitingType.FakeAiming);
                TrafficManager.Current?.EnrollSmartSlotQueue(npc);
            }
            if (disturber.Faction == Faction.Player)
            {
                if (canWakeUp && DriverStatus is not null)
                    FactionsManager.Current?.PlayerAttackHuman(DriverStatus);
                else
                    FactionsManager.Current?.CommitedACrime();
            }
        }

        if (npc.StatusNpc is HumanoidStatusNPC status)
        {
            (status.LastWaterHeight, status.IsInWater) = (waterHight - 1.6f, isOnWater);
            status.ReplaceOnRagdoll(canWakeUp);
            // The hips are asked for only once ReplaceOnRagdoll has made the ragdoll.
            status.GetRagdollHips()?.Object.Get<RigidBody>()?.AddForce(direction * DropForce);
        }

        localDrivableVehicle?.StopVehicle();
        DeInitTrafficDriver();
        // This clears initedDriverModel, which is what stops a second DropRagdoll, as
        // driverOnVehicle stays set.
        DeInitDriver();
        pools.ReturnToPool(this);
    }

    IEnumerable<Wait> LeaveVehicle(DrivableVehicle vehicle, BaseNPC npc, VehicleInteractionsControllerNPC? leaving, bool force, bool isReplaceOnRagdoll)
    {
        yield return Wait.EndOfFrame;

        // Being pulled out outranks being dead here, while the wait below puts death first.
        int exit = force ? VehiclePointsContainer.PulledOutDriver : DriverDead ? VehiclePointsContainer.Corpse : VehiclePointsContainer.LeftDoor;
        if (vehicle.VehiclePoints.EnterFromPositions is { Length: > 0 } points)
        {
            // A vehicle with fewer points uses its last one, and one with none leaves the NPC
            // where the model sat.
            var point = points[Math.Min(exit, points.Length - 1)];
            npc.Transform.SetPose(point.Position, point.Rotation);
        }
        PoolManager.Instance.ReturnToPool(initedDriverModel);
        // With this null, DeInitDriver below returns at once, and the driver's status goes back
        // through returnStatus when the dummy is pooled.
        initedDriverModel = null;

        float wait = DriverDead ? CorpseFallAnimationLength
            : force ? vehicle.GetVehicleType() == VehicleType.Motorbike ? ForceGetOutMotoAniumationLength : ForceGetOutCarAnimationLength
            : getOutAnimationLength;
        // The NPC follows the vehicle for half of the animation and stays put for the rest: at the
        // default 2.8 seconds it is unparented after 1.4.
        yield return Wait.Seconds(wait * 0.5f);

        npc.Transform.SetParent(null);
        yield return Wait.Seconds(wait * 0.5f);

        ChangeNPCPhysicProperties(npc, isKinematic: false);
        if (!DriverDead)
        {
            npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
            // Only the heading is kept, so someone leaving a tilted vehicle stands upright.
            npc.Transform.Rotation = Quaternion.Euler(0, npc.Transform.EulerAngles.Y, 0);
            if (isReplaceOnRagdoll && npc.StatusNpc is HumanoidStatusNPC status)
                status.ReplaceOnRagdoll(canWakeUp: true, -Transform.Forward * DropForce);
        }

        // Cleared before the dummy is pooled, so that OnDeactivate finds nobody left to release.
        leavingNpc = null;
        leaving?.OnFinishExitAnimation();
        ProceedDummyExitEvent();
        vehicle.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>
    /// The seated model must still be there, as the NPC takes its position and rotation. Health
    /// carries over from the driver's status, so a wounded driver steps out wounded.
    /// </summary>
    BaseNPC InitNewNPC(Template template, HitEntity? disturber)
    {
        var pools = PoolManager.Instance;
        var npc = pools.GetFromPool(template, initedDriverModel!.Transform.Position, initedDriverModel.Transform.Rotation).Require<BaseNPC>();
        npc.WaterSensor?.Reset();
        pools.AddBeforeReturnEvent(npc, freePedestrian);
        pools.AddBeforeReturnEvent(npc, forgetCrew);
        npc.LastDesturber = disturber;
        if (!DriverDead)
            TrafficManager.Current?.TakePedestrianSlot(npc);
        if (driverStatusGO is not null && DriverStatus is not null)
            npc.StatusNpc.Health.Current = DriverStatus.Health.Current;
        return npc;
    }

    /// <summary>Pulling someone out of their car costs a point with the police and their friends, unless they are after the player anyway.</summary>
    static void CommitACrime(HitEntity? disturber, bool force)
    {
        // Without a disturber the comparison is false, and nothing is reported.
        if (force && disturber?.Faction == Faction.Player)
            FactionsManager.Current?.CommitedACrime();
    }

    static void ChangeNPCPhysicProperties(BaseNPC npc, bool isKinematic)
    {
        foreach (var collider in npc.SpecificNpcLinks.ModelColliders)
            collider.IsTrigger = isKinematic;
        npc.NPCRigidbody.IsKinematic = isKinematic;
    }

    void ProceedDummyExitEvent()
    {
        // Emptied before the call, so a handler that subscribes again waits for the next exit
        // instead of being wiped.
        var exit = DummyExitEvent;
        DummyExitEvent = null;
        exit?.Invoke();
    }

    /// <summary>The vehicle went back to its pool while someone was still climbing out: they are let go where they are.</summary>
    void ReleaseLeavingNpc()
    {
        if (leavingNpc is not { } npc)
            return;

        leavingNpc = null;
        ChangeNPCPhysicProperties(npc, isKinematic: false);
        // An inactive NPC gets its physics back, but is neither unparented nor told that its exit
        // has finished.
        if (!npc.Object.IsActive)
            return;

        npc.Transform.SetParent(null);
        (npc.CurrentController as VehicleInteractionsControllerNPC)?.OnFinishExitAnimation();
    }

    void ForgetCrew(SceneObject npc)
    {
        // The NPC may be pooled long after its exit, when this dummy already has another one
        // leaving, so only a match is forgotten.
        if (leavingNpc?.Object == npc)
            leavingNpc = null;
    }
}
