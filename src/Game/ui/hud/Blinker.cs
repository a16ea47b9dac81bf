namespace Game.UI;

/// <summary>Flashes the graphic on its object, which is otherwise transparent.</summary>
public sealed class Blinker : Widget
{
    public float Seconds = 0.4f;
    public float PeakAlpha = 0.8f;

    float secondsLeft;

    public bool IsBlinking => secondsLeft > 0;

    /// <summary>A blink runs to its end, so a steady drain pulses instead of staying lit.</summary>
    public void Blink()
    {
        if (!IsBlinking)
            secondsLeft = Seconds;
    }

    protected override void OnAfterFrame()
    {
        var graphic = Require<Graphic>();
        graphic.Colour = graphic.Colour.WithAlpha(PeakAlpha * secondsLeft / Seconds);
        secondsLeft = MathF.Max(secondsLeft - Time.RealDelta, 0);
    }
}
