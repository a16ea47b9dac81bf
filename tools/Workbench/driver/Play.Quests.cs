using Game.Character;
using Game.GlobalComponent.Dialogs;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Workbench;

// Taking quests at their rings, reading their dialogs and reaching their goals.
sealed partial class Play
{
    public static GameEventManager Quests => GameEventManager.Instance;

    public static Qwest QuestNamed(string name) => Quests.allQwests.Find(quest => quest.Name == name)
        ?? throw new ScenarioFailure($"There is no quest named {name}");

    public bool IsInDialog => DialogManager.Current?.IsPlaying == true;

    /// <summary>Stands a few steps from the quest's ring and walks in.</summary>
    public void TakeQuest(string name, bool readsDialog = true)
    {
        var quest = QuestNamed(name);
        RunUntil(BeforeRing(name), () => Quests.ActiveQwests.Contains(quest));
        if (readsDialog)
            ReadDialogs();
    }

    /// <summary>Walks to the middle of a ring that is not going to take the hero, or until the ring answers.</summary>
    public void WalkIntoRing(string name, Func<bool>? answered = null)
    {
        var ring = BeforeRing(name);
        RunUntil(ring, answered ?? (() => DistanceTo(ring.X, ring.Z) < 1));
    }

    Vector3 BeforeRing(string name)
    {
        var zone = Quests.StartOf(QuestNamed(name)) ?? throw new ScenarioFailure($"{name} is not offered");
        var ring = zone.Transform.Position;
        var stand = OpenGroundNear(ring, 18);
        StandAt(stand.AtHeight(ring.Y + 0.3f), Quaternion.Look((ring.XZ - stand).AtHeight(0)).EulerAngles.Y);
        Until($"the ring of {name} is switched on", () => zone.Object.IsActive);
        return ring;
    }

    /// <summary>Clicks through whatever is being said, on the words as a player would, one click to finish a line and one to go on, and closes the rewards.</summary>
    public void ReadDialogs()
    {
        const int MostClicks = 200;
        Tick();
        for (int clicks = 0; IsInDialog || Sees("CloseRewards"); clicks++)
        {
            if (clicks == MostClicks)
                throw new ScenarioFailure("The dialog does not go on when its words are clicked");
            if (Sees("CloseRewards"))
                DismissRewards();
            else
                Click((WidgetFinder.Find("Speech") ?? throw new ScenarioFailure("The dialog shows no words")).ScreenRect.Centre);
            Tick(2);
        }
        Tick();
    }

    /// <summary>Stands on open ground some way from the current goal, as if after the journey, and walks the last steps.</summary>
    public void WalkToGoal(bool readsDialog = true)
    {
        var goal = Quests.MarkedQwest?.GetQwestTarget() ?? throw new ScenarioFailure("The followed quest has no goal");
        var spot = goal.Position;
        var stand = OpenGroundNear(spot, 16);
        StandAt(stand.AtHeight(spot.Y + 0.3f), Quaternion.Look((spot.XZ - stand).AtHeight(0)).EulerAngles.Y);
        RunUntil(spot, () => HasMoved(goal, spot));
        if (readsDialog)
            ReadDialogs();
    }

    /// <summary>Takes off beside the goal and flies to it, then lands.</summary>
    public void FlyToGoal()
    {
        var goal = Quests.MarkedQwest?.GetQwestTarget() ?? throw new ScenarioFailure("The followed quest has no goal");
        var spot = goal.Position;
        StandAt(new Vector3(spot.X, 0.3f, spot.Z - 30), heading: 0);
        Press(Key.Space);
        Pass(0.4f);
        Press(Key.G);
        Until("the hero flies", () => Motor.IsSuperFlying, withinSeconds: 1);
        GoTowards(() => spot + Vector3.Up * 2, () => HasMoved(goal, spot));
        ReadDialogs();
        Press(Key.G);
        Pass(1);
    }

    /// <summary>Stands in the street below a goal on a roof, shoots the rope at the wall under it and climbs the rest.</summary>
    public void RopeUpToGoal()
    {
        var goal = Quests.MarkedQwest?.GetQwestTarget() ?? throw new ScenarioFailure("The followed quest has no goal");
        var spot = goal.Position;
        var street = StreetBelow(spot, 16);
        StandAt(street.AtHeight(0.3f), Quaternion.Look((spot.XZ - street).AtHeight(0)).EulerAngles.Y);
        LookAt(spot - Vector3.Up * 8);
        Press(Key.E);
        Until("the hero hangs on the wall", () => Motor.IsWallClimbing, withinSeconds: 6);
        Down(Key.W);
        Until("the hero is up on the roof", () => HasMoved(goal, spot) || IsInDialog, withinSeconds: 40);
        Up(Key.W);
        if (!HasMoved(goal, spot))
            RunUntil(spot, () => HasMoved(goal, spot));
        ReadDialogs();
    }

    /// <summary>A place in the street that far from under the spot, from which nothing but the building stands in the way up to it.</summary>
    static Vector2 StreetBelow(Vector3 spot, float metres)
    {
        for (int i = 0; i < 16; i++)
        {
            var place = spot.XZ + (Quaternion.Euler(0, i * 22.5f, 0) * Vector3.Back).XZ * metres;
            if (Physics.Raycast(place.AtHeight(spot.Y + 20), Vector3.Down, out var ground, spot.Y + 40, Game.Layers.Scenery) && ground.Point.Y < 1
                && Physics.Linecast(place.AtHeight(1.5f), spot - Vector3.Up * 8, out var wall, Game.Layers.Scenery) && wall.Point.Y > 4)
                return place;
        }
        throw new ScenarioFailure($"There is no street below {spot}");
    }

    /// <summary>Arranges a tough to stand before the hero, who kicks him down once rested.</summary>
    public void KickDownATough()
    {
        var ahead = Hero.Transform.Forward.Flat.Normalized;
        var tough = Content.People.TargetFigures.Place(Feet + ahead * 3, Quaternion.Look(-ahead));
        Confront(tough, metres: 1.2f);
        Until("the kick can be given", () => Sees("SuperKickButton"), withinSeconds: 30);
        Press(Key.Q);
        Until("the kick has landed", () => tough.Dead || Sees("CloseRewards"), withinSeconds: 2);
    }

    /// <summary>Arranges a car of that model beside the hero, who gets in.</summary>
    public void StealBeside(VehicleList model)
    {
        var place = Feet + Hero.Transform.Forward * 6;
        StandBeside(model, place with { Y = 0.2f }, Hero.Transform.EulerAngles.Y);
        GetIn();
        Until("the hero is at the wheel", () => IsDriving && !PlayerManager.Instance.IsGettingInOrOut);
        ReadDialogs();
    }

    /// <summary>Puts the car on open ground some way before the goal, as if after the journey, and drives the rest.</summary>
    /// <param name="from">A place on the street before the goal, where open ground is not enough for a car.</param>
    public void DriveToGoal(Vector2? from = null, bool stopsShort = false)
    {
        var goal = Quests.MarkedQwest?.GetQwestTarget() ?? throw new ScenarioFailure("The followed quest has no goal");
        var spot = goal.Position;
        var start = from ?? OpenGroundNear(spot, 30);
        var car = Vehicle;
        car.MainRigidbody.Velocity = Vector3.Zero;
        car.Transform.SetPose(start.AtHeight(0.6f), Quaternion.Look((spot.XZ - start).AtHeight(0)));
        Pass(1);
        bool HasArrived() => stopsShort ? Vector2.Distance(car.Transform.Position.XZ, spot.XZ) < 4 : HasMoved(goal, spot);
        while (!HasArrived())
        {
            Until("the car is at the goal", () =>
            {
                SteerFor(spot.XZ, 25);
                return IsInDialog || HasArrived();
            }, withinSeconds: 20);
            LetGo();
            ReadDialogs();
        }
        LetGo();
        ReadDialogs();
        Halt();
    }

    /// <summary>A task that follows with a goal of its own may be lent the same point, which then stands elsewhere.</summary>
    static bool HasMoved(Transform goal, Vector3 spot) => Quests.MarkedQwest?.GetQwestTarget() is not { } now || now != goal || now.Position != spot;

    /// <summary>A place on the ground that far from the spot, with a clear way to it, trying the compass round.</summary>
    static Vector2 OpenGroundNear(Vector3 spot, float metres)
    {
        for (int i = 0; i < 16; i++)
        {
            var place = spot.XZ + (Quaternion.Euler(0, i * 22.5f, 0) * Vector3.Back).XZ * metres;
            var above = place.AtHeight(spot.Y + 40);
            if (Physics.Raycast(above, Vector3.Down, out var ground, 60, Game.Layers.Scenery) && ground.Point.Y < spot.Y + 1
                && ground.Point.Y > spot.Y - 1 && !Physics.Linecast(place.AtHeight(spot.Y + 1), spot + Vector3.Up, out _, Game.Layers.Scenery))
                return place;
        }
        throw new ScenarioFailure($"There is no open ground {metres} m from {spot}");
    }

    /// <summary>Runs towards a point until something happens, which a ring or a goal does before the hero is at its middle.</summary>
    public void RunUntil(Vector3 point, Func<bool> hasHappened) =>
        GoTowards(() => new(point.X, Camera.Main!.Transform.Position.Y - 0.15f * DistanceTo(point.X, point.Z), point.Z), hasHappened);
}
