/*
 * Polls named axes and buttons through InputWrapper and writes them as typed inputs. Movement
 * passes through the pad filter in SetMove, which takes one sample per call, so UpdateInput should
 * run once a frame.
 */
using Game.Character.Utils;
using static Game.Character.InputWrapper;

namespace Game.Character;

/// <summary>The preset of the first-person camera.</summary>
public sealed class FPSInput : GameInput
{
    /// <summary>
    /// The axis must exceed this: a trigger at exactly 0.5 does not count as pulled.
    /// </summary>
    const float TriggerPulled = 0.5f;

    public bool AlwaysAim;

    public override InputPreset PresetType => InputPreset.FPS;

    public override void UpdateInput(Input[] inputs)
    {
        var look = GetAxes("Horizontal_R", "Vertical_R");
        // The stick wins. The mouse turns the view only while the stick reads zero and the cursor
        // is locked.
        look = look == Vector2.Zero && CursorLocking.IsLocked ? GetAxes("Mouse X", "Mouse Y") : look;
        SetInput(inputs, InputType.Rotate, look * CameraMode.LookInHundredths);
        SetMove(inputs, GetAxes("Horizontal", "Vertical"));
        SetInput(inputs, InputType.Aim, AlwaysAim || GetAxis("Aim") > TriggerPulled || GetButton("Aim"));
        SetInput(inputs, InputType.Fire, GetAxis("Fire") > TriggerPulled || GetButton("Fire"));
        SetInput(inputs, InputType.Crouch, Devices.Keys.IsDown(Key.C) || GetButton("Crouch"));
        SetInput(inputs, InputType.Walk, GetButton("Walk"));
        SetInput(inputs, InputType.Jump, GetButton("Jump"));
        SetInput(inputs, InputType.Sprint, GetButton("Sprint"));
    }
}
