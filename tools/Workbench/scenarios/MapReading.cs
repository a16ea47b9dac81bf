/*
 * Checks the minimap, the full map and the marks against the live world in one launch. Read enters
 * the game once and runs its four steps on that same play, so each step has to leave the map
 * closed and the game running for the next. The steps move the hero, a goal or a car, then compare
 * the MiniMap singleton behind Map with positions in the world. Last come the other language and a
 * smaller window, both set before the map opens for its final look.
 */
using Content.City;
using Content.Screens;
using Game;
using Game.UI;
using Game.Vehicle;

namespace Workbench;

/// <summary>Finds the way: the minimap on foot and in a car, the full map, a mark of the player's own, and a mark on the screen.</summary>
sealed class MapReading : Scenario
{
    public override Action<Play>[] Launches => [Read];

    static MiniMap Map => MiniMap.Instance;

    static void Read(Play play)
    {
        play.EnterGame();
        FollowAMark(play);
        PanAndZoom(play);
        PlaceOwnMark(play);
        Drive(play);

        LocalizationManager.ToggleLanguage();
        play.ResizeWindow(1024, 600);
        play.Press(Key.M);
        play.Settle();
        play.LookAtScreen("map-zh");
    }

    static void FollowAMark(Play play)
    {
        var goal = new SceneObject("Goal").Transform;
        var mark = MapSymbol.QuestTarget.PutOn(goal.Object);
        play.Settle();
        // The extra half metre keeps the label at 57 M when the measured distance is off by a
        // little, as long as the fraction is dropped.
        goal.Position = play.Feet + play.Hero.Transform.Forward * 57.5f;
        var distance = UIMarkManager.Instance.m_StaticMark.mark;
        UIMarkManager.Instance.TargetStaticMark = goal;
        UIMarkManager.Instance.ActivateStaticMark(true);
        play.Tick();
        play.Expect("the screen mark tells the distance", play.Sees("57 M"));
        play.Expect("the minimap shows the goal's icon", !mark.ShowsArrow);
        play.LookAtScreen("near");

        // One metre past the 107 m at which the arrow takes over, and behind the hero, so one move
        // covers both the screen mark and the minimap.
        goal.Position = play.Feet - play.Hero.Transform.Forward * 108;
        play.Tick();
        play.Expect("a mark behind the hero is off the screen", !new Rect(0, 0, Screen.Width, Screen.Height).Overlaps(distance.Element.ScreenRect));
        play.Expect("beyond 107 m an arrow replaces the icon", mark.ShowsArrow);
        play.ExpectNear("the arrow's distance", 107, Vector2.Distance(mark.Shown.Position, Map.Centre), 0.1f);
        play.Picture("far");
        // The static mark targets this object, so it is switched off along with it and stays out
        // of the later pictures.
        goal.Object.Destroy();
        UIMarkManager.Instance.ActivateStaticMark(false);
    }

    static void PanAndZoom(Play play)
    {
        play.Press(Key.M);
        play.Settle();
        play.Expect("the full map pauses the game and frees the mouse", Map.IsFullScreen && GameplayUtils.OnPause && !Devices.IsMouseCaptured);
        play.LookAtScreen("map");

        var (grabbed, before) = (Screen.Size * 0.6f, Map.Centre);
        // If the map keeps pace with the pointer, 275 for a quarter of the height means about 1100
        // for all of it, a half height near 550. The pan has to come before the zoom, which
        // changes that scale.
        play.Drag(grabbed, grabbed - new Vector2(0, Screen.Height / 4f));
        play.ExpectNear("the way that a drag of a quarter of the screen pans", 275, Map.Centre.Y - before.Y, 30);
        play.Expect("a drag places no mark", !Map.UserMark.IsRunning);
        play.Picture("panned");
        play.Hold(Key.D, 0.2f);
        play.Expect("the keys pan too", Map.Centre.X > before.X + 100);

        Devices.PostWheel(10);
        play.Settle();
        play.ExpectNear("the closest zoom", 250, Map.HalfHeight, 0.1f);
        play.Picture("zoomed");
        play.Click("ZoomOut");
        play.Settle();
        play.Expect("the button zooms out", Map.HalfHeight > 350);
        play.Press(Key.M);
        play.Tick(2);
        play.Expect("the key closes it again, and the minimap is back on the hero", !GameplayUtils.OnPause && Map.Centre == play.Feet.XZ);
    }

    static void PlaceOwnMark(Play play)
    {
        play.ResizeWindow(1600, 700);
        play.Press(Key.M);
        play.Settle();
        var hospital = PortMeridian.Model.Place(PlaceKind.Hospital).Position.XZ;
        play.PointAt(Play.OnMap(hospital));
        // The time needed to place a mark lies between 1.5 and 2.2 seconds; both holds act on the
        // same point, over the hospital.
        play.Hold(MouseButton.Left, 1.5f);
        play.Expect("a short hold places nothing", !Map.UserMark.IsRunning);
        play.Hold(MouseButton.Left, 2.2f);
        play.ExpectNear("the way from the held place to the mark", 0, Vector2.Distance(Map.UserMark.Transform.Position.XZ, hospital), 2);
        play.Picture("own-mark");
        play.Press(Key.Escape);
        play.Tick();
        play.Expect("the minimap points to it", Map.UserMark.ShowsArrow);
        play.ResizeWindow(1280, 720);
    }

    static void Drive(Play play)
    {
        var car = play.StandBeside(VehicleList.Taxi, new(-42, 0.1f, -120), heading: 0);
        play.GetIn();
        play.Pass(2);
        play.Expect("the minimap follows the car", Map.Target == car.Transform);
        play.Picture("driving");
        play.GetOut();
        play.Expect("and then the hero again", Map.Target == play.Hero.Transform);
    }
}
