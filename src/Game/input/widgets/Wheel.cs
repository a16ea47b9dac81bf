namespace Game.Touch;

/// <summary>
/// A steering wheel that comes under the finger, and follows one finger at a time. The wheel's angle is anticlockwise, as the
/// interface measures it, and its axis has a stick's sense: turned clockwise, it steers right.
/// </summary>
public sealed class Wheel : Widget, IPointerDown, IPointerDrag, IPointerUp
{
    public required Element WheelImage;

    /// <summary>Degrees to full lock, either way.</summary>
    public float MaxMinRotationAngle = 540;

    /// <summary>How fast it centres itself, per second.</summary>
    public float WheelMoveSmoothness = 1;
    public string horizontalAxisName = "Horizontal";

    TrelvinManager.VirtualAxis? axis;
    Vector2 restingPlace, centre;
    float wheelAngle;
    Pointer? holder;

    /// <summary>Degrees, folded into a half turn; null until the finger has moved.</summary>
    float? fingerAngle;

    public bool IsHeld => holder is not null;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle => wheelAngle;

    public void OnPointerDown(Pointer pointer)
    {
        if (IsHeld)
            return;

        holder = pointer;
        WheelImage.AnchoredPosition = restingPlace;
        var size = WheelImage.ScreenRect.Size;
        var outwards = (pointer.Position - WheelImage.Transform.Position.AsVector2()).Normalized;
        centre = pointer.Position - outwards * MathF.Min(size.X, size.Y) / 2;
        WheelImage.Transform.Position = new(centre, 0);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        // A finger that stayed down while the wheel was hidden takes it up again.
        if (holder is null)
        {
            OnPointerDown(pointer);
            return;
        }

        var arm = pointer.Position - centre;
        if (pointer != holder || arm == Vector2.Zero)
            return;

        // The angle jumps by a half turn as the finger passes above or below the centre, and that is no steering.
        float angle = MathF.Atan(arm.Y / arm.X) * Maths.Rad2Deg;
        float step = angle - (fingerAngle ?? angle);
        fingerAngle = angle;
        if (MathF.Abs(step) <= 90)
            TurnTo(wheelAngle + step);
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer == holder)
            LetGo();
    }

    protected override void OnCreate() => restingPlace = WheelImage.AnchoredPosition;

    protected override void OnActivate()
    {
        axis = new(horizontalAxisName);
        LetGo();
    }

    protected override void OnDeactivate() => axis?.Remove();

    protected override void OnPhysicsStep()
    {
        if (!IsHeld && wheelAngle != 0)
            TurnTo(Maths.Lerp(wheelAngle, 0, Time.Step * WheelMoveSmoothness));
        WheelImage.Angle = wheelAngle;
    }

    void LetGo() => (holder, fingerAngle, WheelImage.AnchoredPosition) = (null, null, restingPlace);

    void TurnTo(float angle)
    {
        // It comes wholly to rest, or it would go on writing over the keys that feed its axis.
        const float centredDegrees = 0.01f;
        wheelAngle = MathF.Abs(angle) < centredDegrees ? 0 : Maths.Clamp(angle, -MaxMinRotationAngle, MaxMinRotationAngle);
        axis?.Update(-wheelAngle / MaxMinRotationAngle);
    }
}
