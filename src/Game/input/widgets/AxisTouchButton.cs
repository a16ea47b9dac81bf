namespace Game.Touch;

/// <summary>Moves an axis by one frame's step when pressed and one when released. Several may share the axis.</summary>
public sealed class AxisTouchButton : Component, IPointerDown, IPointerUp
{
    public string axisName = "Horizontal";
    public float axisValue = 1;

    /// <summary>Per second.</summary>
    public float responseSpeed = 3, returnToCentreSpeed = 3;

    TrelvinManager.VirtualAxis? axis;

    public void OnPointerDown(Pointer pointer) => Step(axisValue, responseSpeed);

    public void OnPointerUp(Pointer pointer) => Step(0, returnToCentreSpeed);

    protected override void OnActivate() => axis = TrelvinManager.VirtualAxisReference(axisName) ?? new(axisName);

    protected override void OnDeactivate() => axis?.Remove();

    void Step(float towards, float speed) => axis?.Update(Maths.MoveTowards(axis.GetValue, towards, speed * Time.Delta));
}
