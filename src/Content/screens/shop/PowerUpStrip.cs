/*
 * Builds a fixed set of four slots in a row and hands them, with a shared backing, to
 * PowerUpTimeStatusPanel. No slot is created later: each starts hidden, and its item holds the
 * picture, ring and label to be filled. Pressing a slot calls its item's ShowDescription.
 */
using Game.Items;

namespace Content.Screens;

/// <summary>The running power-ups at the top of the HUD, each with a ring of the time spent and the time left.</summary>
static class PowerUpStrip
{
    const int MostShown = 4;
    const float Size = 84, Gap = 12;

    public static void Build(Widget hud)
    {
        var strip = hud.Row(Gap, alignment: Anchor.Centre).Named("PowerUps").At(Anchor.Top, 0, -Theme.ScreenMargin).Sized(0, Size);
        // Kept outside the layout so that it takes no place among the slots, and made first so
        // that it lies behind them. The negative filling lets it reach 8 beyond the strip on each
        // side.
        var backing = strip.HudPlate("Backing", Theme.Round).OutsideLayout().Filling(-8).Hidden();
        var items = new PowerUpTimeStatusItem[MostShown];
        for (int i = 0; i < MostShown; i++)
            items[i] = AddItem(strip, i);
        strip.Add(new PowerUpTimeStatusPanel { StatusItems = items, Backing = backing.Object });
    }

    static PowerUpTimeStatusItem AddItem(Widget strip, int index)
    {
        var face = strip.Shape($"PowerUp{index}", VitalsHud.Backing, Theme.Round).Sized(Size);
        var ring = face.Shape("Ring", Colour.Clear, Theme.Round).Filling(4);
        (ring.BorderColour, ring.BorderWidth, ring.FillMethod) = (Theme.Accent, 6, FillMethod.Radial);
        var picture = face.Child("Picture", new Image()).Filling(14);
        // Hangs 10 below the face, over the ring's lower edge.
        var time = face.Shape("Time", Theme.Panel, Theme.Round).At(Anchor.Bottom, 0, -10).Sized(54, 30);
        var label = time.Label("", Theme.CaptionSize, FontWeight.Black).Centred().Filling();
        var item = face.Add(new PowerUpTimeStatusItem { ShowedImage = picture, Filler = ring, TimerText = label });
        face.AsButton(item.ShowDescription);
        face.SetVisible(false);
        return item;
    }
}
