namespace Engine;

/// <summary>
/// Works whatever a pointer could reach with a gamepad or the arrow keys: directions move the focus or a slider, and the south
/// button or Enter clicks. Panels need no set-up for it, and when one opens or closes the focus goes to the first control in reach.
/// </summary>
public sealed class FocusNavigator : Component
{
    const float StickPushed = 0.6f, FirstRepeatSeconds = 0.4f, RepeatSeconds = 0.12f;
    const int StepsAlongASlider = 10;

    /// <summary>How much worse it is for a control to lie off to the side than further ahead.</summary>
    const float SidewaysPenalty = 4;

    /// <summary>True while the same buttons have other work.</summary>
    public Func<bool> IsSuspended = static () => false;

    readonly List<Control> inReach = [];
    Vector2 heldDirection;
    float repeatAt;
    bool wasSuspended, isWanted;

    /// <summary>Null for a player who points.</summary>
    public Control? Focused { get => field.OrNull(); private set; }

    static bool IsConfirming => Devices.PadButtons.WasPressed(PadButton.South)
        || (Devices.Keys.WasPressed(Key.Enter) && !Devices.Keys.IsDown(Key.LeftAlt) && !Devices.Keys.IsDown(Key.RightAlt));

    protected override void OnFrame()
    {
        var step = ReadStep();

        // The press that opened a panel is not meant for what is on it.
        bool sitsOut = wasSuspended;
        wasSuspended = IsSuspended();
        if (wasSuspended || sitsOut || Devices.MouseMovement != Vector2.Zero || !Devices.Fingers.IsEmpty)
        {
            (Focused, isWanted) = (null, false);
            return;
        }

        isWanted |= Devices.LastUsed == DeviceKind.Gamepad || step != Vector2.Zero || IsConfirming;
        if (isWanted)
            Navigate(step);
    }

    void Navigate(Vector2 step)
    {
        FindControlsInReach();
        if (Focused is null || !inReach.Contains(Focused))
            Focused = inReach.Count > 0 ? inReach[0] : null;
        else if (Focused is Slider slider && step.X != 0)
            slider.Value += step.X * MathF.Max((slider.Max - slider.Min) / StepsAlongASlider, slider.WholeNumbers ? 1 : 0);
        else if (step != Vector2.Zero)
            Focused = NextFrom(Focused.Element.ScreenRect, step) ?? Focused;

        if (IsConfirming)
            (Focused as IPointerClick)?.OnPointerClick(Devices.Mouse);
    }

    void FindControlsInReach()
    {
        Canvas.ArrangeAll();
        inReach.Clear();
        foreach (var canvas in Canvas.All)
            canvas.Object.GetAllInChildren(inReach);
        inReach.RemoveAll(static control =>
            !control.IsUsable || PointerRouter.TopAt(control.Element.ScreenRect.Centre)?.Transform.IsWithin(control.Transform) != true);
    }

    Control? NextFrom(Rect from, Vector2 direction)
    {
        (Control? Control, float Cost) best = (null, float.PositiveInfinity);
        foreach (var control in inReach)
        {
            var to = control.Element.ScreenRect;
            var gap = Vector2.Max(to.Min - from.Max, Vector2.Zero) - Vector2.Max(from.Min - to.Max, Vector2.Zero);
            var between = to.Centre - from.Centre;
            float ahead = Vector2.Dot(between, direction), aside = (gap - direction * Vector2.Dot(gap, direction)).Length();
            float cost = ahead + aside * SidewaysPenalty;
            if (ahead > MathF.Abs(Vector2.Dot(from.Size, direction)) / 2 && cost < best.Cost)
                best = (control, cost);
        }
        return best.Control;
    }

    /// <summary>A direction counts once when pushed, and then again and again while it is held.</summary>
    Vector2 ReadStep()
    {
        float y = Push(Key.Up, PadButton.Up, Devices.Axis(PadAxis.LeftY)) - Push(Key.Down, PadButton.Down, -Devices.Axis(PadAxis.LeftY));
        float x = Push(Key.Right, PadButton.Right, Devices.Axis(PadAxis.LeftX)) - Push(Key.Left, PadButton.Left, -Devices.Axis(PadAxis.LeftX));
        var direction = y != 0 ? new Vector2(0, y) : new(x, 0);
        if (direction == heldDirection && Time.RealNow < repeatAt)
            return Vector2.Zero;

        // A stick that was being held in play must be let go before it moves the focus.
        repeatAt = wasSuspended ? float.PositiveInfinity : Time.RealNow + (direction == heldDirection ? RepeatSeconds : FirstRepeatSeconds);
        return heldDirection = direction;
    }

    static int Push(Key key, PadButton button, float stick) =>
        Devices.Keys.IsDown(key) || Devices.PadButtons.IsDown(button) || stick > StickPushed ? 1 : 0;
}
