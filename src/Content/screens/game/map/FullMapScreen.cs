using Game.Touch;
using Game.UI;

namespace Content.Screens;

/// <summary>The map over the whole screen, with its legend. The metro's panel is made of the same parts.</summary>
static class FullMapScreen
{
    const string CloseControl = "CloseMap";
    const float SideWidth = 400, Margin = Theme.ScreenMargin;

    static readonly (string Key, Vector2 Place)[] Districts =
    [
        ("map.downtown", new(70, 70)), ("map.oldTown", new(170, -152)), ("map.seafront", new(-190, -175)), ("map.docks", new(340, 110)),
        ("map.airfield", new(-60, 345)), ("map.fort", new(271, 306)), ("map.suburbs", new(-280, 110)), ("map.park", new(-115, 95)),
    ];

    public static PanelAnimator Build(GameScreen screen)
    {
        var panel = screen.Panels.Panel("MapPanel");
        panel.Add(new WhenShown(static () => MiniMap.Instance.ChangeMapSize(fullScreen: true)));
        var view = AddMap(panel, onClose: () =>
        {
            MiniMap.Instance.ChangeMapSize(fullScreen: false);
            screen.BackToPlay();
        });
        foreach (var (key, place) in Districts)
            AddName(view, key, place);

        var legend = AddSide(panel, "map.title", "map.help");
        AddLegendLine(legend, "map.you", MapSymbol.Arrow, Colour.White);
        foreach (var symbol in MapSymbol.Legend)
            AddLegendLine(legend, symbol.Name, symbol.Badge, symbol.Colour);
        return panel;
    }

    /// <summary>The map with all that works it: dragging, holding, zooming and closing.</summary>
    public static MapView AddMap(Widget panel, Action onClose)
    {
        var view = panel.Child("Map", new MapView { IconSize = 64, MarkScale = 0.56f });

        // The whole island just fits, whereas half the screen would be sea around a hero on the shore.
        view.Add(new WhenShown(static () => MiniMap.Instance.Centre = MiniMap.Instance.WorldSpace.Centre));
        view.Add(new MapDragPad());
        var zoom = view.Add(new ZoomPinch());
        AddHoldRing(panel, view.Add(new TouchPadForUserMark()));

        var close = panel.HudButton(Icons.Close, size: 80, onClick: onClose).Named(CloseControl).At(Anchor.TopRight, -Margin, -Margin);
        close.WithKey(Key.Escape).WithKey(PadButton.East).AsBack();
        close.Add(new ShownControl { ControlName = CloseControl });
        close.Add(new InputButton { InputButtonName = CloseControl });

        panel.HudButton(Icons.Plus, size: 80, onClick: () => zoom.OnScroll(2)).Named("ZoomIn").At(Anchor.BottomRight, -Margin, Margin + 96);
        panel.HudButton(Icons.Minus, size: 80, onClick: () => zoom.OnScroll(-2)).Named("ZoomOut").At(Anchor.BottomRight, -Margin, Margin);
        return view;
    }

    /// <summary>A plate down the left with a title above and a word of help below. Returns the list between them.</summary>
    public static StackLayout AddSide(Widget panel, string titleKey, string helpKey)
    {
        var plate = panel.Plate("Side").At(Anchor.TopLeft, Margin, -Margin).Sized(SideWidth, 0);
        plate.AsColumn(spacing: 18, padding: 28);
        plate.Heading(titleKey).Localized();
        var list = plate.Column(spacing: 10);
        plate.Divider();
        plate.Caption(helpKey).Wrapped().Localized();
        return list;
    }

    public static void AddName(MapView view, string key, Vector2 place) => view.Pin(NamePill(view, key), place);

    public static Widget NamePill(MapView view, string key)
    {
        var pill = view.Shape("Name", Theme.HudPlate.WithAlpha(0.7f), Theme.Round).Sized(0, 36);
        pill.AsRow(padding: new(14, 0));
        pill.Label(key, Theme.CaptionSize, FontWeight.Bold).Localized();
        return pill;
    }

    static void AddLegendLine(Widget legend, string key, Sprite icon, Colour colour)
    {
        var line = legend.Row(spacing: 16).Sized(0, 46);
        line.Icon(icon, 44).Coloured(colour);
        line.Label(key, 28).Growing().Localized();
    }

    /// <summary>Fills round the pointer while it is held, since nothing else would happen for two seconds.</summary>
    static void AddHoldRing(Widget panel, TouchPadForUserMark pad)
    {
        const float ShownFrom = 0.1f;
        var ring = panel.Shape("Hold", Colour.Clear, Theme.Round).At(Anchor.Centre).Sized(96);
        (ring.BorderColour, ring.BorderWidth, ring.FillMethod) = (MapSymbol.Own.Colour, 12, FillMethod.Radial);
        ring.Add(new EveryTick(() =>
        {
            ring.FillAmount = (pad.HoldProgress - ShownFrom) / (1 - ShownFrom);
            if (pad.Holder is { } pointer)
                ring.Transform.Position = new(pointer.PressPosition, 0);
        }));
    }
}
