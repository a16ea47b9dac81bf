namespace Game.Character;

// Going down, dying, and coming back.
public sealed partial class Player
{
    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        if (!animController.KeepFlyingAfterRagdoll)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
    }

    public override void Resurrect()
    {
        base.Resurrect();
        ClearCurrentRagdoll();
        StopRoutines();
        MoveToCar = Dead = IsSwiming = IsDrowning = false;
        Health.Setup();
        Stamina.Setup();
        ResetMoveState();
        RestoreBody();
        RestoreMotor();
        ShowControls(GroundControls);
    }

    /// <summary>Being marked dead first, the player is not reported as a kill to anyone.</summary>
    protected override void OnDie()
    {
        if (Dead)
            return;

        Dead = true;
        base.OnDie();
    }

    protected override void OnDieSpecific()
    {
        if (CurrentRagdoll is null)
            ReplaceOnRagdoll(canWakeUp: false, IsSwiming);
    }

    void HandleDeathAndReset()
    {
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
}
