namespace Engine;

/// <summary>Moves a child that is larger than itself, by the wheel or by dragging. Give its object a <see cref="Clip"/>.</summary>
public sealed class ScrollView : Widget, IPointerDrag, IPointerEndDrag, IPointerScroll
{
    const float UnitsPerNotch = 110, ShortestThumb = 0.08f;

    /// <summary>The part of the way to the goal that is covered in a tick.</summary>
    const float Easing = 0.3f;

    /// <summary>A flick carries on for as far as this many more ticks of dragging would.</summary>
    const float FlickTicks = 8;

    /// <summary>Anchored along the top, or along the left if <see cref="IsHorizontal"/>.</summary>
    public required Element Content;
    public bool IsHorizontal;

    /// <summary>Travels within its parent. Both are hidden while everything fits.</summary>
    public Element? Thumb;

    float offset, goal;

    /// <summary>Units scrolled from the start.</summary>
    public float Offset { get => offset; set => offset = goal = value; }

    float Range => MathF.Max(LengthOf(Content) - LengthOf(Element), 0);

    /// <summary>The way that the content moves as the offset grows.</summary>
    Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(Element item)
    {
        Element.Arrange();
        Rect view = Element.ScreenRect, place = item.ScreenRect;
        float before = IsHorizontal ? view.X - place.X : place.Max.Y - view.Max.Y;
        float beyond = IsHorizontal ? place.Max.X - view.Max.X : view.Y - place.Y;
        goal = offset + (before > 0 ? -before : MathF.Max(beyond, 0)) / Transform.Scale.X;
    }

    public void OnScroll(float notches) => goal -= notches * UnitsPerNotch;

    public void OnDrag(Pointer pointer) => Offset += Travel(pointer);

    public void OnEndDrag(Pointer pointer) => goal += Travel(pointer) * FlickTicks;

    protected override void OnAfterFrame()
    {
        float range = Range;
        goal = Maths.Clamp(goal, 0, range);
        offset = MathF.Abs(goal - offset) < 0.5f ? goal : Maths.Clamp(Maths.Lerp(offset, goal, Easing), 0, range);
        Content.AnchoredPosition = Direction * offset;
        Thumb?.Parent?.SetVisible(range > 0);
        if (Thumb is not null && range > 0)
            PlaceThumb(Thumb, offset / range);
    }

    void PlaceThumb(Element thumb, float fraction)
    {
        float length = MathF.Max(LengthOf(Element) / LengthOf(Content), ShortestThumb), start = fraction * (1 - length);
        thumb.AnchorMin = IsHorizontal ? new(start, 0) : new(0, 1 - start - length);
        thumb.AnchorMax = IsHorizontal ? new(start + length, 1) : new(1, 1 - start);
    }

    float Travel(Pointer pointer)
    {
        float dragged = Vector2.Dot(pointer.Delta, Direction) / Transform.Scale.X;
        bool holdsBar = Thumb?.Parent is { Object.IsActive: true } bar && bar.Contains(pointer.PressPosition);
        return holdsBar ? -dragged * LengthOf(Content) / LengthOf(Element) : dragged;
    }

    float LengthOf(Element element) => IsHorizontal ? element.Size.X : element.Size.Y;
}
