/*
 * Moves a simple character according to the current camera mode. The first frame collects the
 * camera, the input manager and an optional body; each physics step then selects the input preset
 * for the mode and either steps by the stick, walks to a waypoint or stays put.
 */
namespace Game.Character.Demo;

/// <summary>
/// A stand-in character for trying the cameras without the whole hero: it slides about on the stick behind the camera, or
/// walks to the clicked point when seen from above.
/// </summary>
public sealed class DummyPlayer : Component
{
    /// <summary>Metres a physics step at a full stick.</summary>
    const float Stride = 0.1f;

    /// <summary>
    /// SprintFrom is compared with a squared length, so the stick must be pushed beyond about 0.71.
    /// </summary>
    const float WalkShare = 0.5f, SprintShare = 1.5f, SprintFrom = 0.5f, ArrivedWithin = 1;

    public Transform? cam;
    public InputManager? inputManager;
    public Vector3 targetPos;

    RigidBody? body;

    protected override void OnFirstFrame()
    {
        cam = CameraManager.Instance.ViewCamera.Transform;
        inputManager = InputManager.Instance;
        // Starting at its own position, it has nowhere to walk until a waypoint is given.
        targetPos = Transform.Position;
        body = Get<RigidBody>();
    }

    protected override void OnPhysicsStep()
    {
        if (inputManager.OrNull() is not { IsValid: true } hub || CameraManager.Instance.GetCurrentCameraMode() is not { } mode)
            return;

        switch (mode.Type)
        {
            case Modes.Type.ThirdPerson:
                hub.SetInputPreset(InputPreset.ThirdPerson);
                StepBehindCamera(hub, mode);
                break;
            case Modes.Type.RPG:
                hub.SetInputPreset(InputPreset.RPG);
                WalkToWaypoint(hub);
                break;
            // Only the preset changes here; the character stands still.
            case Modes.Type.RTS:
                hub.SetInputPreset(InputPreset.RTS);
                break;
        }
    }

    void StepBehindCamera(InputManager hub, CameraMode mode)
    {
        var view = cam.OrNull() ?? CameraManager.Instance.ViewCamera.Transform;
        var stick = hub.GetInput(InputType.Move, Vector2.Zero);
        // Flattened and normalized again, so a camera tilted down neither slows the character nor
        // drives it into the ground.
        var ahead = view.Forward.Flat.Normalized;
        // The clamp keeps diagonals from being faster: a stick at (1, 1) would otherwise give
        // about 1.41.
        var move = (ahead * stick.Y + view.Right * stick.X).ClampLength(1);
        if (hub.GetInput(InputType.Walk, false))
            move *= WalkShare;

        // Tested after the walking cut: a full stick becomes 0.5, or 0.25 squared, so walking
        // rules out sprinting.
        bool sprints = hub.GetInput(InputType.Sprint, false) && move.LengthSquared() > SprintFrom;
        bool aims = hub.GetInput(InputType.Aim, false);
        if (sprints)
            move *= SprintShare;
        // Sprinting wins over aiming when both are held.
        mode.SetCameraConfigMode(sprints ? "Sprint" : aims ? "Aim" : Config.DefaultMode);

        Transform.Position += move * Stride;
        // Aiming faces where the camera looks, even when stepping sideways. Without a direction,
        // the rotation is left alone.
        if (aims && ahead != Vector3.Zero)
            Transform.Rotation = Quaternion.Look(ahead);
        else if (move.Flat != Vector3.Zero)
            Transform.Rotation = Quaternion.Look(move.Flat);
        body?.Position = Transform.Position;
    }

    void WalkToWaypoint(InputManager hub)
    {
        // Without a new valid waypoint, the last one stays the goal.
        if (hub.GetInput(InputType.WaypointPos) is { Valid: true } waypoint)
            targetPos = waypoint.As<Vector3>();

        var position = Transform.Position;
        if (Vector3.Distance(position, targetPos) <= ArrivedWithin)
            return;

        var way = targetPos - position;
        if (way.Flat != Vector3.Zero)
            Transform.Rotation = Quaternion.Look(way.Flat);
        // The way is not normalized, so the pace falls with the distance left: about 10 metres a
        // second at 10 metres, 2 at 2.
        Transform.Position = position + way * Time.Delta;
        body?.Position = Transform.Position;
    }
}
