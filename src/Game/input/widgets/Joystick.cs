namespace Game.Touch;

/// <summary>The movement stick. Its element is the area in which a finger may land.</summary>
public sealed class Joystick : TwoAxisWidget, IPointerDown, IPointerDrag, IPointerUp
{
    /// <summary>The thumb's furthest offset from the base, in canvas units.</summary>
    public int MovementRange = 100;
    public required Element Thumb, Base;

    /// <summary>It stays where it is, and does not jump under the finger.</summary>
    public bool StaticPosition;

    /// <summary>From the deflection of an axis, 0 to 1, to its value.</summary>
    public Curve InputModefaer = new((0, 0), (1, 1));
    public bool DebugLog;

    Pointer? holder;

    public bool IsHeld => holder is not null;

    StickParts Parts => field ??= new(Thumb, Base);

    public void OnPointerDown(Pointer pointer)
    {
        if (IsHeld)
            return;

        holder = pointer;
        if (StaticPosition)
            OnDrag(pointer);
        else
            Parts.JumpTo(pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        // A finger that stayed down while the stick was hidden takes it up again.
        if ((holder ??= pointer) != pointer)
            return;

        // The thumb stops at a circle but the value at a square, so that a diagonal can be full on both axes.
        var offset = Parts.PullThumb(pointer.Position, AxesToUse);
        Thumb.Transform.LocalPosition = Base.Transform.LocalPosition + new Vector3(offset.ClampLength(MovementRange), 0);
        Deflect(Vector2.Clamp(offset, new(-MovementRange), new(MovementRange)));
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer == holder)
            ResetJoyStick();
    }

    public void ResetJoyStick()
    {
        holder = null;
        Parts.PutBack();
        Deflect(Vector2.Zero);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Parts.PutBack();
    }

    protected override void OnDeactivate()
    {
        ResetJoyStick();
        base.OnDeactivate();
    }

    void Deflect(Vector2 deflection)
    {
        var share = deflection / MovementRange;
        var value = new Vector2(Respond(share.X), Respond(share.Y));
        Write(value);
        if (DebugLog && GameManager.ShowDebugs)
        {
            Log.Info($"{deflection}");
            Log.Info($"{share:0.000} -> {value:0.000}");
        }
    }

    float Respond(float share) => Maths.Sign(share) * InputModefaer.Evaluate(MathF.Abs(share));
}
