/*
 * Builds the loading panel, with a skyline, a title and a pill of advice, and separately makes the
 * loader with the pictures for its spinner and bar.
 */
using Game;

namespace Content.Screens;

/// <summary>What shows while the city loads. The loader draws its bar and spinner over the top third.</summary>
static class LoadingScreen
{
    public static PanelAnimator Build(Widget parent)
    {
        var panel = parent.Panel("LoadingPanel");
        // The panel must cover the screen at once, not by degrees.
        panel.Fades = false;
        panel.Child("Skyline", new Skyline());

        var column = panel.Column(6).At(Anchor.Centre, 0, -30).Sized(1400, 0);
        column.Label("loading.text").Coloured(Theme.AccentLight).Centred();
        column.Label("loading.title", Theme.DisplaySize, FontWeight.Black).Centred();
        column.Localized();

        // The outer row spans the screen only to centre the pill, which is as wide as its hint.
        var hint = panel.Row(alignment: Anchor.Centre).Along(Anchor.Bottom, Theme.ButtonHeight, Theme.ScreenMargin)
            .Shape("Hint", Theme.Panel, Theme.Round).AsRow(16, new(24, 0, 36, 0));
        hint.Icon(Icons.Info).Coloured(Theme.Accent);
        hint.Label("").ShowingHints();
        return panel;
    }

    public static AsyncSceneLoader NewLoader() => new() { Spinner = LoadingAtlas.Spinner, Back = LoadingAtlas.Back, Bar = LoadingAtlas.Bar };
}
