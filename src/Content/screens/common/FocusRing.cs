/*
 * Builds one canvas that outlives scene changes and holds both the focus navigator and a hollow
 * ring. On every tick the ring is laid round the control that the navigator reports, or hidden if
 * there is none. Navigation is suspended while the game controls are in play.
 */
using Game;

namespace Content.Screens;

/// <summary>Lets a gamepad or the arrow keys work every menu, and outlines the control that they are on.</summary>
static class FocusRing
{
    const int AboveEveryScreen = 1000;
    const float Gap = 9, Thickness = 4;

    public static void Build()
    {
        var canvas = Canvas.Create("Focus", AboveEveryScreen);
        canvas.Object.KeepAcrossScenes();
        var navigator = canvas.Add(new FocusNavigator { IsSuspended = static () => Controls.AreInPlay });
        var ring = canvas.Shape("Ring", Colour.White.WithAlpha(0)).CentredAt(Anchor.BottomLeft).Hidden();
        (ring.BorderColour, ring.BorderWidth) = (Theme.Text, Thickness);
        canvas.Add(new EveryTick(() => Outline(ring, navigator.Focused)));
    }

    static void Outline(Plate ring, Control? control)
    {
        ring.SetVisible(control is { IsRunning: true });
        // There may be no control to measure here, and the ring is already hidden.
        if (control is not { IsRunning: true })
            return;

        var area = control.Element.ScreenRect;
        // Screen pixels become canvas units: at a scale of 1.5, a control of 300 by 90 measures
        // 200 by 60, and the ring 218 by 78.
        ring.Element.AnchoredPosition = area.Centre / Canvas.Scale;
        ring.Element.Extent = area.Size / Canvas.Scale + new Vector2(2 * Gap);
        // Adding the gap to the radius keeps the ring's corners parallel to the control's. A
        // control without a plate is taken to have the theme's radius.
        ring.Radius = (control.Get<Plate>()?.Radius ?? Theme.ControlRadius) + Gap;
    }
}
