/*
 * Checks where elements end up, in window pixels counted from the bottom left, and how text is
 * fitted and broken into lines. Each layout test builds widgets under Root, ticks so that they are
 * laid out, and compares screen rectangles. The expected numbers are units times the canvas scale,
 * which is 1 in the base window.
 */
using Content.Screens;

namespace Tests.Interface;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: 3440 by 1080 gives 1, and 960 by
    /// 1200 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(3440, 1080, 1)]
    [InlineData(960, 1200, 0.5f)]
    public void CornersStayInTheirCornersWhateverTheWindow(int width, int height, float scale)
    {
        var badge = Root.Child("Badge").At(Anchor.TopRight, -40, -20).Sized(200, 100);
        var inside = badge.Child("Inside").Filling(new(10, 0, 30, 50));
        (Screen.Width, Screen.Height) = (width, height);
        Tick();

        // The left edge is 40 + 200 units from the right side. At 960 by 540 that puts the badge
        // at 840, 480 with a size of 100 by 50.
        AssertCovers(new(width - 240 * scale, height - 120 * scale, 200 * scale, 100 * scale), badge);
        AssertCovers(new(width - 230 * scale, height - 70 * scale, 160 * scale, 50 * scale), inside);
    }

    [Fact]
    public void AnElementMovedByItsTransformStaysThereUntilPutBack()
    {
        // Half the width halves the scale, so the pixel position 150, 120 below is 300, 240 in
        // units.
        Screen.Width = 960;
        var thumb = Root.Child("Thumb").CentredAt(Anchor.BottomLeft, 200, 200).Sized(50);
        Tick();
        thumb.Transform.Position = new(150, 120, 0);
        Tick(3);
        AssertNear(new(150, 120, 0), thumb.Transform.Position);
        AssertNear(new(300, 240, 0), new(thumb.AnchoredPosition, 0));

        // Takes effect at once, with no tick between: 200 units are 100 pixels.
        thumb.AnchoredPosition = new(200, 200);
        AssertNear(new(100, 100, 0), thumb.Transform.Position);
    }

    [Fact]
    public void AColumnFitsItsChildrenAndClosesTheGapOfAHiddenOne()
    {
        var column = Root.Column(10, 20).At(Anchor.BottomLeft).Sized(500, 0);
        var first = column.Child("First").Sized(0, 100);
        var row = column.Row(10);
        row.Child("Fixed").Sized(50, 40);
        row.Child("Quarter").Growing();
        var rest = row.Child("Rest").Growing(3);
        Tick();
        // The padding of 20 leaves 460 of the 500 in width, and the bottom is padding 20 + row 40
        // + gap 10 = 70.
        AssertCovers(new(20, 70, 460, 100), first);
        // The row's 460 less the fixed 50 and two gaps of 10 leaves 390, shared 1 to 3 as 97.5 and
        // 292.5. The last cell starts at 20 + 50 + 10 + 97.5 + 10 = 187.5.
        AssertCovers(new(187.5f, 20, 292.5f, 40), rest);

        first.SetVisible(false);
        Tick();
        // Only the row is left: 20 + 40 + 20 = 80, without the gap of 10.
        AssertCovers(new(0, 0, 500, 80), column);
    }

    [Fact]
    public void AGridWrapsAndAListScrollsNoFurtherThanItsEnd()
    {
        var list = Root.ScrollGrid(100, 100, 10).At(Anchor.BottomLeft).Sized(360, 200);
        var cells = Enumerable.Range(0, 10).Select(i => list.Content.Child($"Cell {i}")).ToList();
        MoveTo(new(50, 50));
        // Three columns fit into 360, as four would need 430. Cell 4 is thus second in the second
        // row, whose top is at 200 - 110 = 90.
        AssertCovers(new(110, -10, 100, 100), cells[4]);
        Assert.Null(WidgetFinder.Find("Cell 9"));

        Devices.PostWheel(-50);
        Pass(1);
        // Four rows are 430 high in a view of 200, so scrolling stops at 230, where the last row
        // rests on the bottom edge.
        AssertCovers(new(0, 0, 100, 100), cells[9]);

        list.Reveal(cells[1]);
        Pass(1);
        Assert.Equal(0, list.Offset, 0.1f);
    }

    [Fact]
    public void LongTextWrapsThenShrinksThenIsReported()
    {
        var paragraph = Root.Paragraph("Start a new game? All progress will be lost.").At(Anchor.Centre).Sized(300, 0);
        var button = Root.PrimaryButton("Continue").Sized(0, 80);
        Tick();
        Assert.InRange(paragraph.Element.Size.Y, 2 * paragraph.Size, 5 * paragraph.Size);

        button.Sized(button.Element.Size.X - 20, 80);
        Assert.Empty(WidgetFinder.CutOffTexts());

        // Twenty units less could be met by smaller text, but this caption is too long for that
        // and must be reported as cut off.
        button.Caption.Text = "Continue the saved game";
        Assert.Contains("Continue the saved game", Assert.Single(WidgetFinder.CutOffTexts()));
    }

    /// <summary>
    /// A line may break between two ideographs, after a comma or after a space, but not before a
    /// closing mark, after an opening bracket or inside a Latin word.
    /// </summary>
    [Theory]
    [InlineData("新游", true)]
    [InlineData("失。", false)]
    [InlineData("（新", false)]
    [InlineData("，而", true)]
    [InlineData("ab", false)]
    [InlineData(" b", true)]
    public void LinesBreakBetweenWordsAndNeverStrandPunctuation(string pair, bool allowed) =>
        Assert.Equal(allowed, LineBreaks.IsAllowed(pair[0], pair[1]));

    [Fact]
    public void AnOpenDialogAllocatesNothingPerTick()
    {
        var dialog = Root.Dialog("Settings");
        dialog.Paragraph("Some words that are long enough to need a second line in this dialog.");
        dialog.Segments(["Low", "High"]);
        dialog.ScrollList().Sized(0, 100).Content.Slider();
        MoveTo(Screen.Size / 2);
        SetButton(true);
        // Lets the dialog settle first, so that what it allocates once, on opening, is not
        // counted.
        Pass(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
