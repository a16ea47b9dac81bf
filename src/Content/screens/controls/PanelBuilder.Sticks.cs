using Game;
using Game.Touch;
using static Game.Character.ThirdPersonInput;
using Wheel = Game.Touch.Wheel;

namespace Content.Screens;

sealed partial class PanelBuilder
{
    const int StickRange = 90;
    const float RingSize = 240, KnobSize = 96, StickInset = 180, KeyLean = 20;

    /// <summary>Across, in canvas units; and the degrees that it turns when the keys steer.</summary>
    const float WheelSize = 250, WheelKeyTurn = 90;

    /// <summary>Per tick, in lengths of the screen, for a finger resting at the rim of the aim pad.</summary>
    const float AimDrift = 0.005f;

    /// <summary>The part of the screen in which a finger takes the stick. Anywhere else it looks around.</summary>
    static readonly Vector2 StickZone = new(0.35f, 0.55f);

    /// <summary>Beneath all the buttons.</summary>
    readonly Element pads;

    /// <summary>The look pad, the movement stick and the fire-and-aim button.</summary>
    public MoveAndLook MoveAndLook()
    {
        var look = LookPad();
        var stick = MoveStick();
        stick.Add(new ShownControl { ControlName = WalkName });
        return new(stick, look, AimPad(look));
    }

    /// <summary>Covers the screen, so it comes before the stick.</summary>
    public TouchPad LookPad() => pads.Child("LookPad", new TouchPad { HorizontalAxisName = HorizontalRName, VerticalAxisName = VerticalRName });

    public Joystick MoveStick() => Stick(AxisOption.Both, new(RingSize, RingSize), icon: null);

    public Joystick SteeringStick() => Stick(AxisOption.OnlyHorizontal, new(RingSize + 70, KnobSize + 24), Icons.Steer);

    /// <summary>
    /// A car's: it comes under the thumb wherever that lands in the stick's corner. Half a turn either way is full lock, which
    /// one sweep of a thumb reaches, and let go it centres itself in about half a second.
    /// </summary>
    public Wheel SteeringWheel()
    {
        var (zone, corner, place) = StickCorner("Wheel", new(WheelSize));
        var image = Disc(corner, "WheelImage", Theme.HudControl.WithAlpha(0.2f), new(WheelSize)).CentredAt(Anchor.Centre, place.X, place.Y);
        var rim = image.Child("Rim").At(Anchor.Centre).Sized(WheelSize);
        rim.Child("Icon", new Image { Sprite = Icons.Steer }).At(Anchor.Centre).Sized(WheelSize * 0.92f).Coloured(Theme.HudControl);

        // The keys' caps stay upright beside the wheel, and the wheel turns with the keys as well.
        var seat = corner.Child("Seat").CentredAt(Anchor.Centre, place.X, place.Y).Sized(WheelSize + 50);
        AddDirectionKeys(seat, HorizontalName, Anchor.Right, Anchor.Left);
        var wheel = zone.Add(new Wheel { WheelImage = image.Element, MaxMinRotationAngle = 180, WheelMoveSmoothness = 6 });
        rim.Add(new EveryTick(() =>
        {
            float steered = wheel.IsHeld || wheel.Angle != 0 ? 0 : -Controls.GetAxis(HorizontalName) * WheelKeyTurn;
            rim.Angle = Maths.Lerp(rim.Angle, steered, 0.3f);
        }));
        return wheel;
    }

    /// <summary>The part of the screen in which a thumb takes a stick, and a corner in it that the layout draws in and out.</summary>
    (Element Zone, Element Corner, Vector2 Place) StickCorner(string name, Vector2 size)
    {
        var zone = pads.Child(name).Between(Anchor.BottomLeft, StickZone);
        var corner = layout.Add(zone.Child("Corner").CentredAt(Anchor.BottomLeft).Sized(1));
        return (zone, corner, size / 2 + new Vector2(StickInset - RingSize / 2));
    }

    Joystick Stick(AxisOption axes, Vector2 size, Sprite? icon)
    {
        var (zone, corner, place) = StickCorner("Stick", size);
        var ring = Disc(corner, "Base", Theme.HudControl.WithAlpha(0.2f), size).CentredAt(Anchor.Centre, place.X, place.Y);
        var thumb = corner.Child("Thumb").CentredAt(Anchor.Centre, place.X, place.Y).Sized(KnobSize);
        var knob = Disc(thumb, "Knob", Theme.HudControl, new(KnobSize));
        if (icon is not null)
            knob.Icon(icon, KnobSize * 0.6f);

        var stick = zone.Add(new Joystick { Thumb = thumb, Base = ring.Element, MovementRange = StickRange, AxesToUse = axes });
        AddDirectionKeys(ring, HorizontalName, Anchor.Right, Anchor.Left);
        if (axes == AxisOption.Both)
            AddDirectionKeys(ring, VerticalName, Anchor.Top, Anchor.Bottom);

        // The knob leans with the keys as well.
        var lean = new Vector2(1, axes == AxisOption.Both ? 1 : 0) * KeyLean;
        knob.Add(new EveryTick(() =>
        {
            var pushed = stick.IsHeld ? Vector2.Zero : new Vector2(Controls.GetAxis(HorizontalName), Controls.GetAxis(VerticalName));
            knob.Element.AnchoredPosition = Maths.Lerp(knob.Element.AnchoredPosition, pushed.ClampLength(1) * lean, 0.4f);
        }));
        return stick;
    }

    JoyPad AimPad(TouchPad look)
    {
        var button = Silenced(Keyed(AimName, Icons.Aim, Slot.OuterMiddle));
        var guide = button.Child("Guide", new AlphaGroup { Alpha = 0 });
        var aim = button.Add(new JoyPad
        {
            Enabled = false,
            Base = Disc(guide, "Base", Colour.White.WithAlpha(0.08f), new(RingSize)).Element,
            Thumb = Disc(guide, "Thumb", Colour.White.WithAlpha(0.25f), new(KnobSize)).Element,
            HorizontalAxisName = HorizontalRName,
            VerticalAxisName = VerticalRName,
            PadControlStyle = ControlStyle.Look,
            JoySensitivity = AimDrift,
            JoySensitivityLimit = 0.5f,
        });
        button.PressedScale = 1;
        button.Add(new LookControlsSwitcher { TouchPad = look, JoyPad = aim, ButtonHandler = button.Add(new ButtonHandler()) });
        guide.Add(new EveryTick(() => guide.Alpha = aim.Enabled ? 1 : 0));
        return aim;
    }

    static Plate Disc(Widget parent, string name, Colour colour, Vector2 size)
    {
        var disc = parent.Shape(name, colour, Theme.Round).At(Anchor.Centre).Sized(size.X, size.Y);
        (disc.BorderColour, disc.BorderWidth) = (Theme.Text.WithAlpha(0.5f), 2.5f);
        return disc;
    }

    static void AddDirectionKeys(Widget ring, string axis, Vector2 plusSide, Vector2 minusSide)
    {
        const float inset = 28;
        foreach (var (side, sign) in (ReadOnlySpan<(Vector2, int)>)[(plusSide, 1), (minusSide, -1)])
        {
            var inwards = (Anchor.Centre - side) * 2 * inset;
            if (KeyCaps.SourceOf(axis, DeviceKind.KeysAndMouse, sign) is { } key)
                KeyCaps.Add(ring, key).CentredAt(side, inwards.X, inwards.Y);
        }
    }
}
