/*
 * Turns touches inside a rectangle into a button state, and draws the matching picture. Each
 * GameUpdate runs DetectTouches, which first takes up new touches, then reads the followed one,
 * and last lets it go if it has ended or vanished. State tells the phase of the touch, while
 * pressed tells whether the button counts as down, which for a toggle outlasts the touch. Taking
 * up a touch disables the button's input group.
 */
namespace Game.Character.Mobile;

public enum ButtonState { Pressed, Begin, End, None }

/// <summary>Held, went down, went up; or, as a toggle, flips with each new touch.</summary>
public sealed class Button : BaseControl
{
    /// <summary>
    /// Compared with a squared distance, so the limit is about 3.2 pixels.
    /// </summary>
    const float DragSquared = 10;

    public bool Toggle, HoldDrag, InvalidateOnDrag;

    /// <summary>Seconds; a longer hold without <see cref="HoldDrag"/> reports no release.</summary>
    public float HoldTimeout = 0.3f;

    public string? TextureDefault, TexturePressed;
    public ButtonState State = ButtonState.None;
    public bool pressed;

    Vector2 startTouch;

    public override ControlType Type => ControlType.Button;

    public override void Init(TouchProcessor processor)
    {
        base.Init(processor);
        (Side, State) = (ControlSide.Arbitrary, ButtonState.None);
    }

    public override Dictionary<string, object> SerializeJSON()
    {
        var record = base.SerializeJSON();
        (record["Toggle"], record["HoldDrag"], record["HoldTimeout"], record["InvalidateOnDrag"]) = (Toggle, HoldDrag, HoldTimeout, InvalidateOnDrag);
        // A missing name is left out of the record, and Optional reads it back as null.
        if (TextureDefault is { } normal)
            record["TextureDefault"] = normal;
        if (TexturePressed is { } down)
            record["TexturePressed"] = down;
        return record;
    }

    public override void DeserializeJSON(Dictionary<string, object> record)
    {
        base.DeserializeJSON(record);
        (Toggle, HoldDrag, HoldTimeout) = ((bool)Member(record, "Toggle"), (bool)Member(record, "HoldDrag"), Number(record, "HoldTimeout"));
        // Unlike the members above, this one may be absent from a record and then counts as false.
        InvalidateOnDrag = record.GetValueOrDefault("InvalidateOnDrag") is true;
        (TextureDefault, TexturePressed) = (Optional(record, "TextureDefault"), Optional(record, "TexturePressed"));
    }

    public override void GameUpdate() => DetectTouches();

    public override void DetectTouches()
    {
        int active = touchProcessor.GetActiveTouchCount();
        // The loop does not stop at a match, so if several touches start inside in one pass, the
        // last is followed.
        for (int i = 0; i < active; i++)
        {
            var touch = touchProcessor.GetTouch(i);
            if (touch.Status == TouchStatus.Start && Contains(touch.StartPosition))
            {
                // A plain button becomes true here whatever it was; a toggle flips.
                pressed = !Toggle || !pressed;
                OnTouchDown();
                (State, TouchIndex, startTouch) = (ButtonState.Begin, i, touch.StartPosition);
            }
        }

        bool released = false;
        float heldFor = 0;
        if (TouchIndex >= 0)
        {
            var followed = touchProcessor.GetTouch(TouchIndex);
            heldFor = followed.PressTime;
            // A touch still in its Start status matches no case, so State stays at Begin for this
            // pass.
            switch (followed.Status)
            {
                case TouchStatus.Stationary or TouchStatus.Moving:
                    State = ButtonState.Pressed;
                    CheckDrag(followed);
                    break;
                case TouchStatus.End:
                    State = ButtonState.End;
                    CheckDrag(followed);
                    released = true;
                    break;
                case TouchStatus.Invalid:
                    released = true;
                    break;
            }
        }

        if (!released && active > 0)
            return;

        // After a release, End is left standing for this pass; a later pass with no touches finds
        // no index and sets None. With a timeout of 0.3, a hold of 0.5 seconds goes straight to
        // None unless HoldDrag is set.
        if (TouchIndex == -1 || (!HoldDrag && heldFor > HoldTimeout))
            State = ButtonState.None;
        // Read before the index is cleared, so that OnTouchUp answers a touch that was really
        // followed and does not run on every idle pass.
        bool wasFollowing = TouchIndex != -1;
        TouchIndex = -1;
        if (!Toggle && wasFollowing)
        {
            pressed = false;
            OnTouchUp();
        }
    }

    public override void Draw()
    {
        rect = ScreenRect();
        if (!HideGUI && FindTexture(pressed ? TexturePressed : TextureDefault) is { } picture)
            Overlay.Picture(rect, picture);
    }

    void CheckDrag(SimTouch touch)
    {
        // Runs after State is set, so that it can override Pressed or End. A move of 3 across and
        // 2 down gives 13 and cancels; 3 and 1 gives exactly 10 and does not.
        if (InvalidateOnDrag && Vector2.DistanceSquared(touch.Position, startTouch) > DragSquared)
            (State, pressed) = (ButtonState.None, false);
    }
}
