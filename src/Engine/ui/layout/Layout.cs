/*
 * Handles the padding and the choice of children, while subclasses measure and place them through
 * WidthOf, HeightOf and Place. Each request gathers the children afresh, so a child hidden or
 * shown since the last one is taken into account.
 */
namespace Engine;

/// <summary>Places its object's active children, and tells how much room they need together.</summary>
public abstract class Layout : Widget, IContent
{
    public Insets Padding;
    public float Spacing;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment = Anchor.TopLeft;

    readonly List<Element> members = [];

    float IContent.WantedWidth => WidthOf(Gather()) + Padding.Total.X;

    /// <summary>
    /// Padding comes off the width before measuring and is added to the height afterwards, so
    /// subclasses see only the inner room.
    /// </summary>
    float IContent.WantedHeight(float width) => HeightOf(Gather(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Place(Gather(), Padding.Within(area));

    private protected abstract float WidthOf(List<Element> children);

    private protected abstract float HeightOf(List<Element> children, float width);

    private protected abstract void Place(List<Element> children, Rect area);

    private protected float GapsBetween(int count) => Spacing * Math.Max(count - 1, 0);

    /// <summary>
    /// Refills and returns the one shared list, so a result is valid only until the next call on
    /// this layout and must not be kept.
    /// </summary>
    List<Element> Gather()
    {
        members.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.Object.IsActiveSelf && !child.Object.Element.IgnoresLayout)
                members.Add(child.Object.Element);
        }
        return members;
    }
}
