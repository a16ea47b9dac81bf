using Content.Catalogue;
using Content.City;
using Content.Vehicles;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;
using Game.Vehicle;

namespace Workbench;

// Errands: each panel opened and shut, each kind of vehicle taken out, a death and a trip to the menu. They are dealt from a
// shuffled deck, so that every one comes round, and each waits until the hero is on its feet to begin.
sealed partial class RandomPlayer
{
    /// <summary>The mean seconds of plain random play between errands: short in the first round, so that a short soak does each once.</summary>
    const float FirstRoundGap = 10, LaterGap = 45;

    /// <summary>Seconds spent at the controls of each vehicle.</summary>
    const float ShortestRide = 15, LongestRide = 40;

    static Vector3 Runway => new(CityPlan.Runway.X + 60, CityPlan.GroundLevel, CityPlan.Runway.Centre.Y);

    readonly List<Errand> deck = [];
    readonly SortedDictionary<string, (int Done, int GivenUp)> tally = [];
    Errand? next;
    int rounds;

    sealed record Errand(string Name, Func<bool> Run);

    /// <summary>The errand that is being run, if any, for a report of a failure.</summary>
    public string? Running { get; private set; }

    public string Summary => "errands done (given up): " + string.Join(' ', tally.Select(row => $"{row.Key}={row.Value.Done}({row.Value.GivenUp})"));

    /// <summary>Random play of half an hour must have done every errand at least once; a shorter one, if it dealt the whole deck.</summary>
    public void CheckErrands(int minutes)
    {
        if (rounds == 0 && minutes < 30)
            return;

        var never = AllErrands().Select(errand => errand.Name).Where(name => tally.GetValueOrDefault(name).Done == 0).ToList();
        play.Expect($"every errand was done at least once, but not {string.Join(", ", never)}", never.Count == 0);
    }

    IEnumerable<Errand> AllErrands() =>
    [
        new("pause", () => Panel(Key.Escape, "PausePanel")),
        new("upgrades", () => Panel(Key.Escape, "PausePanel", "upgrades.title", "UpgradePanel(Clone)")),
        new("achievements", () => Panel(Key.Escape, "PausePanel", "achievements.title", "AchievmentPanel")),
        new("settings", () => Panel(Key.Escape, "PausePanel", "menu.settings", "SettingsPanel")),
        new("quests", () => Panel(Key.J, "QuestPanel")),
        new("map", () => Panel(Key.M, "MapPanel")),
        new("shop", () => Panel(Key.B, "ShopPanel")),
        new("weapons", () => Panel(Key.X, "ChooseWeaponPanel")),
        new("car", () => Ride(Cars.Of(VehicleList.Taxi))),
        new("motorcycle", () => Ride(Motorcycles.Of(VehicleList.MotoCrosser))),
        new("bicycle", () => Ride(Bicycles.Bike)),
        new("helicopter", () => Ride(Helicopters.Helicopter)),
        new("plane", () => Ride(Planes.Of(VehicleList.ShadowFighter))),
        new("cockpit-plane", () => Ride(Planes.Of(VehicleList.NimbusOver9K))),
        new("tank", () => Ride(Tanks.HoneyBadger)),
        new("bigfoot", () => Ride(Mechs.Bigfoot)),
        new("spider", () => Ride(Mechs.Spider)),
        new("robot", RideTheRobot),
        new("death", Die),
        new("menu", VisitTheMenu),
    ];

    bool TryErrand()
    {
        if (next is null)
        {
            if (!Once(every: rounds == 0 ? FirstRoundGap : LaterGap))
                return false;

            if (deck.Count == 0)
                Shuffle();
            next = deck[^1];
            deck.RemoveAt(deck.Count - 1);
        }
        if (!IsFree)
            return false;

        var errand = next;
        next = null;
        LetGoOfEverything();
        Running = errand.Name;
        bool isDone = errand.Run();
        Running = null;
        LetGoOfEverything();
        var (done, givenUp) = tally.GetValueOrDefault(errand.Name);
        tally[errand.Name] = isDone ? (done + 1, givenUp) : (done, givenUp + 1);

        // What could not be done goes back into the deck, so that a round ends only when each errand has been done.
        if (!isDone)
            deck.Insert(dice.Range(0, deck.Count + 1), errand);
        if (deck.Count == 0)
            rounds++;
        return true;
    }

    void Shuffle()
    {
        deck.AddRange(AllErrands());
        for (int i = deck.Count - 1; i > 0; i--)
        {
            int j = dice.Range(0, i + 1);
            (deck[i], deck[j]) = (deck[j], deck[i]);
        }
    }

    /// <summary>
    /// On its feet on the ground, alive, neither talking nor in a panel, and with the controls in view, which a cutscene such as the way
    /// down to the metro takes away. A hero taken out of a glide or a fall would land from its height wherever it was put.
    /// </summary>
    bool IsFree => play.Hero is { IsRunning: true, IsDead: false, CurrentRagdoll: null } && play.Pose is "Grounded" or "Strafe" or "Crouch"
        && !play.IsDriving && !play.IsInDialog && !GameplayUtils.OnPause && play.Sees("JumpButton");

    /// <summary>Opens a panel by its key, and perhaps one of its pages, looks for a moment, and backs out.</summary>
    bool Panel(Key key, string panel, string? entry = null, string? page = null)
    {
        play.Press(key);
        if (!Within(3, () => play.Sees(panel)))
            return false;

        play.Pass(dice.Range(0.5f, 2f));
        bool isDone = true;
        if (entry is not null)
        {
            play.ClickText(entry);
            isDone = Within(3, () => play.Sees(page!));
            play.Pass(dice.Range(0.5f, 2f));
        }
        return BackToPlay() && isDone;
    }

    /// <summary>Presses Esc, with pauses, until play goes on.</summary>
    bool BackToPlay()
    {
        float pressedAt = float.NegativeInfinity;
        return Within(8, () => !GameplayUtils.OnPause && play.Sees("PauseButton"), () =>
        {
            if (Time.RealNow - pressedAt < 0.6f)
                return;

            play.Press(Key.Escape);
            pressedAt = Time.RealNow;
        });
    }

    /// <summary>Has the vehicle brought to the airfield, boards it, plays at its controls for a while, and gets out.</summary>
    bool Ride(Template template)
    {
        var spot = Runway + Vector3.Right * dice.Range(0f, 150f);
        var vehicle = play.StandBeside(template, spot, heading: 90, aside: 12);
        if (!Board(vehicle))
            return false;

        RideFor(dice.Range(ShortestRide, LongestRide));
        return GetOut(Key.F, everySeconds: 1.5f);
    }

    /// <summary>Comes up on its left until it is offered, and gets in.</summary>
    bool Board(DrivableVehicle vehicle)
    {
        var body = vehicle.Transform;
        play.PutHeroAt(body.Position - body.Right * 6 - body.Forward * 2, body.EulerAngles.Y + 90);
        if (!Land())
            return false;

        var door = vehicle.VehiclePoints.EnterFromPositions[VehiclePointsContainer.LeftDoor].Position + Vector3.Up;
        if (!Within(10, () => play.Sees(Play.GetInButton), () => { play.NudgeViewTowards(door); Devices.Post(Key.W, true); }))
            return false;

        Devices.Post(Key.W, false);
        play.Pass(0.5f);
        play.Press(Key.F);
        return Within(8, () => play.IsDriving);
    }

    /// <summary>Stops flying, since a flying hero is offered no vehicle.</summary>
    bool Land() => Within(4, () => !play.Hero.IsFlying, () =>
    {
        if (Time.FrameCount % 50 == 0)
            play.Press(Key.G);
    });

    /// <summary>Random keys, except the one that would get out.</summary>
    void RideFor(float seconds) => Within(seconds, () => !play.IsDriving, () => Hammer(except: Key.F));

    /// <summary>Presses the key now and then, giving each press time to work, until the hero stands on its own feet again.</summary>
    bool GetOut(Key key, float everySeconds)
    {
        LetGoOfEverything();
        float pressedAt = float.NegativeInfinity;
        return Within(20, () => !play.IsDriving && play.Hero is { IsRunning: true, IsDead: false }, () =>
        {
            if (!play.IsDriving || Time.RealNow - pressedAt < everySeconds)
                return;

            play.Press(key);
            pressedAt = Time.RealNow;
        });
    }

    /// <summary>Puts the robot on, folds it into a car, drives, unfolds, and takes it off again as the shop's button does.</summary>
    bool RideTheRobot()
    {
        // The robot needs room to stand up in, so it is put on at the airfield; it cools down after use, and the errand comes round again.
        var spot = Runway + Vector3.Right * dice.Range(0f, 150f);
        play.PutHeroAt(spot, heading: 90);
        var robot = (GameItemPowerUp)ItemsManager.Instance.GetItem(PowerItems.RobotId)!;
        if (!Within(20, () => SectorManager.Instance.IsInActiveSector(spot))
            || !Within(3, () => play.Hero is { IsRunning: true, IsDead: false } && robot.CanBeEquiped))
            return false;

        play.Become(PowerItems.RobotId);
        bool hasDriven = Within(3, () => play.Hero.IsTransformer && play.Sees("Transformation"));
        play.Press(Key.T);
        hasDriven = hasDriven && Within(8, () => play.IsDriving);
        if (hasDriven)
        {
            RideFor(dice.Range(ShortestRide, LongestRide));
            GetOut(Key.T, everySeconds: 6);
        }

        // A robot that was wrecked, or ran out on the road, comes back in time on its own feet.
        bool isBack = Within(40, () => play.Hero is { IsRunning: true, IsDead: false } && !play.IsDriving);
        if (robot.isActive)
            ShopManager.Instance.Equip(robot, equipOnly: false);
        return hasDriven && isBack && PlayerManager.Instance.PlayerIsDefault;
    }

    /// <summary>A stray shot of overwhelming force, and then the wait for the hero to come back.</summary>
    bool Die()
    {
        PlayerManager.Instance.PlayerAsTarget.OnHit(DamageType.Bullet, null, 100_000, play.Feet, Vector3.Back);
        return Within(2, () => play.Hero.IsDead) && Within(40, () => play.Hero is { IsDead: false, IsRunning: true } && play.Sees("JumpButton"));
    }

    /// <summary>Out to the menu by way of the pause, and back into the city.</summary>
    bool VisitTheMenu()
    {
        play.Press(Key.Escape);
        if (!Within(3, () => play.Sees("PausePanel")))
            return BackToPlay() && false;

        play.Settle();
        play.ClickText("pause.exit");
        play.ClickText("common.yes");
        play.EnterGame();
        return true;
    }

    /// <summary>Plays on until it is so, doing that each tick meanwhile; false if it did not come about in time.</summary>
    bool Within(float seconds, Func<bool> isSo, Action? meanwhile = null)
    {
        for (float waited = 0; !isSo(); waited += Time.TickSeconds)
        {
            if (waited > seconds)
                return false;

            meanwhile?.Invoke();
            play.Tick();
        }
        return true;
    }
}
