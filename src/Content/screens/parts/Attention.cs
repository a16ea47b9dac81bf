using Game.UI;

namespace Content.Screens;

/// <summary>Ways to draw the eye to a button.</summary>
static class Attention
{
    /// <summary>A quick sweep, and then a rest.</summary>
    static readonly Curve Sweep = new((0.1f, 0), (0.35f, 1));

    public static T Shining<T>(this T widget) where T : Widget
    {
        widget.Add(new UIColorShine { shineWidth = 0.14f, shineEmission = 0.55f });
        widget.Add(new ShineAnimation { animCurve = Sweep, speed = 0.35f });
        return widget;
    }

    public static T Pulsing<T>(this T widget, float peakScale = 1.12f) where T : Widget
    {
        const float SwellSeconds = 0.5f;
        widget.Add(new ButtonScaleEff { scaleEndValue = peakScale, scaleCD = SwellSeconds / ((peakScale - 1) * 100) });
        return widget;
    }

    /// <summary>A glowing rim round a widget, hidden at first.</summary>
    public static Plate Highlight(this Widget widget, float radius = Theme.Round, float peakScale = 1.12f)
    {
        const float Reach = 7;
        var rim = widget.Shape("Highlight", Colour.Clear, radius + Reach).OutsideLayout().Filling(-Reach);
        (rim.BorderColour, rim.BorderWidth) = (Theme.AccentLight, 5);
        return rim.Pulsing(peakScale).Hidden();
    }
}
