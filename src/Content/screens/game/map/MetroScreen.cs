using Content.City;
using Game.GlobalComponent;
using Game.UI;

namespace Content.Screens;

/// <summary>The metro's map, on which a station is chosen, and the dark into which the hero goes down and comes up.</summary>
static class MetroScreen
{
    /// <summary>How a station looks on the metro map, where it is the thing to click.</summary>
    static readonly Icon StationBadge = new(painter =>
    {
        painter.Circle(new(12), 12, Theme.Panel.WithAlpha(1));
        painter.Circle(new(12), 10.4f, Colour.White);
        painter.Picture(Icons.Metro, Rect.Around(new(12), new(13.5f)), Theme.Panel.WithAlpha(1));
    });

    public static MetroPanel BuildMap(GameScreen screen, IEnumerable<Place> stations)
    {
        var panel = screen.Panels.Panel("MetroPanel");
        var view = FullMapScreen.AddMap(panel, onClose: static () => MetroManager.Instance.ExitMetro());
        foreach (var station in stations)
            view.PinName(FullMapScreen.NamePill(view, NameKey(station)), station.Position.XZ, gap: 62);

        var legend = FullMapScreen.AddSide(panel, "metro.title", "metro.help");
        AddLine(legend, "metro.here", MetroMarkForMiniMap.CurrentColour);
        AddLine(legend, "metro.chosen", MetroMarkForMiniMap.SelectedColour);
        return panel.Add(new MetroPanel
        {
            MenuMapSprite = MapSymbol.Metro.Badge,
            MetroMapSprite = StationBadge,
            MetroPaneleAnimator = panel,
            MenuManager = screen.PanelManager,
            AnimationSettings = new() { StartColor = MetroMarkForMiniMap.SelectedColour, EndColor = Colour.White },
        });
    }

    /// <summary>A screen that fades while the hero takes the stairs, with the station's name.</summary>
    public static (PanelAnimator Panel, Plate Shade) BuildShade(GameScreen screen)
    {
        var panel = screen.Panels.Panel("CutscenePanel");
        var shade = panel.Child("Shade", new Plate { Colour = Colour.Clear });
        return (panel, shade);
    }

    public static string NameKey(Place station) => "metro." + station.Name.Replace(" Station", "").Replace(" ", "");

    static void AddLine(Widget legend, string key, Colour colour)
    {
        var line = legend.Row(spacing: 16).Sized(0, 46);
        line.Icon(StationBadge, 44).Coloured(colour);
        line.Label(key, 28).Growing().Localized();
    }
}
