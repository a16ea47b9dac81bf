/*
 * Stacks short messages in a column and fades each one out when its time is up. Show builds a row
 * and records its AlphaGroup with the moment it ends; OnFrame then works from that list alone, and
 * Dismiss takes a tip off both the screen and the list.
 */
using Content.Screens;

namespace Content.Host;

/// <summary>Short messages at the top of the screen. They keep real time, and let the pointer through.</summary>
sealed class TipStack : Widget
{
    const int MostShown = 3;
    const float FadeSeconds = 0.3f, TopMargin = 16;

    readonly List<(AlphaGroup Tip, float GoneAt)> shown = [];

    public static TipStack Build(Widget canvas) => canvas.Column(12).Named("Tips").Along(Anchor.Top, margin: TopMargin).Add(new TipStack());

    public void Show(string text, Sprite icon, float seconds)
    {
        // New tips go to the end of the list, so index 0 is the one shown longest.
        if (shown.Count == MostShown)
            Dismiss(0);

        Construction.Build(() =>
        {
            var line = this.Row(alignment: Anchor.Centre).Named("Tip");
            line.Add(new PanelAnimator { Slide = new(0, 24) });
            var plate = line.Shape("Plate", Theme.Panel, Theme.ControlRadius);
            (plate.BorderColour, plate.BorderWidth, plate.Shadow) = (Theme.Accent.WithAlpha(0.6f), 2, 20);
            plate.AsRow(16, new(20, 12, 28, 12));
            plate.Icon(icon).Coloured(Theme.Accent);
            plate.Label(text);
            shown.Add((line.Add(new AlphaGroup { BlocksPointer = false }), Time.RealNow + seconds));
        });
    }

    protected override void OnFrame()
    {
        // Backwards, because Dismiss removes entry i and moves the later ones down.
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            float secondsLeft = shown[i].GoneAt - Time.RealNow;
            // Full until the last 0.3 s; with 0.15 s left it is 0.5.
            shown[i].Tip.Alpha = Maths.Clamp01(secondsLeft / FadeSeconds);
            if (secondsLeft <= 0)
                Dismiss(i);
        }
    }

    void Dismiss(int index)
    {
        shown[index].Tip.Object.Destroy();
        shown.RemoveAt(index);
    }
}
