namespace Game.Touch;

/// <summary>Makes an axis of the slider on its object: -1 at one end and 1 at the other.</summary>
public sealed class InputAxisScrollbar : Component
{
    public required string axis;

    protected override void OnActivate() => Require<Slider>().Changed += Write;

    protected override void OnDeactivate() => Get<Slider>()?.Changed -= Write;

    void Write(float value) => TrelvinManager.SetAxis(axis, Require<Slider>().Fraction * 2 - 1);
}
