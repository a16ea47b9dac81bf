namespace Workbench;

// Everything here goes through the same queue as the window's events. Positions are pixels from the bottom left.
sealed partial class Play
{
    public void Down(Key key) => Devices.Post(key, down: true);

    public void Up(Key key) => Devices.Post(key, down: false);

    public void Press(Key key) => Hold(key, Time.TickSeconds);

    public void Hold(Key key, float seconds) => Hold(down => Devices.Post(key, down), seconds);

    public void Press(MouseButton button) => Hold(button, Time.TickSeconds);

    public void Hold(MouseButton button, float seconds) => Hold(down => Devices.Post(button, down), seconds);

    public void Press(PadButton button) => Hold(button, Time.TickSeconds);

    public void Hold(PadButton button, float seconds) => Hold(down => Devices.Post(button, down), seconds);

    /// <summary>The stick or trigger stays there until it is moved again.</summary>
    public void Tilt(PadAxis axis, float deflection) => Devices.Post(axis, deflection);

    /// <summary>Holds a gamepad with motion sensors rolled this many degrees to the right, as its sensor would report it.</summary>
    public void RollPad(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        Devices.Acceleration = new(sin, -cos, 0);
    }

    /// <summary>Moves the mouse, captured or not, during the next tick.</summary>
    public void MoveMouseBy(Vector2 pixels) => Devices.PostMouseMove(Devices.Mouse.Position + pixels, pixels);

    public void PointAt(Vector2 pixel)
    {
        MoveMouseBy(pixel - Devices.Mouse.Position);
        Tick();
    }

    public void Click(Vector2 pixel)
    {
        PointAt(pixel);
        Press(MouseButton.Left);
    }

    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        PointAt(from);
        Devices.Post(MouseButton.Left, down: true);
        Tick();
        for (int i = 1; i <= ticks; i++)
            PointAt(Maths.Lerp(from, to, (float)i / ticks));
        Devices.Post(MouseButton.Left, down: false);
        Tick();
    }

    /// <summary>Puts a finger down, or moves one that is down, during the next tick.</summary>
    public void Touch(int finger, Vector2 pixel) => Devices.PostFinger(finger, pixel, down: true);

    public void Lift(int finger, Vector2 pixel) => Devices.PostFinger(finger, pixel, down: false);

    void Hold(Action<bool> setDown, float seconds)
    {
        setDown(true);
        Pass(seconds);
        setDown(false);
        Tick();
    }
}
