namespace Content.Screens;

/// <summary>Draws a slider's value as a bar that glides up, and leaves a pale trail of what it has just lost.</summary>
sealed class EasedFill : Component
{
    /// <summary>Shares of the remaining way that are covered in a second.</summary>
    const float DropRate = 20, RiseRate = 3, TrailRate = 2;

    public required Slider Source;
    public required Element Fill, Trail;

    float shown, trailing;

    protected override void OnActivate() => shown = trailing = Source.Fraction;

    protected override void OnAfterFrame()
    {
        float value = Source.Fraction;
        shown = Maths.Lerp(shown, value, (value < shown ? DropRate : RiseRate) * Time.RealDelta);
        trailing = MathF.Max(Maths.Lerp(trailing, shown, TrailRate * Time.RealDelta), shown);
        (Fill.AnchorMax, Trail.AnchorMax) = (new(shown, 1), new(trailing, 1));
    }
}
