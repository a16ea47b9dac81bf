namespace Game.Touch;

/// <summary>The look pad: an area to drag in.</summary>
public sealed class TouchPad : DragPad
{
    public ControlStyle ControlType = ControlStyle.Look;
    public float Sensitivity = 1;

    protected override ControlStyle Style => ControlType;

    protected override void Follow(Vector2 pixel) => Write(PadValue(pixel) * Sensitivity);
}
