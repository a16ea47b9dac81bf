/*
 * Measures and places children in cells of one size, whatever the children themselves want.
 * WidthOf, HeightOf and Place share Span for lengths and ColumnsIn for the column count, so the
 * measured height matches the rows that are placed.
 */
namespace Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100);

    /// <summary>0 for as many as fit.</summary>
    public int Columns;

    private protected override float WidthOf(List<Element> children) => Span(Columns > 0 ? Columns : children.Count, CellSize.X);

    /// <summary>
    /// A part-filled row counts whole: 7 children in 3 columns take 3 rows.
    /// </summary>
    private protected override float HeightOf(List<Element> children, float width) =>
        Span(Maths.CeilToInt((float)children.Count / ColumnsIn(width)), CellSize.Y);

    private protected override void Place(List<Element> children, Rect area)
    {
        int columns = ColumnsIn(area.Width);
        var used = new Vector2(Span(columns, CellSize.X), HeightOf(children, area.Width));
        // Y runs up here, so this is the lower left of the top row's first cell, and later rows
        // subtract.
        var corner = area.Min + (area.Size - used) * Alignment + new Vector2(0, used.Y - CellSize.Y);
        var step = CellSize + new Vector2(Spacing);
        for (int i = 0; i < children.Count; i++)
            children[i].Slot = new(corner.X + i % columns * step.X, corner.Y - i / columns * step.Y, CellSize.X, CellSize.Y);
    }

    /// <summary>
    /// The last column has no gap after it, hence the added Spacing: width 320 with cells of 100
    /// and gaps of 10 gives 330 / 110 = 3. The 0.01 absorbs rounding errors, and the minimum of 1
    /// prevents division by zero.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(Maths.FloorToInt((width + Spacing + 0.01f) / (CellSize.X + Spacing)), 1);

    float Span(int cells, float side) => cells * side + GapsBetween(cells);
}
