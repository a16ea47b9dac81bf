using static Game.Character.InputWrapper;

namespace Game.Character;

/// <summary>The hero walks to wherever the pointer is held, or by the stick.</summary>
public sealed class RPGInput : OverheadInput
{
    public MoveMethod MoveOption;

    public enum MoveMethod { Waypoint, Stick }

    public override InputPreset PresetType => InputPreset.RPG;

    public override void UpdateInput(Input[] inputs)
    {
        base.UpdateInput(inputs);
        SetTouchGestures(inputs, pans: false);
        if (MoveOption == MoveMethod.Stick)
            SetMove(inputs, GetAxes("Horizontal", "Vertical"));
        else if (GetButton("Waypoint"))
            SetWaypoint(inputs, PointerPosition());
    }
}
