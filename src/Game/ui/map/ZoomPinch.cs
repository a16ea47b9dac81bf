namespace Game.UI;

/// <summary>Feeds the map's zoom axis from two fingers, the wheel and the zoom buttons. Positive zooms out.</summary>
public sealed class ZoomPinch : Widget, IPointerDown, IPointerUp, IPointerScroll
{
    const float UnitsPerNotch = 7;

    /// <summary>The share of a notch that is spent in each frame, so that the map glides.</summary>
    const float Ease = 0.3f;

    public string AxisName = MiniMap.ZoomAxis;

    TrelvinManager.VirtualAxis? zoomAxis;
    bool touching;
    float owed;

    public void OnPointerDown(Pointer pointer) => touching = true;

    public void OnPointerUp(Pointer pointer) => touching = false;

    public void OnScroll(float notches) => owed -= notches * UnitsPerNotch;

    protected override void OnActivate() => (zoomAxis, touching, owed) = (new(AxisName), false, 0);

    protected override void OnFrame()
    {
        float glide = owed * Ease;
        owed -= glide;
        zoomAxis?.Update(glide + Pinch());
    }

    protected override void OnDeactivate() => zoomAxis?.Remove();

    float Pinch() => touching && Devices.Fingers is [var one, var other]
        ? Vector2.Distance(one.Position - one.Delta, other.Position - other.Delta) - Vector2.Distance(one.Position, other.Position)
        : 0;
}
