using Game.Character.CharacterController;
using Game.Vehicle;

namespace Game.Character;

// The body's side of getting in and out. In a vehicle it is a kinematic child of it, with this component and the motor off.
public sealed partial class Player
{
    /// <summary>The hips take this many times the vehicle's velocity, since they drag the rest along, and this lift in m/s.</summary>
    const float JumpOutVelocityFactor = 3, JumpOutLift = 0.2f;

    Routine? jumpOut;

    /// <summary>True on getting in, and false on getting out.</summary>
    public event Action<bool>? PlayerGetInOutVehicleEvent;

    static bool IsInVehicle => PlayerInteractionsManager.Current is { inVehicle: true };

    /// <param name="force">It has a driver to pull out first.</param>
    public void GetInVehicle(DrivableVehicle vehicle, bool force, bool isInstantSit)
    {
        ComeToRest();
        SwitchBody(isOnFoot: false);
        Enabled = false;
        WeaponController.HideWeapon();
        vehicle.AnimateGetInOut = !isInstantSit;
        if (isInstantSit)
            EnterToVehicleInstantly(vehicle);
        else
            PlayDoorClip(vehicle, isGettingIn: true, force, vehicle.PointOnTheLeft(Transform.Position));
        PlayerGetInOutVehicleEvent?.Invoke(true);
    }

    /// <param name="crash">There is no stepping out: it is put wherever there is room.</param>
    public void GetOutOfVehicle(DrivableVehicle vehicle, bool crash)
    {
        SwitchBody(isOnFoot: true);
        animController.MainAnimator?.Enabled = true;
        bool isBlocked = vehicle.IsDoorBlockedOffset(BlockedLayerMask, out var offset, horizontalCheckOnly: false);
        vehicle.AnimateGetInOut = !isBlocked && !crash && vehicle.HasExitAnimation();
        if (vehicle.AnimateGetInOut)
            StepOut(vehicle, vehicle.PointOnTheLeft(Transform.Position + offset));
        else
            ForcedOutOfTheVehicle(offset, vehicle);
        OnLeftSeat(vehicle);
    }

    public void JumpOutFromVehicle(DrivableVehicle vehicle, JumpOut jump)
    {
        if (IsTransformer)
            return;

        vehicle.AnimateGetInOut = true;
        jumpOut = Run(JumpOut(vehicle, jump));
        OnLeftSeat(vehicle);
    }

    /// <summary>Cuts short whatever way out of a vehicle it is on, and leaves it standing free.</summary>
    public void EndExit()
    {
        if (!animController.IsGettingInOrOut)
            return;

        jumpOut?.Stop();
        StandFree();
    }

    public void ApplyOffset(Vector3 offset)
    {
        if (Object.IsActive)
            Run(Shift());

        IEnumerable<Wait> Shift()
        {
            yield return Wait.EndOfFrame;
            Transform.Position += offset;
        }
    }

    /// <summary>Nothing that its own step would have ended may go on in the seat.</summary>
    void ComeToRest()
    {
        ShakeCamera(isSprinting: false);
        Pant(isWinded: false);
        AudioSource.Stop();
        Sensor.ShowSwimEffect(SwimEffect, isShown: false);
        state = MoveState.Default;
        animController.useIKLook = false;
        animController.MainAnimator?.SetFloat(HumanParameters.Forward, 0);
        animController.MainAnimator?.SetFloat(HumanParameters.Turn, 0);
    }

    void SwitchBody(bool isOnFoot)
    {
        if (GameManager.ShowDebugs)
            Log.Info("上下车处理");
        animController.Enabled = collider.Enabled = isOnFoot;
        Get<DontGoThroughThings>()?.Enabled = isOnFoot;
        CharacterSensor.Object.SetActive(isOnFoot);
        if (!IsTransformer)
            rigidbody.IsKinematic = !isOnFoot;
    }

    void PlayDoorClip(DrivableVehicle vehicle, bool isGettingIn, bool force, bool toLeft) =>
        animController.GetInOutVehicle(vehicle.GetVehicleType(), isGettingIn, force, toLeft, jump: false, jumpInAir: false);

    void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        animController.MainAnimator?.Enabled = false;
        if (!IsTransformer)
            Transform.SetPose(vehicle.GetExitPosition(toLeft: false), vehicle.Transform.Rotation);
        if (vehicle.IsControlsPlayerAnimations())
            return;

        animController.SetGetInTrigger(vehicle.GetVehicleType());
        PlayerInteractionsManager.Instance.PoseInSeat(tic: 1);
        Transform.Snap();
    }

    void StepOut(DrivableVehicle vehicle, bool toLeft)
    {
        if (!IsTransformer)
            Transform.Position = vehicle.GetExitPosition(toLeft);
        PlayDoorClip(vehicle, isGettingIn: false, force: false, toLeft);
    }

    void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        // The origin of a vehicle on its side or its roof says little about where the ground is.
        var level = vehicle.Transform.Up.Y > 0.7f ? vehicle.Transform.Position : vehicle.MainRigidbody.WorldCentreOfMass;
        Transform.Position = level + offset with { Y = MathF.Abs(offset.Y) };
        animController.MainAnimator?.Rebind();
        animController.ExitAnimStart();
        StandFree();
        Transform.Snap();
    }

    void OnLeftSeat(DrivableVehicle vehicle)
    {
        animController.MainAnimator?.ResetTrigger(HumanParameters.GetIn);
        vehicle.ResetDriver();
        (needToSwitchDefMoveState, defMoveState) = (false, MoveState.Default);
        CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent?.Invoke(false);
    }

    void StandFree()
    {
        SwitchBody(isOnFoot: true);
        animController.CancelExitAnimEnd();
        animController.ExitAnimEnd();
        Get<DontGoThroughThings>()?.SetPrevPostion(Transform.Position + Vector3.Up);
    }

    IEnumerable<Wait> JumpOut(DrivableVehicle vehicle, JumpOut jump)
    {
        animController.ExitAnimStart();
        animController.MainAnimator?.Enabled = true;
        animController.GetInOutVehicle(vehicle.GetVehicleType(), isGettingIn: false, force: false, isLeft: true, jump: true, jump.JumpInAir);
        animController.CancelExitAnimEnd();
        yield return Wait.PhysicsStep;

        if (!Dead && vehicle.VehiclePoints.JumpOutPosition is { } point)
            Transform.Position = point.Position;
        CameraManager.Current?.SetCameraTarget(GetHips());
        yield return Wait.Seconds(jump.Seconds);

        StandFree();
        if (jump.RevertYRotateOnFinish)
            Transform.Rotate(0, 180, 0);
        if (jump.IsReplaceOnRagdoll)
            Tumble(vehicle);
        else
            FollowWithCamera();
    }

    void Tumble(DrivableVehicle vehicle)
    {
        if (vehicle.GetVehicleType() == VehicleType.Car && IsDoorBlocked(vehicle))
            Transform.Position = vehicle.Transform.Position + vehicle.Transform.Up * vehicle.ExitUpMinDistance;

        // Or the last hit that it took, however long ago, would throw it too.
        LastDamage = 0;
        ReplaceOnRagdoll(canWakeUp: !Dead);
        var fling = vehicle.MainRigidbody.Velocity * JumpOutVelocityFactor + Vector3.Up * JumpOutLift;
        GetRagdollHips()?.Object.Get<RigidBody>()?.AddVelocity(fling);
    }
}
