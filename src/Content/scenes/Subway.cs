using Content.City;
using Content.Screens;
using Game;
using Game.GlobalComponent;
using Game.UI;

namespace Content;

/// <summary>A station at the foot of every metro entrance's stairs, and the manager that travels between them.</summary>
static class Subway
{
    /// <summary>Right, up and ahead of the head of the stairs, in metres.</summary>
    static readonly Vector3 Arrival = new(0, -MetroEntrance.Depth, 8), DownBelow = new(0, -1.3f, 9), StreetView = new(0.6f, 2.2f, -6.5f);

    static readonly Vector3[] WayDown = [new(0, 0, 0.5f), new(0, -MetroEntrance.Depth, 8.4f)], WayUp = [new(0, 0, -0.2f), new(0, 0, -2.6f)];

    public static void Add(GameScreen screen, Button metroButton)
    {
        var places = PortMeridian.Model.PlacesOf(PlaceKind.Metro).ToArray();
        var (shadePanel, shade) = MetroScreen.BuildShade(screen);
        var root = new SceneObject(nameof(MetroManager));
        root.Add(new MetroManager { MetroPanel = MetroScreen.BuildMap(screen, places), getInButton = metroButton });

        MetroCutscene Cutscene(SceneObject station, string name, Place head, Vector3[] walk, Vector3 camera, bool isDown)
        {
            var holder = station.AddChild(name);
            holder.SetActive(false);
            return holder.Add(new MetroCutscene
            {
                Path = [.. walk.Select(head.Offset)],
                MoveSpeed = 0.7f,
                TimeLimit = 15,
                CameraPosition = head.Offset(camera),
                Panel = shadePanel,
                ReturnPanel = screen.Hud,
                MenuManager = screen.PanelManager,
                Shade = shade,
                StartColor = isDown ? Colour.Clear : Colour.Black,
                EndColor = isDown ? Colour.Black : Colour.Clear,
            });
        }

        foreach (var head in places)
        {
            var station = root.AddChild(head.Name, head.Position);
            (station.Transform.Rotation, station.Layer) = (head.Rotation, Layers.Zone);
            station.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0.5f, 1.5f), Size = new(7, 4, 9) });

            var arrival = station.AddChild("EnterPoint", Arrival).Transform;
            arrival.LocalRotation = Quaternion.Euler(0, 180, 0);
            var mark = station.AddChild("Mark").Add(new MetroMarkForMiniMap
            {
                IconImage = MapSymbol.Metro.Badge,
                IconScale = MapSymbol.Metro.Width,
                SortLayer = MapSymbol.Metro.SortLayer,
            });
            var metro = station.Add(new Metro
            {
                EnterPoint = arrival,
                MainEnterCutsceneManager = Cutscene(station, "Going down", head, WayDown, DownBelow, isDown: true),
                MainExitCutsceneManager = Cutscene(station, "Coming up", head, WayUp, StreetView, isDown: false),
                MetroMark = mark,
            });

            // Entered only by someone already well down the stairs.
            var stairs = station.AddChild("Stairs");
            stairs.Layer = Layers.Zone;
            stairs.Add(new BoxCollider { IsTrigger = true, Centre = new(0, -2.9f, 7.2f), Size = new(3.6f, 1.4f, 4.4f) });
            stairs.Add(new MetroStairs { Station = metro });
        }
    }
}
