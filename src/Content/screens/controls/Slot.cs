namespace Content.Screens;

/// <summary>A place for a button: its centre from the bottom right corner of the screen, and its width.</summary>
readonly record struct Slot(Vector2 Centre, float Size)
{
    const float InnerReach = 172, OuterReach = 312;

    static readonly Vector2 Thumb = new(-128, 134);

    public static Slot Main => new(Thumb, 148);

    // Two arcs that the right thumb sweeps
    public static Slot InnerLow => OnArc(InnerReach, -8, 108);
    public static Slot InnerMiddle => OnArc(InnerReach, 45, 108);
    public static Slot InnerHigh => OnArc(InnerReach, 98, 108);
    public static Slot OuterLow => OnArc(OuterReach, -6, 92);
    public static Slot OuterMiddle => OnArc(OuterReach, 26, 92);
    public static Slot OuterHigh => OnArc(OuterReach, 64, 92);
    public static Slot OuterTop => OnArc(OuterReach, 96, 92);

    // Out of the way of a slip: getting in or out, and changing shape
    public static Slot Door => new(new(-104, 590), 108);
    public static Slot Station => new(new(-104, 730), 108);
    public static Slot Form => new(new(-240, 570), 92);

    /// <param name="degrees">From straight left of the thumb towards straight above it.</param>
    static Slot OnArc(float reach, float degrees, float size) =>
        new(Thumb + reach * new Vector2(-MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad)), size);
}
