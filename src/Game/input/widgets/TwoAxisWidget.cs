namespace Game.Touch;

/// <summary>A stick or pad. It owns its axis names for as long as it runs, and follows one pointer at a time.</summary>
public abstract class TwoAxisWidget : Widget
{
    public AxisOption AxesToUse;
    public string HorizontalAxisName = "Horizontal", VerticalAxisName = "Vertical";

    TrelvinManager.VirtualAxis? horizontal, vertical;

    protected override void OnActivate()
    {
        horizontal = AxesToUse == AxisOption.OnlyVertical ? null : new(HorizontalAxisName);
        vertical = AxesToUse == AxisOption.OnlyHorizontal ? null : new(VerticalAxisName);
    }

    protected override void OnDeactivate()
    {
        horizontal?.Remove();
        vertical?.Remove();
    }

    protected void Write(Vector2 value)
    {
        horizontal?.Update(value.X);
        vertical?.Update(value.Y);
    }
}
