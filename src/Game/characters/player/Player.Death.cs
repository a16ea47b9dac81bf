/*
 * Takes the player down and brings him back. OnDie marks the death and ends either in the
 * vehicle's own sequence or in the base class's; OnDieSpecific puts a ragdoll in place of the
 * body, or tells the one already lying there that its owner is dead. While Dead is set,
 * HandleDeathAndReset shows the death camera, and a reset input runs Resurrect, which restores the
 * state, then the body, then the motor.
 */
namespace Game.Character;

// Going down, dying, and coming back.
public sealed partial class Player
{
    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        StopWalk();
        EndExit();
        ShakeCamera(isSprinting: false);
        if (!animController.KeepFlyingAfterRagdoll)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
    }

    /// <summary>Ends a knock-down at once.</summary>
    public void ResetRagdoll() => WakeUper?.DeInitRagdoll(mainObjectDead: Dead, callOnDieEvent: false, instantly: true);

    public override void OnGotUp()
    {
        base.OnGotUp();
        FollowWithCamera();
        // Matches the camera just configured. If flight was kept through the fall, defMoveState is
        // still Fly, so the next UpdateMoveState can see a change and bring the flight camera and
        // controls back.
        state = MoveState.Default;
    }

    public override void Resurrect()
    {
        base.Resurrect();
        Get<Vehicle.Transformer>()?.Init(Vehicle.TransformerForm.Robot);
        ClearCurrentRagdoll();
        StopWalk();
        EndExit();
        StopRoutines();
        Dead = IsSwiming = IsDrowning = false;
        Health.Setup();
        Stamina.Setup();
        CheckReloadOnWakeUp();
        ResetMoveState();
        RestoreBody();
        // RestoreBody must come first: the motor's Reset ends in a Move, which reads the rigid
        // body's velocity, and that has to be zero by then.
        RestoreMotor();
        FollowWithCamera();
        CameraManager.Instance.GetCurrentCameraMode()?.Reset();
        ShowControls(GroundControls);
        UI.MiniMap.Current?.SetTarget(Transform);

        // A fresh life has a while before the next transformer comes for it.
        Traffic.TrafficManager.Current?.ResetTransformersSpawnTime();
    }

    /// <summary>Being marked dead first, the player is not reported as a kill to anyone.</summary>
    protected override void OnDie()
    {
        if (Dead)
            return;

        Dead = true;
        Get<Vehicle.Transformer>()?.DeInit();
        // A death in a vehicle ends here, without the base class's handling or the
        // PlayerDieManager's.
        if (IsInVehicle)
        {
            PlayerInteractionsManager.Instance.DieInCar();
            return;
        }

        base.OnDie();
        PlayerDieManager.Current?.OnPlayerDie();
    }

    protected override void OnDieSpecific()
    {
        if (CurrentRagdoll is null)
            ReplaceOnRagdoll(canWakeUp: false, IsSwiming);
        else
            WakeUper?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false, instantly: false);
    }

    protected override void OnKnockedDown(Transform hips, bool canWakeUp)
    {
        CameraManager.Instance.SetCameraTarget(hips);
        if (canWakeUp)
            ConfigureCamera("Ragdoll");
        else
            ShowDeath();
    }

    static void ShowDeath() => CameraManager.Instance.SetMode(Modes.Type.Dead, false);

    void HandleDeathAndReset()
    {
        // Comes before the reset, so that when both apply the camera chosen by Resurrect is the
        // one that stays.
        if (Dead)
            ShowDeath();
        if (inputs.reset)
            Resurrect();
    }

    void RestoreBody()
    {
        Object.SetActive(true);
        Transform.SetParent(null);
        Enabled = collider.Enabled = true;
        rigidbody.IsKinematic = false;
        rigidbody.Velocity = Vector3.Zero;
        CharacterSensor.Object.SetActive(true);

        var animator = Require<Animator>();
        animator.Enabled = true;
        animator.Rebind();
    }

    void RestoreMotor()
    {
        animController.Enabled = true;
        animController.Reset();
        animController.ClimbEnd();
        animController.ResetCollisionNormal();
        Sensor.Reset();
    }

    void FollowWithCamera()
    {
        CameraManager.Instance.SetCameraTarget(Transform);
        CameraManager.Instance.ResetCameraMode();
        ConfigureCamera("Default");
    }
}
