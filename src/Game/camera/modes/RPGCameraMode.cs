/*
 * Follows in two stages. FixedStepUpdate filters the target's position and springs targetPos
 * towards it, or towards a dead zone's goal; PostUpdate then applies zoom, pitch and heading, sets
 * cameraTarget to targetPos plus an offset, and writes the view last. Activation and Reset skip
 * the spring through Place, which puts the look point straight on the target. Callbacks registered
 * in Init ease the distance during a configuration transition.
 */
namespace Game.Character;

/// <summary>Follows its target from above, and looks down more steeply the closer it is zoomed.</summary>
public sealed class RPGCameraMode : OverheadCameraMode
{
    const int FilterSamples = 10;

    /// <summary>Seconds for which the heading holds still after an activation, and after a reset.</summary>
    const float ActivateSeconds = 2, ResetSeconds = 0.1f;

    public bool dbgRing;

    readonly PositionFilter targetFilter = new(FilterSamples, 1);
    Vector3 targetPos, springVelocity;
    DeadZoneRing? debugRing;
    float transitDistance;

    public override Modes.Type Type => Modes.Type.RPG;

    public override void Init()
    {
        base.Init();
        targetFilter.Reset(Target?.Position ?? cameraTarget);
        config.TransitCallback = OnTransitMode;
        config.TransitionStartCallback = OnTransitStartMode;
    }

    public override void OnModeActivate()
    {
        config.SetCameraMode(DefaultConfiguration);
        Place();
        activateTimeout = ActivateSeconds;
    }

    /// <summary>Just after an activation, the longer hold stands.</summary>
    public override void Reset()
    {
        Place();
        // Drops zoom not yet spent, which would otherwise carry the view off the distance just
        // restored.
        targetZoom = 0;
        activateTimeout = MathF.Max(activateTimeout, ResetSeconds);
    }

    public override void SetCameraTarget(Transform? target)
    {
        base.SetCameraTarget(target);
        if (target is not null)
            cameraTarget = target.Position;
    }

    public void RotateCamera(Vector2 turn) => RotateAround(turn);

    public void OnTransitStartMode(string oldMode, string newMode) => transitDistance = targetDistance;

    /// <summary>
    /// Eases from the distance held when the transition began: from 10 to a "Distance" of 20, a t
    /// of 0.25 gives 12.5.
    /// </summary>
    public void OnTransitMode(string newMode, float t) => targetDistance = Maths.Lerp(transitDistance, config.GetFloat("Distance"), t);

    public override void FixedStepUpdate()
    {
        if (Target is { } target)
        {
            targetFilter.AddSample(target.Position);
            var filtered = targetFilter.GetValue();
            var zone = config.GetVector2("DeadZone");
            if (zone == Vector2.Zero)
            {
                targetPos = Spring(filtered);
                // Height follows the filtered target directly; only X and Z lag on the spring.
                targetPos.Y = filtered.Y;
            }
            else
            {
                if (dbgRing)
                    (debugRing ??= new(Transform)).Show(zone, targetPos, View.Forward);
                targetPos = Spring(DeadZoneGoal(targetPos, filtered, zone, ref springVelocity));
            }
        }
        CollisionStep();
    }

    public override void PostUpdate()
    {
        if (!disableInput)
        {
            UpdateFOV();
            if (InputManager.GetInput(InputType.Zoom) is { Valid: true } zoom)
                targetZoom = zoom.As<float>();
            UpdateZoom();
            UpdateYAngle();
            // During the hold this sets the heading back before the turn below is added, so turns
            // do not build up from frame to frame.
            UpdateXAngle(force: false);
            if (InputManager.GetInput(InputType.Rotate) is { Valid: true } rotate)
                RotateAround(rotate.As<Vector2>());
            cameraTarget = targetPos + GetOffsetPos();
            UpdateDir();
        }
        CountDownActivation();
    }

    void Place()
    {
        // Set before UpdateYAngle, which derives a perspective camera's pitch from it.
        targetDistance = config.GetFloat("Distance");
        cameraTarget = targetPos = Target?.Position ?? cameraTarget;
        targetFilter.Reset(targetPos);
        UpdateYAngle();
        UpdateXAngle(force: true);
        UpdateDir();
    }

    /// <summary>
    /// Steps by Time.Step, so it belongs in FixedStepUpdate; springVelocity carries the motion from
    /// one call to the next.
    /// </summary>
    Vector3 Spring(Vector3 to) => Maths.SmoothDamp(targetPos, to, ref springVelocity, config.GetFloat("Spring"), Time.Step);
}
