/*
 * Turns named axes and buttons, read through Controls and not InputWrapper, into typed inputs.
 * UpdateInput combines the look and move axes itself, then walks the HeldButtons table for
 * everything that is simply held or not.
 */
using Game.Character.Utils;

namespace Game.Character;

/// <summary>The game's own preset, which reads the on-screen controls and the devices that feed them.</summary>
public sealed class ThirdPersonInput : GameInput
{
    public const string HorizontalName = "Horizontal", VerticalName = "Vertical";
    public const string HorizontalRName = "Horizontal_R", VerticalRName = "Vertical_R";
    public const string MouseXName = "Mouse X", MouseYName = "Mouse Y";
    public const string ResetName = "Reset", AimName = "Aim", FireName = "Fire", JabName = "Jab", CrossName = "Cross";
    public const string CrouchName = "Crouch", WalkName = "Walk", JumpName = "Jump", SprintName = "Sprint";
    public const string ShootRopeName = "ShootRope", FlyName = "Fly", ActionName = "Action";

    /// <summary>
    /// A further held button needs only a row here, as UpdateInput treats the rows alike.
    /// </summary>
    static readonly (InputType Type, string Button)[] HeldButtons =
    [
        (InputType.Reset, ResetName),
        (InputType.Aim, AimName),
        (InputType.Fire, FireName),
        (InputType.Crouch, CrouchName),
        (InputType.Walk, WalkName),
        (InputType.Jump, JumpName),
        (InputType.Sprint, SprintName),
        (InputType.MeleeArm, JabName),
        (InputType.MeleeFoot, CrossName),
        (InputType.ShootRope, ShootRopeName),
        (InputType.Fly, FlyName),
        (InputType.Action, ActionName),
    ];

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(Input[] inputs)
    {
        var look = Axes(HorizontalRName, VerticalRName);
        // The mouse is read only while the right stick is at zero and the cursor is locked. Look
        // is passed on unfiltered, unlike movement.
        SetInput(inputs, InputType.Rotate, look == Vector2.Zero && CursorLocking.IsLocked ? Axes(MouseXName, MouseYName) : look);
        // SetMove feeds the pad filter even when the Move input is disabled, so a second call in
        // one frame would shift the mean.
        SetMove(inputs, Axes(HorizontalName, VerticalName));
        // False is written too, which is how an input learns that its button was released.
        foreach (var (type, button) in HeldButtons)
            SetInput(inputs, type, Controls.GetButton(button));
    }

    static Vector2 Axes(string x, string y) => new(Controls.GetAxis(x), Controls.GetAxis(y));
}
