using Content.Catalogue;
using Content.City;
using Content.Npcs;
using Content.Vehicles;
using Game;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Workbench;

// The army yard's machines.
sealed partial class Fleet
{
    /// <summary>How long a run at the wall takes to get going, in seconds, and the speed in m/s below which it has come to a stop.</summary>
    const float StallSeconds = 3, StallSpeed = 0.3f;

    /// <summary>
    /// Out of the yard's gate, west along Airport Road, south down Foundry Street and east again on Hospital Road, keeping
    /// right as the traffic does: down the middle of the lane, since a tank that hugs the kerb shoves the cars parked
    /// there along ahead of it.
    /// </summary>
    static readonly Vector2[] YardRound =
        [new(278, 290), new(267, 282), new(267, 252), new(262, 248), new(168, 248), new(158.5f, 237), new(158.5f, 158), new(168, 147), new(262, 147)];

    static void Tank(Play play)
    {
        play.EnterGame();
        QuietStreets(play);
        var tank = WalkUpTo<DrivableTank>(play, ArmyVehicles.BayOf(Tanks.HoneyBadger));
        play.GetIn();
        play.Until("the hero is inside, out of sight", () => !play.Hero.rootModel.IsActive);
        play.Expect("the tank's gun has a crosshair", play.ShowsCrosshair);
        play.Picture("tank-boarded");
        var (turret, barrel) = (tank.Tower.Object.Require<HingeJoint>(), tank.MainGun);
        float widestTurn = 0, highest = 0, lowest = 0;
        play.Ticked += () =>
        {
            float pitch = Maths.DeltaAngle(0, barrel.LocalEulerAngles.X);
            (widestTurn, highest, lowest) = (MathF.Max(widestTurn, MathF.Abs(turret.Angle)), MathF.Max(highest, -pitch), MathF.Max(lowest, pitch));
        };

        float heading = tank.Transform.EulerAngles.Y;
        var start = tank.Transform.Position;
        play.HoldUntil(Key.D, "it has pivoted a quarter turn", () => MathF.Abs(Maths.DeltaAngle(heading, tank.Transform.EulerAngles.Y)) > 90, withinSeconds: 8);
        play.Expect("it turned on the spot", Vector3.Distance(start, tank.Transform.Position) < 2);
        play.Pass(0.5f);
        play.Picture("tank-pivoted");

        play.DriveAlong([tank.Transform.Position.XZ, .. YardRound], cruise: 45, cornering: 12);
        play.Halt();
        play.Picture("tank-on-the-road");

        var ahead = tank.Transform.Position + tank.Transform.Forward * 30;
        var target = play.Meet(Cast.Soldiers[0], ahead, tank.Transform.EulerAngles.Y + 180);
        play.LookAt(target.Transform.Position + Vector3.Up);
        play.Until("the barrel is on the soldier", () => Vector3.Angle(tank.MainGunOut.Forward, target.Transform.Position - tank.MainGunOut.Position) < 3, withinSeconds: 6);
        play.Picture("tank-aiming");
        var gauge = Game.TankControlPanel.Instance.ReloadIndicator;
        play.FireUntil("the soldier is hit", () => target.StatusNpc.Health.Current < target.StatusNpc.Health.Max, withinSeconds: 10);
        play.Expect("the shot restarted the reload gauge", gauge.FillAmount < 0.3f);
        play.Expect("the kick rocked the tank", tank.MainRigidbody.Velocity.Length() > 0.05f);
        play.Pass(0.3f);
        play.Picture("tank-fired");

        play.LookAt(tank.Transform.Position - tank.Transform.Forward * 40);
        play.Pass(5);
        play.Picture("tank-looking-back");
        play.ExpectNear($"the turret's turn at its stop", 160, widestTurn, 3);
        play.LookAt(tank.Transform.Position + tank.Transform.Forward * 8 - Vector3.Up * 3);
        play.Pass(2);
        play.Expect($"the barrel went no higher than 25 degrees, but {highest}", highest < 25.5f);
        play.ExpectNear("the barrel's lowest", 10, lowest, 0.5f);

        var car = play.BrakedCar(VehicleList.Van, tank.Transform.Position + tank.Transform.Forward * 9, tank.Transform.EulerAngles.Y);
        var parked = car.Transform.Position;
        play.HoldUntil(Key.W, "the tank shoves the braking van along", () => Vector3.Distance(parked, car.Transform.Position) > 5, withinSeconds: 8);
        play.Picture("tank-shoving");
        play.Halt();

        play.GetOut();
        play.Expect("the hero is seen again", play.Hero.rootModel.IsActive);
        WalkAway(play);
        play.Picture("tank-left");
    }

    /// <summary>Takes a battered tank out and into a shed until it burns, drives on burning, and goes up with it.</summary>
    static void TankToItsEnd(Play play)
    {
        play.EnterGame();
        QuietStreets(play);
        play.ClearYard(PortMeridian.Model.Place(PlaceKind.ArmyYard));
        var tank = WalkUpTo<DrivableTank>(play, ArmyVehicles.BayOf(Tanks.HoneyBadger));
        var status = tank.GetVehicleStatus();
        play.GetIn();
        play.DriveAlong([tank.Transform.Position.XZ, .. YardRound], cruise: 45, cornering: 12);

        // Only now, so that a knock from the traffic on the way cannot set it alight before it reaches the wall.
        status.Health.Set(status.Health.Max * 0.3f);
        RamUntil(play, () => status.IsBurning, kmh: 60);
        play.Picture("tank-burning");
        var burningAt = tank.Transform.Position;
        play.HoldUntil(Key.S, "it is driven back from the wall while it burns", () => Vector3.Distance(burningAt, tank.Transform.Position) > 4, withinSeconds: 6);
        play.Until("it blows up with the hero inside", Play.DeathOf(status), withinSeconds: 90);
        play.Expect("the hero went with it, and a wreck is left", play.Hero.Dead && Scenes.Find<DestroyedCar>() is not null);
        play.Pass(0.5f);
        play.Picture("tank-exploded");
        play.Until("the game goes on", () => play.Hero is { Dead: false, IsRunning: true } && play.Sees("JumpButton"), withinSeconds: 40);
    }

    static void Bigfoot(Play play)
    {
        play.EnterGame();
        QuietStreets(play);
        play.ClearYard(PortMeridian.Model.Place(PlaceKind.ArmyYard));
        var mech = WalkUpTo<DrivableMech>(play, ArmyVehicles.BayOf(Mechs.Bigfoot));
        play.GetIn();
        play.Until("the hero is inside, out of sight", () => !play.Hero.rootModel.IsActive);
        play.Expect("it has turned to face north", Vector3.Dot(mech.Transform.Forward, Vector3.Forward) > 0.99f);
        play.Pass(0.8f);
        play.Picture("bigfoot-rising");
        play.Until("it has stood up", () => mech.AnimationController!.Animator.CurrentState().Name == "Grounded", withinSeconds: 4);

        float heading = mech.Transform.EulerAngles.Y;
        play.Press(Key.E);
        play.Pass(3);
        play.ExpectNear("the turn that one press makes", 90, Maths.DeltaAngle(heading, mech.Transform.EulerAngles.Y), 6);
        play.Picture("bigfoot-turned");

        var start = mech.Transform.Position;
        play.DriveAlong([mech.Transform.Position.XZ, .. YardRound], cruise: 40, cornering: 40);
        play.Expect("it walked out to the road", Vector2.Distance(start.XZ, mech.Transform.Position.XZ) > 100);
        play.Picture("bigfoot-on-the-road");

        FightAndLeave(play, mech, "bigfoot");
    }

    static void BigfootToItsEnd(Play play) => ShotToItsEnd(play, Mechs.Bigfoot, "bigfoot");

    static void SpiderToItsEnd(Play play) => ShotToItsEnd(play, Mechs.Spider, "spider");

    /// <summary>A battered mech taken from the guarded yard: the guards shoot it to its end with the hero inside.</summary>
    static void ShotToItsEnd(Play play, Template<DrivableMech> machine, string name)
    {
        play.EnterGame();
        QuietStreets(play);
        var mech = WalkUpTo<DrivableMech>(play, ArmyVehicles.BayOf(machine));
        var status = mech.GetVehicleStatus();
        status.Health.Set(status.Health.Max * 0.27f);
        play.GetIn();
        play.Until("the guards set it burning", () => status.IsBurning, withinSeconds: 60);
        play.Picture($"{name}-burning");
        play.Until("it blows up with the hero inside", Play.DeathOf(status), withinSeconds: 90);
        play.Expect("the hero went with it, and a wreck is left", play.Hero.Dead && Scenes.Find<DestroyedCar>() is not null);
        play.Pass(0.5f);
        play.Picture($"{name}-exploded");
        play.Until("the game goes on", () => play.Hero is { Dead: false, IsRunning: true } && play.Sees("JumpButton"), withinSeconds: 40);
    }

    /// <summary>Arranges a Bigfoot at the top of a slipway, and walks it into the sea.</summary>
    static void BigfootIntoTheSea(Play play)
    {
        play.EnterGame();
        QuietStreets(play);
        var slipway = PortMeridian.Model.Place(PlaceKind.Slipway);
        var top = slipway.Offset(new(0, 0, -12));
        play.StandAt(top + slipway.Rotation * new Vector3(-6, 0, -6), slipway.Heading);
        play.Until("the place has come to life", () => SectorManager.Instance.IsInActiveSector(top));
        var mech = PoolManager.Instance.GetFromPool(Mechs.Bigfoot, top, slipway.Rotation);
        play.LookAt(mech.Transform.Position);
        play.HoldUntil(Key.W, "it is offered", () => play.Sees(Play.GetInButton));
        play.Pass(0.5f);
        play.GetIn();
        play.Until("it has stood up", () => mech.AnimationController!.Animator.CurrentState().Name == "Grounded", withinSeconds: 4);
        var sea = slipway.Offset(new(0, 0, 60)).XZ;
        play.Until("it is deep in the water", () =>
        {
            play.SteerFor(sea, kmh: 40);
            return mech.DeepInWater;
        }, withinSeconds: 40);
        play.LetGo();
        play.Until("the hero is put out at once", () => !play.IsDriving, withinSeconds: 0.2f);
        play.Expect("with no drowning first", !play.Sees("You are drowning."));
        play.Pass(1);
        play.Picture("bigfoot-in-the-sea");
    }

    static void Spider(Play play)
    {
        play.EnterGame();
        QuietStreets(play);
        play.ClearYard(PortMeridian.Model.Place(PlaceKind.ArmyYard));
        var mech = WalkUpTo<DrivableMech>(play, ArmyVehicles.BayOf(Mechs.Spider));
        play.GetIn();
        play.Until("the hero is inside, out of sight", () => !play.Hero.rootModel.IsActive);
        play.Until("it has stood up", () => mech.AnimationController!.Animator.CurrentState().Name == "Grounded", withinSeconds: 4);
        play.Picture("spider-standing");

        var start = mech.Transform.Position;
        play.DriveAlong([mech.Transform.Position.XZ, .. YardRound], cruise: 40, cornering: 40);
        play.Expect("it walked out to the road", Vector2.Distance(start.XZ, mech.Transform.Position.XZ) > 100);
        play.Picture("spider-on-the-road");

        var view = Camera.Main!.Transform;
        play.LookAt(mech.Transform.Position + mech.Transform.Right * 30);
        play.Expect("the turret faces where the camera looks", Vector3.Angle(-mech.rotatedPart!.Forward, view.Forward) < 10);
        FightAndLeave(play, mech, "spider");
    }

    /// <summary>As the robot on the pier: it folds into its car, drives the round of the docks, and stands up again.</summary>
    static void Robot(Play play)
    {
        play.EnterGame();
        QuietStreets(play);
        var start = new Vector2(262, 150);
        play.StandAt(start.AtHeight(CityPlan.GroundLevel), heading: 270);
        play.Become(PowerItems.RobotId);
        play.Until("the hero is the robot", () => play.Hero.IsTransformer && play.Hero.IsRunning);
        play.Expect("it offers the fold and no doors", play.Sees("Transformation") && !play.Sees(Play.GetInButton));
        play.Picture("robot");

        var robot = play.Hero.Require<Transformer>();
        play.Press(Key.T);
        float pressedAt = Time.Now;
        play.Pass(1.5f);
        play.Picture("robot-folding");
        play.Until("the robot is a car, and the hero at its wheel", () => play.IsDriving && robot.currentForm == TransformerForm.Car, withinSeconds: 6);
        play.ExpectNear("the time that the fold takes", 3.84f, Time.Now - pressedAt, 0.1f);
        var car = play.Vehicle;
        play.Expect("the car is the robot's own", car is DrivableCarForTransformer);
        play.Expect("the car shares the robot's health", car.GetVehicleStatus().Health == play.Hero.Health);

        // Round the block in the lanes on the right, clear of oncoming cars and of those parked at the kerb.
        play.DriveAlong([car.Transform.Position.XZ, new(168, 151.5f), new(161.5f, 158), new(161.5f, 237), new(168, 243.3f), new(262, 243.3f)],
            cruise: 60, cornering: 25);
        play.Halt();
        play.Expect("the radio leaves room for the robot's time", !Scenes.Find("Radio")!.Element.ScreenRect.Overlaps(play.Reach("PowerUp0").ScreenRect));
        play.Picture("robot-car");
        play.Expect("it has driven 300 m", Vector2.Distance(start, car.Transform.Position.XZ) > 90);

        play.Press(Key.T);
        play.Until("the car stands up as the robot", () => robot.currentForm == TransformerForm.Robot && !play.IsDriving, withinSeconds: 6);
        play.Pass(1);
        play.Picture("robot-again");
        var outside = play.Feet;
        play.HoldUntil(Key.W, "the robot walks", () => Vector3.Distance(outside, play.Feet) > 2, withinSeconds: 4);
        CrashToItsEnd(play);
    }

    /// <summary>The robot's car shares its health, so a few hard knocks are the end of both.</summary>
    static void CrashToItsEnd(Play play)
    {
        play.Press(Key.T);
        play.Until("the robot is a car again", () => play.IsDriving, withinSeconds: 6);
        var status = play.Vehicle.GetVehicleStatus();
        RamUntil(play, Play.DeathOf(status), kmh: 70);
        play.Pass(0.5f);
        play.Picture("robot-car-exploded");
        play.Until("the game goes on", () => play.Hero is { Dead: false, IsRunning: true } && play.Sees("JumpButton"), withinSeconds: 40);
    }

    /// <summary>Lasers at one soldier ahead, a missile at another, and out.</summary>
    static void FightAndLeave(Play play, DrivableMech mech, string name)
    {
        var target = play.Meet(Cast.Soldiers[0], mech.Transform.Position + mech.Transform.Forward * 25, mech.Transform.EulerAngles.Y + 180);
        play.LookAt(target.Transform.Position + Vector3.Up);
        play.FireUntil("the lasers hit the soldier", () => target.StatusNpc.Health.Current < target.StatusNpc.Health.Max, withinSeconds: 6);
        play.Picture($"{name}-lasers");
        var second = play.Meet(Cast.Soldiers[1], mech.Transform.Position + mech.Transform.Forward * 40 - mech.Transform.Right * 12, 0);
        play.LookAt(second.Transform.Position + Vector3.Up);
        Devices.Post(Key.R, down: true);
        play.Until("a missile finds the second soldier", () =>
        {
            play.NudgeViewTowards(second.Transform.Position + Vector3.Up);
            return second.StatusNpc.Health.Current < second.StatusNpc.Health.Max;
        }, withinSeconds: 8);
        Devices.Post(Key.R, down: false);
        play.Picture($"{name}-missile");

        play.GetOut();
        play.Expect("the hero is seen again", play.Hero.rootModel.IsActive);
        WalkAway(play);
        play.Pass(2);
        play.Picture($"{name}-left");
    }

    /// <summary>
    /// Drives into the wall ahead again and again, backing off for a run-up each time. A car caught on the nose on the way
    /// is pushed up against the wall, and takes the knock instead; then it backs off and runs at it again.
    /// </summary>
    static void RamUntil(Play play, Func<bool> isOver, float kmh)
    {
        var vehicle = play.Vehicle;
        var status = vehicle.GetVehicleStatus();
        var wall = WallAhead(vehicle.Transform.Position + Vector3.Up, vehicle.Transform.Forward.Flat.Normalized);
        while (!isOver())
        {
            float health = status.Health.Current, startedAt = Time.Now;
            play.Until("it has rammed the wall ahead, or stalled against something there", () =>
            {
                play.SteerFor(wall, kmh);
                bool hasStalled = Time.Now - startedAt > StallSeconds && vehicle.MainRigidbody.Velocity.Length() < StallSpeed;
                return status.Health.Current < health || hasStalled;
            }, withinSeconds: 20);
            play.LetGo();
            if (isOver())
                return;

            float rammedAt = Vector2.Distance(wall, vehicle.Transform.Position.XZ);
            play.HoldUntil(Key.S, "it has backed off", () => Vector2.Distance(wall, vehicle.Transform.Position.XZ) > rammedAt + 25, withinSeconds: 15);
            play.Halt();
        }
    }

    /// <summary>The nearest wall straight ahead that leaves room for a run-up, looking a little to either side for one.</summary>
    static Vector2 WallAhead(Vector3 from, Vector3 ahead)
    {
        var side = Vector3.Cross(Vector3.Up, ahead);
        for (float offset = 0; offset < 30; offset += 2)
        {
            foreach (float sign in (float[])[1, -1])
            {
                var start = from + side * (offset * sign);
                if (Physics.Raycast(new Ray(start, ahead), out var hit, 90, Layers.Buildings, triggers: false) && hit.Distance > 20)
                    return hit.Point.XZ + ahead.XZ * 3;
            }
        }
        throw new ScenarioFailure("no wall ahead to ram");
    }

    /// <summary>Arranges a start a few steps from the machine in its bay, then walks up to it as a player would.</summary>
    static T WalkUpTo<T>(Play play, Vector3 bay) where T : DrivableVehicle
    {
        play.StandAt(bay + new Vector3(-6, 0, -7), heading: 40);
        play.Until("the machine stands in its bay", () => Scenes.FindAll<T>().Any(machine => Vector3.Distance(machine.Transform.Position, bay) < 2));
        var machine = Scenes.FindAll<T>().First(machine => Vector3.Distance(machine.Transform.Position, bay) < 2);
        play.LookAt(machine.Transform.Position);
        play.HoldUntil(Key.W, "it is offered", () => play.Sees(Play.GetInButton));
        play.Pass(0.5f);
        return machine;
    }

    /// <summary>The machines take the streets at their quietest, so that a queue at a light does not stand in the way of the route.</summary>
    static void QuietStreets(Play play) => play.SetDensity(0);

    /// <summary>A few steps from the machine, hearing out whoever offers a job on the way.</summary>
    static void WalkAway(Play play)
    {
        var outside = play.Feet;
        bool IsAway() => Vector3.Distance(outside, play.Feet) > 3;
        play.HoldUntil(Key.W, "the hero walks away", () => IsAway() || play.IsInDialog, withinSeconds: 4);
        if (!play.IsInDialog)
            return;

        play.ReadDialogs();
        play.HoldUntil(Key.W, "the hero walks on", IsAway, withinSeconds: 4);
    }
}
