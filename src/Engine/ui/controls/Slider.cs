namespace Engine;

/// <summary>A value chosen along a horizontal track.</summary>
public sealed class Slider : Control, IPointerDrag
{
    public float Min = 0;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    public Element? Fill;

    /// <summary>Travels the width of its parent, which is the track.</summary>
    public Element? Handle;

    float value;

    public Slider() => PressedScale = 1;

    /// <summary>The value really changed, by the player or through <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => Maths.Clamp(value, Min, Max);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public void SetSilently(float wanted) => value = Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var track = Handle?.Parent ?? Element;
        if (IsUsable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Area.X, track.Area.Max.X, track.ToLocal(pointer.Position).X));
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMax = new(Fraction, Anchor.Centre.Y);
    }
}
