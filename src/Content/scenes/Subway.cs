using Content.City;
using Content.Screens;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Cutscenes;
using Game.UI;

namespace Content;

/// <summary>A station at the foot of every metro entrance's stairs, and the manager that travels between them.</summary>
static class Subway
{
    /// <summary>Right, up and ahead of the head of the stairs, in metres.</summary>
    static readonly Vector3 Arrival = new(0, -MetroEntrance.Depth, 8), DownBelow = new(0, -1.3f, 9), StreetView = new(0.6f, 2.2f, -6.5f);

    /// <summary>Where the walks end: at the foot of the stairs, and a step out into the street.</summary>
    static readonly Vector3 FootOfStairs = new(0, -MetroEntrance.Depth, 8.4f), OutInTheStreet = new(0, 0, -2.6f);

    /// <summary>Turns the camera of a cutscene towards the hero from where it is held.</summary>
    static readonly Template<CameraMode> CutsceneCamera = new("CutsceneCamera", root =>
    {
        root.Add<LookAtConfig>();
        root.Add(new LookAtCameraMode());
    });

    public static void Add(GameScreen screen, Button metroButton)
    {
        var places = PortMeridian.Model.PlacesOf(PlaceKind.Metro).ToArray();
        var (shadePanel, shade) = MetroScreen.BuildShade(screen);
        var root = new SceneObject(nameof(MetroManager));
        root.Add(new MetroManager { MetroPanel = MetroScreen.BuildMap(screen, places), getInButton = metroButton });
        root.Add(new CutscenePanel { Panel = shadePanel, MainPanel = screen.Hud, MenuManager = screen.PanelManager, Overlay = shade });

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
                MainEnterCutsceneManager = GoingDown(station.AddChild("Going down")),
                MainExitCutsceneManager = ComingUp(station.AddChild("Coming up")),
                MetroMark = mark,
            });

            // Entered only by someone already well down the stairs.
            var stairs = station.AddChild("Stairs");
            stairs.Layer = Layers.Zone;
            stairs.Add(new BoxCollider { IsTrigger = true, Centre = new(0, -2.9f, 7.2f), Size = new(3.6f, 1.4f, 4.4f) });
            stairs.Add(new MetroStairs { Station = metro });
        }
    }

    /// <summary>The hero walks down the stairs while the camera watches from below, then the screen goes dark.</summary>
    static CutsceneManager GoingDown(SceneObject holder)
    {
        var camera = holder.AddChild("Camera", DownBelow).Transform;
        return holder.Add(new CutsceneManager
        {
            Scenes =
            [
                new() { Name = "Walking down", Scenes = [Watch(holder, camera), Walk(holder, FootOfStairs)], EndMainAction = true, Time = 15 },
                new() { Name = "Fading out", Scenes = [Watch(holder, camera), Fade(holder, Colour.Clear, Colour.Black)], EndMainAction = true, Time = 5 },
            ],
        });
    }

    /// <summary>The hero climbs out into the street as the screen brightens, watched from the pavement.</summary>
    static CutsceneManager ComingUp(SceneObject holder)
    {
        var camera = holder.AddChild("Camera", StreetView).Transform;
        return holder.Add(new CutsceneManager
        {
            Scenes =
            [
                new()
                {
                    Name = "Walking up",
                    Scenes = [Watch(holder, camera), Walk(holder, OutInTheStreet), Fade(holder, Colour.Black, Colour.Clear, isMain: false)],
                    EndMainAction = true,
                    Time = 15,
                },
            ],
        });
    }

    // Each step on an object of its own, since a frame may hold two of a kind.
    static CustscenCameraControl Watch(SceneObject holder, Transform camera) =>
        holder.AddChild("Watch").Add(new CustscenCameraControl { CameraMode = CutsceneCamera, CameraPosition = camera });

    static CutscenePlayerMoveToPoint Walk(SceneObject holder, Vector3 end) =>
        holder.AddChild("Walk").Add(new CutscenePlayerMoveToPoint { EndPosition = holder.AddChild("End", end).Transform, MoveSpeed = 0.7f, IsMainAction = true });

    static AnimatePanel Fade(SceneObject holder, Colour from, Colour to, bool isMain = true) =>
        holder.AddChild("Fade").Add(new AnimatePanel { StartColor = from, EndColor = to, TimeOut = 1, Speed = 6, IsMainAction = isMain });
}
