using static Game.Character.InputWrapper;

namespace Game.Character;

/// <summary>The view is dragged or steered over the ground, and a click sends the hero there.</summary>
public sealed class RTSInput : OverheadInput
{
    const float PanAfterSeconds = 0.01f;

    /// <summary>Seconds for which the pan button has been held.</summary>
    float panTimeout;

    public override InputPreset PresetType => InputPreset.RTS;

    public override void UpdateInput(Input[] inputs)
    {
        base.UpdateInput(inputs);
        var pointer = SamplePointer();
        panTimeout = GetButton("Pan") ? panTimeout + Time.Delta : 0;
        if (panTimeout > PanAfterSeconds)
            SetInput(inputs, InputType.Pan, pointer);
        SetTouchGestures(inputs, pans: true);
        SetMove(inputs, GetAxes("Horizontal", "Vertical"));
        if (GetButtonUp("Waypoint"))
            SetWaypoint(inputs, PointerPosition());
    }
}
