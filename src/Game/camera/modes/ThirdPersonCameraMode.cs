namespace Game.Character;

/// <summary>The camera on foot. Besides following, it drifts behind a running character and helps with the first moment of aiming.</summary>
public partial class ThirdPersonCameraMode : FollowCameraMode
{
    /// <summary>Metres in a frame; a longer move counts as this long.</summary>
    const float LongestMove = 5;

    /// <summary>Radians of heading for each metre run sideways, at a "FollowCoef" of 1.</summary>
    const float FollowRate = 0.2f;
    const float SlowestDriftSpeed = 0.1f;
    const float SwingRate = 10, SwingEndRadians = 0.1f;

    /// <summary>A view that the player has turned swings back behind the target.</summary>
    public bool AutoReset = true;

    /// <summary>Seconds without look input before it does.</summary>
    public float AutoResetTimeout = 1;
    public float AutoResetSpeed = 1;

    bool hasRotated;

    public override Modes.Type Type => Modes.Type.ThirdPerson;

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (IsRigid)
            targetPos = FilteredTarget;
    }

    public override void PostUpdate()
    {
        if (disableInput || Target is not { } target)
            return;

        Look(InputManager.GetInput(InputType.Rotate) is { Valid: true } look ? look.As<Vector2>() : null);
        hasRotated |= rotationInput;
        DriftWithMovement();
        UpdateLookAtPoint();
        HoldBehind(target);

        View.Forward = AutoReset && IsLeftAloneFor(AutoResetTimeout) && hasRotated ? SwingBack(target) : Direction;
        StandBack();
        lastTargetPos = targetPos;
        AutoAim();
    }

    /// <summary>Running sideways turns the view, and any running levels it, but not right after the player has turned it.</summary>
    void DriftWithMovement()
    {
        float moved = MathF.Min((targetPos - lastTargetPos).Flat.Length(), LongestMove);
        float freedom = Maths.Clamp01(rotationInputTimeout);
        float sideways = InputManager.GetInput(InputType.Move, Vector2.Zero).Normalized.X;
        rotX += freedom * moved * config.GetFloat("FollowCoef") * sideways * FollowRate;

        if (!rotationInput && moved > SlowestDriftSpeed * Time.Delta)
            Pitch = Maths.Lerp(Pitch, RestingPitch, freedom * Maths.Clamp01(moved * config.GetFloat("AutoYRotation")));
    }

    Vector3 SwingBack(Transform target)
    {
        float heading = HeadingOf(target.Forward), elevation = ElevationOf(RestingPitch);
        float headingLeft = heading - rotX;
        Utils.Math.ToPIRange(ref headingLeft);
        if (MathF.Abs(headingLeft) < SwingEndRadians && MathF.Abs(elevation - rotY) < SwingEndRadians)
            hasRotated = false;

        var swing = Quaternion.FromTo(Direction, Utils.Math.ToCartesian(heading, elevation));
        return Maths.Slerp(Quaternion.Identity, swing, Time.Delta * AutoResetSpeed * SwingRate) * Direction;
    }
}
