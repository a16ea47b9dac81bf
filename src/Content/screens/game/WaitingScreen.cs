using Game.GlobalComponent;

namespace Content.Screens;

/// <summary>Covers a change of quality. It is up for a fifth of a second, so it does not fade.</summary>
static class WaitingScreen
{
    public static void Build(Widget canvas)
    {
        var holder = canvas.Child("Waiting");
        var cover = holder.Scrim().Named("PanelWaiting").Hidden();
        cover.Colour = Theme.Panel.WithAlpha(0.8f);
        var plate = cover.Plate().At(Anchor.Centre).Sized(0, 120).AsRow(Theme.Gap, new(Theme.PanelPadding, 0));
        plate.Icon(Icons.Spinner, 48).Coloured(Theme.Accent);
        plate.Heading("common.wait").Localized();
        holder.Add(new WaitingPanelController { PanelWaiting = cover.Object });
    }
}
