namespace Game.Character;

/// <summary>The view from the target's eyes.</summary>
public sealed class FPSCameraMode : CameraMode
{
    /// <summary>Seconds for which the view faces the way the target does.</summary>
    const float ActivationHoldSeconds = 1, ResetHoldSeconds = 0.1f;

    float activateTimeout;
    bool targetHide;

    public override Modes.Type Type => Modes.Type.FPS;

    public Vector3 GetEyePos() =>
        (Target?.Position ?? cameraTarget) + (config.IsVector3("TargetOffset") ? config.GetVector3("TargetOffset") : Vector3.Zero);

    public void ShowTarget(bool show) => Utils.Debug.SetVisible(Target?.Object, show, includeInactive: true);

    public override void OnModeActivate()
    {
        FaceWithTarget();
        (targetHide, activateTimeout) = (false, ActivationHoldSeconds);
    }

    public override void OnModeDeactivate() => ShowTarget(true);

    public override void SetCameraTarget(Transform? target)
    {
        // The body that is left behind would stay hidden for good.
        if (targetHide && IsRunning)
            ShowTarget(true);
        targetHide = false;
        base.SetCameraTarget(target);

        // The manager also calls this before a switch, when the configuration may not be loaded.
        if (IsRunning)
            FaceWithTarget();
    }

    public override void Reset() => activateTimeout = ResetHoldSeconds;

    public override void PostUpdate()
    {
        if (disableInput)
            return;

        if (activateTimeout < 0 && targetHide != config.GetBool("HideTarget"))
        {
            targetHide = !targetHide;
            ShowTarget(!targetHide);
        }

        UpdateFOV();
        if (InputManager.GetInput(InputType.Rotate) is { Valid: true } look)
            Look(look.As<Vector2>());
        View.Forward = Direction;
        View.Position = GetEyePos();

        activateTimeout -= Time.Delta;
        if (activateTimeout > 0 && Target is { } target)
            View.Forward = target.Forward;
    }

    void FaceWithTarget()
    {
        if (Target is not { } target)
            return;

        cameraTarget = target.Position;
        View.SetPose(GetEyePos(), Quaternion.Look(target.Forward));
        Look(Vector2.Zero);
    }

    void Look(Vector2 input)
    {
        TurnByHundredths(input);
        Pitch = WithinPitchLimits(Pitch);
    }
}
