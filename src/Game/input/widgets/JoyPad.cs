namespace Game.Touch;

/// <summary>The aim pad: a drag pad while the finger moves, and a stick while it rests.</summary>
public sealed class JoyPad : DragPad
{
    /// <summary>The radius of the stick, in canvas units.</summary>
    public int MovementRange = 100;
    public required Element Thumb, Base;
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true, UsePad = true;
    public float JoySensitivity = 1;

    /// <summary>The stick's dead zone, as a fraction of its radius.</summary>
    public float JoySensitivityLimit;
    public float Multipler = 1;

    protected override ControlStyle Style => PadControlStyle;

    StickParts Parts => field ??= new(Thumb, Base);

    public override void OnPointerDown(Pointer pointer)
    {
        if (OnDownPosition == Vector2.Zero)
            OnDownPosition = Thumb.Transform.Position.AsVector2();
        base.OnPointerDown(pointer);
        Parts.JumpTo(pointer.Position);
    }

    public void ResetJoyPad() => EndDrag();

    public void ResetJoypadPosition() => Parts.PutBack();

    protected override void OnApplicationPause(bool paused) => EndDrag();

    protected override void OnDeactivate()
    {
        EndDrag();
        base.OnDeactivate();
    }

    protected override void EndDrag()
    {
        Parts.PutBack();
        base.EndDrag();
    }

    protected override void Follow(Vector2 pixel)
    {
        if (!UseJoy && !UsePad)
            return;

        var offset = Parts.PullThumb(pixel, AxesToUse);
        TrailBase(offset);

        var value = UsePad ? PadValue(pixel) : Vector2.Zero;
        if (UseJoy && value == Vector2.Zero)
            value = new Vector2(StickValue(offset.X), StickValue(offset.Y)) * JoySensitivity;
        Write(value * Multipler);
    }

    /// <summary>The base is dragged along behind the thumb, but never off the screen.</summary>
    void TrailBase(Vector2 offset)
    {
        Base.Transform.LocalPosition = Thumb.Transform.LocalPosition - new Vector3(offset.ClampLength(MovementRange), 0);
        var margin = new Vector2(MovementRange * Base.Transform.Scale.X);
        Base.Transform.Position = new(Vector2.Max(Vector2.Min(Base.Transform.Position.AsVector2(), Screen.Size - margin), margin), 0);
    }

    float StickValue(float offset) => JoySensitivityLimit is >= 0 and < 1 && MovementRange > 0
        ? Maths.Sign(offset) * Maths.InverseLerp(JoySensitivityLimit, 1, MathF.Abs(offset) / MovementRange)
        : 0;
}
