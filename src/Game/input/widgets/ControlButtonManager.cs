namespace Game.Touch;

/// <summary>Owns an axis that buttons set, as pedals do.</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = "Vertical";

    TrelvinManager.VirtualAxis? axis;

    public void SetAxis(float value) => axis?.Update(value);

    protected override void OnActivate() => axis = new(AxisName);

    protected override void OnDeactivate() => axis?.Remove();
}
