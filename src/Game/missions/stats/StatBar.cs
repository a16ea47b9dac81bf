using Game.UI;

namespace Game.Character;

/// <summary>Shows a stat as a bar that blinks when the value is changed.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    /// <summary>Paints the slider's fill and the blink, which otherwise keep their own colours.</summary>
    public bool DoSetColor;
    public Colour BarColor = Colour.White;

    /// <summary>The slider's value when the stat is full.</summary>
    public float fillAmountPercent = 1;
    public bool DoBlink = true;
    public Slider? slider;
    public Blinker? BlinkingAnimator;

    Graphic? blinkingImage;
    bool delayedBlink;

    public override void OnChanged(float amount)
    {
        if (DoBlink)
            Blink(BarColor);
    }

    public void BlinkRed() => Blink(new Colour(1, 0, 0));

    public void BlinkGreen() => Blink(new Colour(0, 1, 0));

    /// <summary>A hidden bar blinks when it is next shown.</summary>
    public void Blink(Colour colour)
    {
        if (BlinkingAnimator is null || blinkingImage is null)
            return;

        if (DoSetColor)
            blinkingImage.Colour = colour.WithAlpha(0);
        delayedBlink = !IsRunning;
        if (IsRunning)
            BlinkingAnimator.Blink();
    }

    protected override void OnCreate()
    {
        if (DoSetColor)
            ColourTheFill();
        BlinkingAnimator ??= Object.GetInChildren<Blinker>(includeInactive: true);
        blinkingImage = BlinkingAnimator?.Get<Graphic>();
        if (blinkingImage is null)
            Log.Error(BlinkingAnimator is null ? "Can't find blinkingAnimator" : "Can't find blinkingImage");
        base.OnCreate();
    }

    protected override void OnActivate()
    {
        if (delayedBlink && blinkingImage is not null)
            Blink(blinkingImage.Colour);
    }

    protected override void UpdateDisplayValue() => FindSlider()?.Value = Maths.Clamp01(current / max) * fillAmountPercent;

    Slider? FindSlider() => slider = Needed(slider, "Can't find Slider");

    void ColourTheFill()
    {
        if (FindSlider()?.Fill is not { } fill)
            Log.Error("Can't set the color because fillRect is null");
        else if (fill.Get<Graphic>() is { } fillImage)
            fillImage.Colour = BarColor;
        else
            Log.Error("Can't set the color because can't find Image");
    }
}
