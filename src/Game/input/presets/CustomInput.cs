/*
 * Writes each value handed to an On method straight into the input manager's record for that type,
 * so nothing is polled and UpdateInput has no work. Unlike the polling presets it goes through
 * Push, which skips the Enabled check in SetInput.
 */
namespace Game.Character;

/// <summary>The preset for input that is pushed in from code. What is pushed stays valid, even in a disabled record.</summary>
public sealed class CustomInput : GameInput
{
    /// <summary>
    /// With the reset left on, a pushed value would stop being valid, since UpdateInput does not
    /// write it again.
    /// </summary>
    public CustomInput() => ResetInputArray = false;

    public override InputPreset PresetType => InputPreset.Custom;

    public override void UpdateInput(Input[] inputs) { }

    public void OnPan(Vector2 pos) => Push(InputType.Pan, pos);

    public void OnZoom(float delta) => Push(InputType.Zoom, delta);

    public void OnRotate(Vector2 rot) => Push(InputType.Rotate, rot);

    public void OnMove(Vector2 axis) => Push(InputType.Move, axis);

    public void OnAim(bool aim) => Push(InputType.Aim, aim);

    public void OnFire(bool fire) => Push(InputType.Fire, fire);

    public void OnCrouch(bool val) => Push(InputType.Crouch, val);

    public void OnWalk(bool val) => Push(InputType.Walk, val);

    public void OnSprint(bool val) => Push(InputType.Sprint, val);

    public void OnJump(bool val) => Push(InputType.Jump, val);

    public void OnDie(bool val) => Push(InputType.Die, val);

    public void OnWaypoint()
    {
        // When the ray finds no blocking surface, nothing is pushed and the earlier waypoint
        // stands.
        if (FindWaypointPosition(Devices.Mouse.Position, out var point))
            Push(InputType.WaypointPos, point);
    }

    static void Push<T>(InputType type, T value) where T : struct => InputManager.Instance.GetInput(type).Write(value);
}
