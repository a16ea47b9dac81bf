namespace Engine;

/// <summary>
/// A column from the top, or a row from the left. Growing children share what the others leave, and in a row that is too short
/// the children with no width of their own give way. Crosswise, a child with no extent of its own is stretched.
/// </summary>
public sealed class StackLayout : Layout
{
    public bool IsRow;

    private protected override float WidthOf(List<Element> children)
    {
        float width = IsRow ? GapsBetween(children.Count) : 0;
        foreach (var child in children)
            width = IsRow ? width + child.WantedWidth : MathF.Max(width, child.WantedWidth);
        return width;
    }

    private protected override float HeightOf(List<Element> children, float width)
    {
        float height = IsRow ? 0 : GapsBetween(children.Count);
        float share = IsRow ? Divide(children, new(width, 0)).Share : 0;
        foreach (var child in children)
        {
            height = IsRow
                ? MathF.Max(height, child.WantedHeight(child.Grow > 0 ? child.Grow * share : child.WantedWidth))
                : height + child.WantedHeight(Across(child.Extent.X, width));
        }
        return height;
    }

    private protected override void Place(List<Element> children, Rect area)
    {
        var (share, spare) = Divide(children, area.Size);
        float squeeze = IsRow && spare < 0 ? Squeeze(children, ref spare) : 1;
        float along = spare * (IsRow ? Alignment.X : 1 - Alignment.Y);
        foreach (var child in children)
        {
            float length = child.Grow > 0 ? child.Grow * share : LengthOf(child, area.Size) * (child.Extent.X > 0 ? 1 : squeeze);
            var size = IsRow ? new Vector2(length, Across(child.Extent.Y, area.Height)) : new(Across(child.Extent.X, area.Width), length);
            var aligned = area.Min + (area.Size - size) * Alignment;
            child.Slot = IsRow ? new(area.X + along, aligned.Y, size.X, size.Y) : new(aligned.X, area.Max.Y - along - length, size.X, size.Y);
            along += length + Spacing;
        }
    }

    /// <summary>The length of one share of growth, and what is left when nothing grows.</summary>
    (float Share, float Spare) Divide(List<Element> children, Vector2 room)
    {
        float spare = (IsRow ? room.X : room.Y) - GapsBetween(children.Count), shares = 0;
        foreach (var child in children)
        {
            shares += child.Grow;
            if (child.Grow <= 0)
                spare -= LengthOf(child, room);
        }
        return shares > 0 ? (MathF.Max(spare, 0) / shares, 0) : (0, spare);
    }

    /// <summary>The fraction of their widths that is left to the children that can give way.</summary>
    static float Squeeze(List<Element> children, ref float spare)
    {
        float yielding = 0;
        foreach (var child in children)
            yielding += child.Extent.X > 0 ? 0 : child.WantedWidth;

        float taken = MathF.Min(-spare, yielding);
        spare += taken;
        return yielding > 0 ? 1 - taken / yielding : 1;
    }

    float LengthOf(Element child, Vector2 room) => IsRow ? child.WantedWidth : child.WantedHeight(Across(child.Extent.X, room.X));

    static float Across(float extent, float room) => extent > 0 ? extent : room;
}
