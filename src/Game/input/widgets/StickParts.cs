namespace Game.Touch;

/// <summary>The knob and the ring of a stick, which are siblings, and the places where they rest.</summary>
sealed class StickParts(Element thumb, Element ring)
{
    readonly Vector2 thumbStartPosition = thumb.AnchoredPosition, baseStartPosition = ring.AnchoredPosition;

    public void PutBack() => (thumb.AnchoredPosition, ring.AnchoredPosition) = (thumbStartPosition, baseStartPosition);

    public void JumpTo(Vector2 pixel) => thumb.Transform.Position = ring.Transform.Position = new(pixel, 0);

    /// <summary>Puts the knob under the pointer on the axes in use, and returns its offset from the ring in their own units.</summary>
    public Vector2 PullThumb(Vector2 pixel, AxisOption axes)
    {
        var centre = ring.Transform.Position;
        float x = axes == AxisOption.OnlyVertical ? centre.X : pixel.X, y = axes == AxisOption.OnlyHorizontal ? centre.Y : pixel.Y;
        thumb.Transform.Position = new(x, y, 0);
        return (thumb.Transform.LocalPosition - ring.Transform.LocalPosition).AsVector2();
    }
}
