/*
 * Checks what is really painted, by the alpha of single pixels. The canvas tests build widgets on
 * Root, tick, and read the picture through AlphaAt, which draws all canvases into a bitmap in
 * memory; the first test reads a texture's own pixels instead.
 */
using Content.Screens;
using SkiaSharp;

namespace Tests.Interface;

public class DrawingTests : InterfaceTest
{
    static readonly Colour Red = new(1, 0, 0);

    [Fact]
    public async Task PaintingOnAnotherThreadGivesStraightAlphaFromTheTop()
    {
        var texture = await Task.Run(() => Texture.Paint(4, 4, painter => painter.Box(new(0, 0, 4, 2), Red.WithAlpha(0.5f))));

        Assert.Equal(Red.WithAlpha(0.5f).Packed, texture.Pixels[0]);
        Assert.Equal(0u, texture.Pixels[^1]);
        // The crop is one pixel wide and two high from row 1, so it takes the last painted row and
        // the first empty one.
        Assert.Equal([texture.Pixels[0], 0u], new TextureSprite(texture, new(3, 1, 1, 2)).ToTexture().Pixels);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 25, 75, 75, 75)]
    [InlineData(FillMethod.Vertical, 75, 25, 75, 75)]
    [InlineData(FillMethod.Radial, 75, 75, 25, 75)]
    public void AHalfFilledGraphicShowsTheRightHalf(FillMethod method, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        // The square covers 0 to 100 both ways, so 25 and 75 are the middles of its quarters.
        Root.Child("Gauge", new Plate { Colour = Red, FillMethod = method, FillAmount = 0.5f }).At(Anchor.BottomLeft).Sized(100);
        Tick();

        Assert.Equal((255, 0), (AlphaAt(shownX, shownY), AlphaAt(hiddenX, hiddenY)));
    }

    [Fact]
    public void APanelFadesInWhilePausedEvenWithOpenCleared()
    {
        Time.Scale = 0;
        var panel = Root.Shape("Panel", Red).Add(new PanelAnimator());
        panel.SetBool("Open", false);
        Tick();
        Assert.InRange(AlphaAt(10, 10), 1, 200);

        Pass(panel.Seconds);
        Assert.Equal(255, AlphaAt(10, 10));
    }

    [Fact]
    public void SmallMovesAreBlendedBetweenTicksAndJumpsAreNot()
    {
        var dot = Root.Shape("Dot", Red).At(Anchor.BottomLeft).Sized(10);
        Tick();
        dot.Element.AnchoredPosition = new(40, 0);
        Tick();
        // Halfway from 0 to 40 the dot covers 20 to 30, which includes 25.
        Assert.Equal(255, AlphaAt(25, 5, fraction: 0.5f));

        dot.Element.AnchoredPosition = new(1000, 0);
        Tick();
        // Blended, the dot would stand near 520; it must already cover 1000 to 1010.
        Assert.Equal(255, AlphaAt(1005, 5, fraction: 0.5f));
    }

    static int AlphaAt(int x, int y, float fraction = 1)
    {
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = new SKCanvas(picture);
        surface.Clear();
        Canvas.DrawAll(surface, fraction);
        // The bitmap counts rows from the top and y counts from the bottom: y 5 is row 1074 of
        // 1080.
        return picture.GetPixel(x, Screen.Height - 1 - y).Alpha;
    }
}
