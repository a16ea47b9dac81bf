/*
 * Turns the inputs into one MoveState per call and shows the outcome. UpdateMoveState lets
 * ChooseMoveState pick it, then updates the camera, the controls and the sprint shake if it
 * differs from the last one. Flight lives in defMoveState, which a toggle changes at once, while
 * state follows on a later call; IsFlying reads the former and IsSprinting the latter.
 */
using Game.Character.CameraEffects;
using Game.Weapons;

namespace Game.Character;

// Choosing the move state, and showing it in the camera and the on-screen controls.
public sealed partial class Player
{
    /// <summary>Seconds between two toggles of flight while its button is held.</summary>
    const float FlyToggleInterval = 0.3f;

    const int GroundControls = 0, FlightControls = 1;

    MoveState state;

    /// <summary>The state with no button held: <c>Default</c> or <c>Fly</c>.</summary>
    MoveState defMoveState;

    /// <summary>Flight has been toggled, and the state has yet to follow.</summary>
    bool needToSwitchDefMoveState;

    /// <summary>
    /// Makes the first toggle pass the interval check whatever the time.
    /// </summary>
    float moveStateSwitchTime = float.NegativeInfinity;
    bool nearWalls;

    public bool IsFlying => defMoveState == MoveState.Fly;
    public bool IsSprinting => state is MoveState.Sprint or MoveState.FlySprint;

    public static void ResetControlsPanel()
    {
        ControlsPanelManager.Current?.SwitchPanel(ControlsType.Character);
        ShowControls(GroundControls);
    }

    /// <summary>
    /// Of the two states, changes only the one to fall back on; state itself follows when
    /// ChooseMoveState next reaches its last branch.
    /// </summary>
    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        animController.ResetDrag();
    }

    static void ShowControls(int subPanel) => ControlsPanelManager.Current?.SwitchSubPanel(ControlsType.Character, subPanel);

    static void ConfigureCamera(string configuration) => CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode(configuration);

    static void ShakeCamera(bool isSprinting)
    {
        if (EffectManager.Current?.Create<SprintShake>() is not { } shake)
            return;

        shake.Loop = true;
        if (isSprinting)
            shake.Play();
        else
            shake.Stop();
    }

    void UpdateMoveState(AttackState attack)
    {
        var previous = state;
        ChooseMoveState(attack.Aim || WantsToAim);
        ShowNearWalls();
        if (state == previous)
            return;

        // Aiming or sprinting leaves the panel as it was, so going from Fly to FlyAim keeps the
        // flight controls.
        if (state is MoveState.Default or MoveState.Fly)
            ShowControls(state == MoveState.Fly ? FlightControls : GroundControls);
        if (state == MoveState.Sprint || previous == MoveState.Sprint)
            ShakeCamera(state == MoveState.Sprint);
        ConfigureCamera(CameraConfiguration(attack));
    }

    /// <summary>
    /// Sprint wins over aim, aim over crouch, and crouch over the flight button, but a pending
    /// toggle shuts out the first three until the last branch clears it. With fly pressed on the
    /// ground at 10.0 s, defMoveState becomes Fly at once and state on the first later call without
    /// the button; held beyond 10.3 s, it toggles back.
    /// </summary>
    void ChooseMoveState(bool aim)
    {
        bool isSettled = !needToSwitchDefMoveState;
        if (isSettled && inputs.sprint && !inputs.fly)
            state = IsFlying ? MoveState.FlySprint : animController.AnimOnGround ? MoveState.Sprint : MoveState.Default;
        else if (isSettled && aim)
            state = IsFlying ? MoveState.FlyAim : MoveState.Aim;
        else if (isSettled && inputs.crouch)
            state = MoveState.Crouch;
        else if (inputs.fly && animController is { UseSuperFly: true, CanStartSuperFly: true })
            ToggleFlight();
        else
            (state, needToSwitchDefMoveState) = (defMoveState, false);
    }

    void ToggleFlight()
    {
        if (Time.Now - moveStateSwitchTime <= FlyToggleInterval)
            return;

        if (IsFlying)
            ResetMoveState();
        else
            defMoveState = MoveState.Fly;
        (needToSwitchDefMoveState, moveStateSwitchTime) = (true, Time.Now);
    }

    /// <summary>
    /// Runs before the early return in UpdateMoveState, since walls can come and go while the state
    /// stays the same.
    /// </summary>
    void ShowNearWalls()
    {
        if (nearWalls == animController.FlyNearWalls)
            return;

        nearWalls = !nearWalls;
        if (IsFlying)
            ConfigureCamera(nearWalls ? "SuperFlyNearWalls" : state == MoveState.FlySprint ? "SuperFlySprint" : "SuperFly");
    }

    string CameraConfiguration(AttackState attack) => state switch
    {
        MoveState.Aim or MoveState.FlyAim => attack.RangedWeaponType == RangedWeaponType.None ? "MeleeAim" : "Aim",
        MoveState.Crouch => "Crouch",
        MoveState.Sprint => "Sprint",
        MoveState.Fly => "SuperFly",
        MoveState.FlySprint => "SuperFlySprint",
        _ => "Default",
    };
}
