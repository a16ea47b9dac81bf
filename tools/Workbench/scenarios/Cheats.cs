using Content;
using Content.City;
using Game;
using Game.Character;
using Game.GlobalComponent.Qwest;
using Game.UI;
using Game.Vehicle;

namespace Workbench;

/// <summary>
/// The cheat panel in the city: a player's run has none, and a developer's, after the mouse is freed, moves the followed quest on
/// and drops the hero onto the map's mark, on a roof or in the street, again after a visit to the menu.
/// </summary>
sealed class Cheats : Scenario
{
    public override Action<Play>[] Launches => [AsAPlayer, AsADeveloper];

    public override bool IsDeveloperRun => true;

    const int CompleteTask = 6, Teleport = 7;
    const float PanelWidth = 180, PanelHeight = 238;

    /// <summary>The roof of Palm Court, which the rope quest sends the hero up to, and a crossing in the old town.</summary>
    static readonly Vector3 Roof = new(-127, 31.8f, -192), Street = new(164, 0, -176);

    static MiniMap Map => MiniMap.Instance;

    static void AsAPlayer(Play play)
    {
        // As the game's own entry point leaves it.
        Application.IsDeveloperRun = false;
        play.EnterGame();
        play.Settle();
        play.Expect("a player's city has no cheats", !play.SeesOverlay("Cheats") && Scenes.FindAll<CheatManager>().Count == 0);
    }

    static void AsADeveloper(Play play)
    {
        // On to the laps of the park, whose first two tasks are runs from gate to gate.
        play.ArrangeSave(static () => QwestProfile.QwestStatus = new() { ["arrival"] = true, ["rope_swing"] = true });
        play.EnterGame();
        play.Settle();
        play.Expect("the panel stands in the city", play.SeesOverlay("Cheats"));
        var start = play.Feet;
        PressOnPanel(play, Teleport);
        play.Expect("with no mark on the map the hero stays put", Vector3.Distance(play.Feet, start) < 0.5f);
        CompleteTheFollowedTask(play);
        LookAtThePanel(play);
        foreach (var spot in (ReadOnlySpan<Vector3>)[Roof, Street])
            TeleportTo(play, spot);

        play.LeaveToMenu();
        play.EnterGame();
        play.Settle();
        play.Expect("the panel is back with the city", play.SeesOverlay("Cheats"));
        TeleportTo(play, Roof);
    }

    static void CompleteTheFollowedTask(Play play)
    {
        play.TakeQuest("park_laps");
        var quest = Play.QuestNamed("park_laps");
        OpenQuestList(play);
        play.Expect("the panel steps aside for the list", !play.SeesOverlay("Cheats"));
        play.Click("Follow");
        play.Expect("the quest is followed, at its first task", Play.Quests.MarkedQwest == quest && play.Sees("Laps of the Park: Run to the east gate."));
        CloseQuestList(play);

        PressOnPanel(play, CompleteTask);
        OpenQuestList(play);
        play.Expect("the followed quest is at its next task", Play.Quests.MarkedQwest == quest && play.Sees("Laps of the Park: Run to the west gate."));
        play.Picture("next-task");
        CloseQuestList(play);
    }

    static void OpenQuestList(Play play)
    {
        play.Press(Key.J);
        play.Until("the quest list opens", () => play.Sees("QuestPanel"));
        play.Settle();
    }

    static void CloseQuestList(Play play)
    {
        play.Press(Key.Escape);
        play.Until("the list has closed", () => !GameplayUtils.OnPause);
        play.Settle();
    }

    /// <summary>The buttons that show by a metro entrance and beside a car stand in the column at the right, where the panel must not be.</summary>
    static void LookAtThePanel(Play play)
    {
        var head = PortMeridian.Model.PlacesOf(PlaceKind.Metro).First();
        play.StandAt(head.Offset(new(0, 0.2f, -3)), head.Heading);
        play.Until("the metro's button shows", () => play.Sees("MetroButton"));
        AtBothSizes(play, "by-the-metro");
        play.StandBeside(VehicleList.Taxi, play.Feet + new Vector3(0, 0, 12), heading: 0);
        play.Until("the door's button shows", () => play.Sees("GetInButton"));
        AtBothSizes(play, "beside-a-car");
    }

    static void AtBothSizes(Play play, string name)
    {
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1024, 600), (1280, 720)])
        {
            play.ResizeWindow(width, height);
            play.Settle();
            var panel = PanelArea();
            var covered = WidgetFinder.Visible().Where(element => element.Object.GetInParents<IPointerHandler>() is not null
                && element.ScreenRect.Width * element.ScreenRect.Height < Screen.Width * Screen.Height / 8f && element.ScreenRect.Overlaps(panel));
            play.Expect($"the panel covers no button, but at {width}x{height} it covers {string.Join(", ", covered.Select(element => element.Name))}",
                !covered.Any());
            play.Picture($"{name}-{height}");
        }
    }

    /// <summary>In pixels from the bottom left, as the widgets' rectangles are.</summary>
    static Rect PanelArea()
    {
        var (anchor, pixels, inset) = GameScene.CheatsPanel;
        var corner = anchor * Screen.Size + pixels + inset * Canvas.Scale;
        return new(corner.X, Screen.Height - corner.Y - PanelHeight, PanelWidth, PanelHeight);
    }

    /// <summary>Holds the mouse on the full map where the spot is until the mark is down, then presses the panel's button.</summary>
    static void TeleportTo(Play play, Vector3 spot)
    {
        play.Press(Key.M);
        play.Settle();
        play.PointAt(Play.OnMap(spot.XZ));
        play.Hold(MouseButton.Left, 2.2f);
        play.Expect("the mark is down", Map.UserMark.Object.IsActive && Vector2.Distance(Map.UserMark.Transform.Position.XZ, spot.XZ) < 2);
        play.Press(Key.M);
        play.Tick(2);

        var mark = Map.UserMark.Transform.Position;
        PressOnPanel(play, Teleport);
        play.ExpectNear("the way from the mark to the hero", 0, Vector2.Distance(play.Feet.XZ, mark.XZ), 0.1f);
        play.ExpectNear("the height of the hero's feet", spot.Y, play.Feet.Y, 0.5f);
        play.Pass(1);
        play.Expect($"the hero stands there, not {play.Pose}", play.Motor.AnimOnGround && MathF.Abs(play.Feet.Y - spot.Y) < 0.5f);
        play.Expect("the camera has come along", Vector3.Distance(Camera.Main!.Transform.Position, play.Feet) < 10);
        play.Picture(spot.Y > 1 ? "on-the-roof" : "in-the-street");
    }

    /// <summary>Frees the mouse, clicks the row of the panel, and takes the mouse back.</summary>
    static void PressOnPanel(Play play, int row)
    {
        play.Press(Key.Tab);
        var panel = PanelArea();
        play.ClickOverlay(new(panel.X + PanelWidth / 2, Screen.Height - panel.Max.Y + 26 + row * 26 + 11));
        play.Press(Key.Tab);
    }
}
