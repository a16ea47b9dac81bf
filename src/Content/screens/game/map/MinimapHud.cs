/*
 * Puts the round minimap on the HUD and creates the MiniMap that it and the full map both draw
 * from. Build makes the full map's panel first, then the view, then the MiniMap, which needs icons
 * that are children of the view. MarkPlaces adds the fixed places under the same root. A clear
 * button over the view pauses the game on the full map's panel.
 */
using Content.City;
using Game.Touch;
using Game.UI;

namespace Content.Screens;

/// <summary>The round map above the stick, which opens the full map, and the marks of the places that never move.</summary>
static class MinimapHud
{
    public const string Control = "Map";

    const float Diameter = 280, Bottom = 340;

    /// <summary>
    /// From -38 over 76 degrees, so the cone is even about angle 0, and it fades from 0.85 at its
    /// point to nothing at the rim.
    /// </summary>
    static readonly Icon Cone = new(painter => painter.Arc(new(12), 12, start: -38, sweep: 76,
        Brush.Radial(new(12), 12, Colour.White.WithAlpha(0.85f), Colour.White.WithAlpha(0))));

    public static Button Build(GameScreen screen, Camera camera)
    {
        var panel = FullMapScreen.Build(screen);
        var frame = screen.Hud.Child("Minimap").At(Anchor.BottomLeft, Theme.ScreenMargin, Bottom).Sized(Diameter, Diameter);
        var view = frame.Child("View", new MapView { IsRound = true, IconSize = 40, MarkScale = 1.6f });

        var root = new SceneObject(nameof(MiniMap));
        // Both marks start on inactive objects, so neither is active until something else turns it
        // on.
        root.Add(new MiniMap
        {
            WorldSpace = CityMap.Area,
            GameCamera = camera.Transform,
            VisibleAreaImage = view.Icon(Cone, Diameter * 0.6f).Element,
            PlayerIcon = view.Icon(MapSymbol.Arrow, 34).Element,
            UserMark = MapSymbol.Own.PutOn(Inactive(root, "UserMark")),
            PlayerMark = Inactive(root, "PlayerMark").Add(new MarkForMiniMap { IconImage = MapSymbol.Arrow, SortLayer = 10 }),
        });
        MarkPlaces(root);

        var rim = frame.Child("MapButton", new Plate { Colour = Colour.Clear, Radius = Theme.Round }).Filling(-3);
        (rim.BorderColour, rim.BorderWidth) = (Theme.Panel, 6);
        var north = rim.Shape("North", Theme.Panel.WithAlpha(1), Theme.Round).CentredAt(Anchor.Top, 0, 6).Sized(34);
        north.Label("map.north", 22, FontWeight.Black).Centred().Localized();

        // Showing the panel is enough to enlarge the map, as the panel itself calls ChangeMapSize
        // when shown and again when closed.
        var button = rim.AsButton(() => screen.PauseOn(panel)).WithKeysOf(Control);
        button.PressedScale = 1;
        button.Add(new ShownControl { ControlName = Control });
        button.Add(new InputButton { InputButtonName = Control });
        return button;
    }

    /// <summary>
    /// Switches the child off before returning it, so components are added to an object that is
    /// already inactive.
    /// </summary>
    static SceneObject Inactive(SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.SetActive(false);
        return child;
    }

    static void MarkPlaces(SceneObject root)
    {
        (PlaceKind, MapSymbol)[] marked =
        [
            (PlaceKind.Hospital, MapSymbol.Hospital), (PlaceKind.PoliceStation, MapSymbol.Police),
            (PlaceKind.Garage, MapSymbol.Garage), (PlaceKind.GangYard, MapSymbol.Gang),
        ];
        foreach (var (kind, symbol) in marked)
        {
            // The position is set once, which is enough for places that stay put. A kind with no
            // places adds nothing.
            foreach (var place in PortMeridian.Model.PlacesOf(kind))
                symbol.PutOn(root.AddChild(place.Name)).Transform.Position = place.Position;
        }
    }
}
