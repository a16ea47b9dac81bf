/*
 * Gives interface tests a root canvas and helpers that post input and then tick, so that it has
 * been handled when they return. Screen and Devices are static, so Dispose puts the window size
 * back and frees the mouse for the next test.
 */
namespace Tests.Interface;

/// <summary>A canvas in a window of 1920 by 1080, where a unit is a pixel, and a mouse to work it with.</summary>
public abstract class InterfaceTest : WorldTest
{
    readonly (int, int) sizeBefore = (Screen.Width, Screen.Height);

    protected InterfaceTest()
    {
        (Screen.Width, Screen.Height) = (1920, 1080);
        Root = Canvas.Create("Canvas");
    }

    protected Canvas Root { get; }

    public override void Dispose()
    {
        (Screen.Width, Screen.Height) = sizeBefore;
        Devices.IsMouseCaptured = false;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void MoveTo(Vector2 pixel)
    {
        Devices.PostMouseMove(pixel, default);
        Tick();
    }

    protected static void SetButton(bool down)
    {
        Devices.Post(MouseButton.Left, down);
        Tick();
    }

    protected static void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        SetButton(true);
        MoveTo(to);
        SetButton(false);
    }

    protected static void Click(Widget widget)
    {
        // A widget that was just made has no place on the screen until a tick lays it out.
        Tick();
        Drag(widget.Element.ScreenRect.Centre, widget.Element.ScreenRect.Centre);
    }

    protected static void AssertCovers(Rect expected, Widget widget)
    {
        var actual = widget.Element.ScreenRect;
        // Adding the errors of two opposite corners checks position and size together.
        bool isNear = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f;
        Assert.True(isNear, $"Expected {expected} but got {actual}");
    }
}
