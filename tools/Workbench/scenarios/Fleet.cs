/*
 * Plays the game by script to prove that its vehicles can be boarded, driven, flown, left and
 * wrecked. Launches lists the scripts; each takes a Play, starts with EnterGame where it is
 * written out below, sets a vehicle beside the hero or finds a parked one, and then moves by held
 * keys or by Play's steering helpers. Between moves it checks the state with Expect, ExpectNear
 * and Until and takes pictures. Keys sent with Down stay down until the matching Up, and handlers
 * added to Ticked run until they are taken off, so both must be kept in pairs when steps are
 * moved.
 */
using Content.City;
using Content.Npcs;
using Content.Vehicles;
using Game;
using Game.Character;
using Game.Enemy;
using Game.Vehicle;
using Game.Weapons;

namespace Workbench;

/// <summary>Takes every kind of vehicle out: on or in, along, firing where it can, off again, and once to its end with the hero aboard.</summary>
sealed partial class Fleet : Scenario
{
    /// <summary>
    /// Each entry is run with a Play of its own kind of session, so a script has to set up what it
    /// needs and cannot count on a vehicle left by the one before.
    /// </summary>
    public override Action<Play>[] Launches =>
    [
        Motorcycles, Chopper, Bicycle, Helicopter, Fighter, Trainer, Wrecks,
        Tank, TankToItsEnd, Bigfoot, BigfootToItsEnd, BigfootIntoTheSea, Spider, SpiderToItsEnd, Robot,
        EnemyRobot, TrafficMotorcycle,
    ];

    /// <summary>
    /// The runway is a flat rectangle whose Y is the world's Z, hence Centre.Y in the third place.
    /// The spot lies 30 m in from the X edge, on the centre line, so a vehicle with heading 90
    /// looks down the runway towards greater X.
    /// </summary>
    static Vector3 RunwayWest => new(CityPlan.Runway.X + 30, CityPlan.GroundLevel, CityPlan.Runway.Centre.Y);

    /// <summary>
    /// The mown strip between the apron and the runway. Robot cars come for whoever is out on the runway, and they catch
    /// and run down a cyclist there.
    /// </summary>
    static Vector3 BesideTheRunway => RunwayWest with { Z = CityPlan.Runway.Y - 18 };

    /// <summary>
    /// Rides one motorcycle through its whole range on the runway: mounting, handlebar, weaving,
    /// hard leaning, a long run, braking and getting off. The start point is kept throughout,
    /// because the distance check near the end is measured from it.
    /// </summary>
    static void Motorcycles(Play play)
    {
        play.EnterGame();
        var bike = play.StandBeside(Content.Vehicles.Motorcycles.Of(VehicleList.MotoCrosser), RunwayWest, heading: 90);
        play.Picture("motorcycle");
        play.GetIn();
        play.Pass(3);
        play.Picture("on-motorcycle");
        TurnTheHandlebar(play, bike);
        var start = bike.Transform.Position.XZ;
        // The points are offsets from the start: 60 m straight on, then 10 m to one side at 120 m
        // and 10 m to the other at 170 m, so it has to steer both ways.
        play.DriveAlong([start, start + new Vector2(60, 0), start + new Vector2(120, 10), start + new Vector2(170, -10)], cruise: 70, cornering: 45);
        float lean = 0;
        // W stays down through both turns, so the bike leans under power; it comes up again after
        // the leaning picture. The peak roll is gathered inside the condition, which sees each
        // check up to 30°, and once more 0.3 s later, when the lean has had time to overshoot.
        foreach (var key in (ReadOnlySpan<Key>)[Key.D, Key.A])
        {
            play.Down(Key.W);
            play.HoldUntil(key, "it leans into a hard turn", () =>
            {
                lean = MathF.Max(lean, MathF.Abs(play.Roll));
                return MathF.Abs(play.Roll) > 30;
            }, withinSeconds: 4);
            play.Pass(0.3f);
            lean = MathF.Max(lean, MathF.Abs(play.Roll));
        }
        // Two objects stand for the front wheel: the model on the fork, which must show, and the
        // model of the steering wheel controller, which must be hidden or two wheels would be
        // seen. Single also fails if the bike has no steering wheel or more than one.
        var forkWheel = bike.controller!.VehicleSpecific!.Object.GetInChildren<MotorcycleFakeWheelController>()!;
        var frontWheel = bike.Object.GetAllInChildren<SimpleWheelController>().Single(wheel => wheel.IsSteeringWheel);
        play.Expect("the front wheel that shows hangs from the fork, and turns with the bars",
            forkWheel.Object.IsActive && frontWheel.WheelModel is { Object.IsActive: false } && play.Vehicle.controller is MotorcycleController);
        play.Picture("motorcycle-leaning");
        play.Up(Key.W);
        // The upper bound has half a degree to spare over the 35° that the message names.
        play.Expect($"it leaned into the turns, but no more than 35°: {lean}", lean is > 15 and <= 35.5f);
        var here = bike.Transform.Position.XZ;
        // The first point brings the bike back to the line it started on within 40 m, and the
        // second lies 320 m from the start. The check asks for 280, which leaves room for stopping
        // short.
        play.DriveAlong([here, new(here.X + 40, start.Y), new(start.X + 320, start.Y)], cruise: 60, cornering: 40);
        play.Picture("motorcycle-ridden");
        play.Expect("it has come 300 m", Vector2.Distance(bike.Transform.Position.XZ, start) > 280);
        // Light and squeal are read with S still down, after three ticks for them to react. The
        // list pattern asks for exactly one taillight, and that it is lit.
        play.Down(Key.S);
        play.Tick(3);
        var rider = (MotorcycleController)bike.controller!;
        play.Expect("its brake light is on", ((CarSpecific)rider.VehicleSpecific!).Taillights is [{ IsActive: true }]);
        play.Expect("its brakes squeal", rider.BrakeAudioSource?.IsPlaying == true);
        play.Picture("motorcycle-braking");
        play.Up(Key.S);
        play.Halt();
        // With the bike halted, A turns the bars without riding off, and the view swings round to
        // show them.
        play.Down(Key.A);
        play.TurnViewBy(-110);
        play.Pass(0.6f);
        play.Picture("motorcycle-bars-turned");
        play.Up(Key.A);
        play.GetOut();
        play.Picture("off-motorcycle");
    }

    /// <summary>Standing, with the handlebar at full right, seen from the side: the rider bows over it with the hands on the grips.</summary>
    static void TurnTheHandlebar(Play play, DrivableMotorcycle bike)
    {
        var interior = (MotorcycleSpecific)bike.controller!.VehicleSpecific!;
        var chest = interior.ArmPoses!.spine.chestTransform!;
        // Taken before D goes down, since the bow is measured as the angle away from this pose: 6°
        // give or take 1.5, so 4.5° to 7.5° passes.
        var upright = chest.LocalRotation;
        play.TurnViewBy(-90);
        play.Down(Key.D);
        play.Pass(0.5f);
        play.ExpectNear("the rider's bow over the turned handlebar", 6, Quaternion.Angle(upright, chest.LocalRotation), 1.5f);
        // Each hand has to be within 3 cm of its grip while the bars are still turned, which is
        // when the arms must reach furthest from their resting pose.
        play.Expect("the hands are on the grips", interior.HandsIK!.Limbs.All(limb => Vector3.Distance(limb.hand.Position, limb.target!.Position) < 0.03f));
        play.Picture("handlebar-turned");
        play.Up(Key.D);
        // The bars get half a second to swing back before the view is restored, so the caller
        // rides off as it was before.
        play.Pass(0.5f);
        play.TurnViewBy(90);
    }

    /// <summary>The second motorcycle goes up the runway and back, and meets a van head-on, which throws its rider off.</summary>
    static void Chopper(Play play)
    {
        play.EnterGame();
        var start = RunwayWest.XZ;
        // The van stands 25 m along and 11 m aside, clear of the way out. The bike is placed after
        // it, so that the hero ends up next to the bike when getting in.
        var van = play.StandBeside(VehicleList.Van, (start + new Vector2(25, 11)).AtHeight(CityPlan.GroundLevel), heading: 0);
        var bike = play.StandBeside(Content.Vehicles.Motorcycles.Of(VehicleList.Skull), RunwayWest, heading: 90);
        play.GetIn();
        play.Pass(3);
        // The way out runs to 150 m, bends round at 175 and comes back to 90 m along and 11 m
        // aside. That is the van's own line, with 65 m left to gather speed for the crash.
        play.DriveAlong([start, start + new Vector2(150, 0), start + new Vector2(175, 8), start + new Vector2(150, 14), start + new Vector2(90, 11)],
            cruise: 65, cornering: 30);
        play.Picture("chopper-ridden");
        // The highest speed is kept because the crash itself takes the speed away; reading it
        // afterwards would say little about how hard the van was hit.
        float fastest = 0;
        play.Until("it meets the van", () =>
        {
            // The steering is renewed at each check, aimed at where the van is now. The loop ends
            // when the hero no longer drives, which is the sign of being thrown.
            play.SteerFor(van.Transform.Position.XZ, kmh: 200);
            fastest = MathF.Max(fastest, bike.Speed);
            return !play.IsDriving;
        }, withinSeconds: 15);
        // Lets go of the controls that SteerFor was working, so that none stays pressed while the
        // hero lies on the ground.
        play.LetGo();
        play.Expect($"it met the van at 54 km/h or more: {fastest}", fastest >= 54);
        play.Expect("the rider was thrown off", play.Hero.CurrentRagdoll is not null);
        play.Expect("the van took the knock", van.GetVehicleStatus().Health.Current < van.GetVehicleStatus().Health.Max);
        play.Pass(0.4f);
        play.Picture("rider-thrown");
        play.Until("the hero gets up again", () => play.Hero.IsRunning, withinSeconds: 15);
    }

    /// <summary>
    /// Covers what sets the bicycle apart from the motorcycles: pedalling and jumping cost stamina.
    /// It rides on the strip beside the runway.
    /// </summary>
    static void Bicycle(Play play)
    {
        play.EnterGame();
        var bike = play.StandBeside(Bicycles.Bike, BesideTheRunway, heading: 90);
        play.GetIn();
        // Being in the saddle is read from the body: the hips must be more than 0.9 m above the
        // bicycle's own position.
        play.Until("the rider has sat down", () => play.Hero.GetHips().Position.Y > bike.Transform.Position.Y + 0.9f, withinSeconds: 3);
        play.Pass(1);
        play.Picture("on-bicycle");
        play.TurnViewBy(-90);
        play.Pass(0.3f);
        play.Picture("bicycle-from-the-side");
        play.TurnViewBy(90);
        var stamina = play.Hero.stats.stamina;
        var start = bike.Transform.Position.XZ;
        // Stamina and clock are read together before W goes down, so both cover the same stretch.
        // At a point a second, 5 s of pedalling should cost 5 points, give or take 0.3.
        float before = stamina.Current, pedalledFrom = Time.Now;
        play.HoldUntil(Key.W, "it is under way", () => play.Vehicle.Speed > 20, withinSeconds: 8);
        play.Hold(Key.W, 1);
        play.ExpectNear("the stamina that pedalling took, a point a second", Time.Now - pedalledFrom, before - stamina.Current, 0.3f);
        play.Picture("pedalling");

        // Starting the peak at ground height means that a jump which never leaves the ground gives
        // a rise of 0 and fails the check.
        float ground = bike.Transform.Position.Y, top = ground;
        before = stamina.Current;
        // The height is followed on every tick, since the top of the jump falls somewhere inside
        // the wait of 1.5 s. The handler comes off before the long ride, whose ups and downs would
        // otherwise count.
        play.Ticked += Rise;
        play.Press(Key.Space);
        // Read right after the key press, before the wait gives the stamina time to change for
        // other reasons.
        play.ExpectNear("what a jump costs", 3, before - stamina.Current, 0.3f);
        play.Pass(1.5f);
        play.Ticked -= Rise;
        play.ExpectNear("the height of a jump", 2, top - ground, 0.5f);
        play.Expect("the rider stayed on", play.IsDriving);

        play.DriveAlong([bike.Transform.Position.XZ, start + new Vector2(120, 8), start + new Vector2(200, -8), start + new Vector2(300, 0)],
            cruise: 28, cornering: 18);
        play.Picture("bicycle-ridden");
        play.Expect("it has come 300 m", Vector2.Distance(bike.Transform.Position.XZ, start) > 280);
        play.Halt();
        play.GetOut();
        play.Picture("off-bicycle");

        void Rise() => top = MathF.Max(top, bike.Transform.Position.Y);
    }

    /// <summary>
    /// One long flight: boarding on the airfield, firing from the air, landing on the hospital
    /// roof, then a second take-off that ends with the hero jumping out. Later steps depend on
    /// where the earlier ones left the helicopter.
    /// </summary>
    static void Helicopter(Play play)
    {
        play.EnterGame();
        var pad = PortMeridian.Model.Place(PlaceKind.Helipad, "Airfield Helipad");
        // Eight metres to the pad's left and turned 90° from its heading, the hero faces the pad
        // and can walk straight to the helicopter with W.
        play.StandAt(pad.Offset(new(-8, 0, 1)), pad.Heading + 90);
        // The helicopter may take a while to appear, and Nearest would otherwise pick whatever one
        // is there. Within 3 m of the pad counts as standing on it.
        play.Until("the helicopter stands on its pad", () => Scenes.FindAll<DrivableHelicopter>().Any(it => Vector3.Distance(it.Transform.Position, pad.Position) < 3));
        var helicopter = play.Nearest<DrivableHelicopter>();
        play.LookAt(helicopter.Transform.Position + Vector3.Up);
        play.HoldUntil(Key.W, "it is offered", () => play.Sees(Play.GetInButton));
        play.Picture("helicopter");
        play.Pass(0.5f);
        play.GetIn();
        // Both waits below count from this moment: about 5 s for the camera and about 15 s for the
        // rotor.
        float boardedAt = Time.Now;
        play.Until("the camera has gone over to the helicopter", () => CameraManager.Instance.CameraTarget == helicopter.Transform);
        play.ExpectNear("the wait for the camera", 5, Time.Now - boardedAt, 0.3f);
        play.Picture("helicopter-boarded");
        var minigun = helicopter.Object.GetInChildren<MinigunRangedWeapon>()!;
        // A second on the trigger must leave the cartridge full, which shows that the minigun is
        // held back until the helicopter flies.
        play.Hold(MouseButton.Left, 1);
        play.Expect("nothing fires on the ground", minigun.AmmoInCartridgeCount == minigun.AmmoCartridgeCapacity);
        // Space goes down some six seconds after boarding, yet lift-off is expected at 15 s give
        // or take one. So the rotor's run-up sets the moment, not the key.
        play.Down(Key.Space);
        play.Until("it lifts off", () => play.Altitude > pad.Position.Y + 1, withinSeconds: 25);
        play.Up(Key.Space);
        play.ExpectNear("the wait for the rotor", 15, Time.Now - boardedAt, 1);

        var roof = PortMeridian.Model.Place(PlaceKind.Helipad, "Hospital Helipad").Position;
        play.Hover(pad.Position + new Vector3(0, 40, 0), within: 6);
        play.Picture("helicopter-aloft");
        Strafe(play, helicopter, pad.Position);
        float flown = 0;
        var last = helicopter.Transform.Position;
        // The right side is worked out in full before either variable is set, so the distance is
        // taken from the old position and then that position moves on.
        void Travel() => (flown, last) = (flown + Vector3.Distance(last, helicopter.Transform.Position), helicopter.Transform.Position);
        play.Ticked += Travel;
        // The path is summed tick by tick, so the detour counts. From above the pad this leg alone
        // is about 250 m, being 200 m one way and 150 m the other, and the leg to the roof brings
        // it past 300.
        play.Hover(pad.Position + new Vector3(200, 50, -150), within: 15);
        play.Hover(roof + Vector3.Up * 25, within: 4);
        play.Picture("over-the-roof");
        // The target is 1 m above the roof, but touching down is what ends the descent, however
        // near the target it is.
        play.Hover(roof + Vector3.Up * 1, within: 3, until: () => ((HelicopterController)play.Vehicle.controller!).IsGrounded);
        play.LetGo();
        play.Ticked -= Travel;
        play.Expect($"it has flown 300 m: {flown}", flown > 300);
        play.Picture("landed-on-roof");
        play.GetOut();
        play.Expect("the hero stands on the roof", play.Feet.Y > roof.Y - 1);
        play.Picture("on-the-roof");

        // Back in, up, and out in mid-air: the empty helicopter hangs on for a moment, then rolls and falls.
        play.Board(helicopter);
        play.Down(Key.Space);
        play.Until("it is aloft again", () => play.Altitude > roof.Y + 20, withinSeconds: 25);
        play.Up(Key.Space);
        play.Pass(1);
        play.Press(Key.F);
        play.Until("the hero has jumped", () => !play.IsDriving, withinSeconds: 3);
        // The clock starts when the hero has left the seat, not at the key press, so the time of
        // the jump itself stays out of the 2.7 s.
        float leftAt = Time.Now;
        // The empty helicopter hangs with gravity off; gravity coming on in its rigid body is the
        // moment it gives way.
        play.Until("it gives way", () => helicopter.MainRigidbody.UseGravity, withinSeconds: 6);
        play.ExpectNear("the moment it gives way", 2.7f, Time.Now - leftAt, 0.2f);
        float height = play.Altitude, tilt = Vector3.Angle(helicopter.Transform.Up, Vector3.Up);
        play.Pass(1.5f);
        play.Expect("it falls, rolling", helicopter.Transform.Position.Y < height - 3 && Vector3.Angle(helicopter.Transform.Up, Vector3.Up) > tilt + 1);
        play.Picture("helicopter-falling");
        play.Until("the hero is back on its feet", () => play.Hero.IsRunning && !play.Hero.Dead, withinSeconds: 20);
    }

    /// <summary>From the air, keeping the crosshair on each: the minigun at one soldier ahead and below, and rockets at another.</summary>
    static void Strafe(Play play, DrivableHelicopter helicopter, Vector3 ground)
    {
        // Flattened, so that a helicopter with its nose down still gives a level direction and the
        // soldiers are placed at the pad's height, not above or below it.
        var ahead = helicopter.Transform.Forward.Flat.Normalized;
        var first = play.Meet(Cast.Soldiers[0], ground + ahead * 60, 0);
        play.LookAt(first.Transform.Position + Vector3.Up);
        FireAt(play, down => Devices.Post(MouseButton.Left, down), first, "the minigun hits the soldier");
        play.Picture("helicopter-minigun");

        // The second soldier stands 70 m ahead and 12 m to the right, off the line of the first,
        // and comes in after the first has been hit. Both places use the same direction, even if
        // the helicopter has turned since.
        var second = play.Meet(Cast.Soldiers[1], ground + ahead * 70 + Vector3.Cross(Vector3.Up, ahead) * 12, 0);
        play.LookAt(second.Transform.Position + Vector3.Up);
        FireAt(play, down => Devices.Post(Key.R, down), second, "a rocket hits the second soldier");
        play.Picture("helicopter-rockets");
    }

    /// <summary>
    /// Holds a trigger down and keeps the view on the target until it is hurt. The trigger comes in
    /// as an action that takes down or up, so one loop serves both the mouse button and a key. The
    /// target must start at full health, or the first check would pass without a hit.
    /// </summary>
    static void FireAt(Play play, Action<bool> trigger, BaseNPC target, string what)
    {
        trigger(true);
        play.Until(what, () =>
        {
            play.NudgeViewTowards(target.Transform.Position + Vector3.Up);
            return target.StatusNpc.Health.Current < target.StatusNpc.Health.Max;
        }, withinSeconds: 8);
        trigger(false);
    }

    /// <summary>Off the runway eastwards, round over the sea, and back down onto it westwards.</summary>
    static void Fighter(Play play)
    {
        play.EnterGame();
        // Single insists on exactly one parking spot of that name, so a renamed or doubled spot
        // stops the run here.
        var plane = play.BoardParked(Planes.Of(VehicleList.ShadowFighter), ParkedRides.Spots().Single(spot => spot.Name == "Runway Fighter").Position);
        var slider = AircraftControlPanel.Instance.AircraftSpeedSlider;
        play.Expect("the thrust starts at nothing", slider.Value == 0);
        // This plane is seen from outside, so the camera need only be within 3 m of its mount; the
        // trainer's camera is attached to its mount instead.
        play.Expect("the camera rides behind the plane", Vector3.Distance(Camera.Main!.Transform.Position, plane.CameraPos!.Position) < 3);
        play.HoldUntil(Key.LeftShift, "the thrust is full", () => slider.Value >= slider.Max, withinSeconds: 4);
        play.Picture("fighter-rolling");
        // The plane's height while standing on its wheels. All later heights, the touchdown
        // included, are counted from it.
        float runway = plane.Transform.Position.Y;
        play.Until("it has the speed to fly", () => play.Vehicle.MainRigidbody.Velocity.Length() > 32, withinSeconds: 15);
        // The point aimed at is 40 m up, but the leg ends at 20 m, so the plane is still climbing
        // when the next leg takes over.
        play.Fly(new(play.Vehicle.Transform.Position.X + 250, runway + 40, CityPlan.Runway.Centre.Y), until: () => play.Altitude > runway + 20);
        play.Expect("it has taken off from the runway", CityPlan.Runway.Contains(play.Vehicle.Transform.Position.XZ) || play.Altitude > runway + 20);
        play.Picture("fighter-aloft");
        // Beyond the runway's far end and 150 m to the side, which gives the plane the width to
        // turn round and line up again.
        var east = new Vector3(CityPlan.Runway.Max.X + 250, runway + 60, CityPlan.Runway.Centre.Y + 150);
        play.Fly(east, until: () => Vector3.Distance(play.Vehicle.Transform.Position, east) < 40);
        play.Picture("fighter-turning");
        var approach = new Vector3(CityPlan.Runway.Max.X + 150, runway + 25, CityPlan.Runway.Centre.Y);
        // Both points are brought to height 0, so only the distance over the ground counts. A
        // plane that comes in too high or too low still ends the leg, and the descent to the
        // touchdown point corrects it.
        play.Fly(approach, until: () => Vector3.Distance(play.Vehicle.Transform.Position.XZ.AtHeight(0), approach.XZ.AtHeight(0)) < 40);
        // The thrust comes down after the plane has lined up and before it aims at the ground, so
        // that it does not meet the runway at full speed.
        play.HoldUntil(Key.LeftControl, "the thrust is low", () => slider.Value <= 0.2f, withinSeconds: 4);
        // Sixty metres in from the west end, and so most of the way along for a plane coming from
        // the east. It may touch down earlier, as the leg ends with the wheels on the ground.
        var touchdown = new Vector3(CityPlan.Runway.X + 60, runway, CityPlan.Runway.Centre.Y);
        play.Fly(touchdown, until: () => ((DrivableAircraft)play.Vehicle).IsGrounded);
        play.Picture("fighter-landed");
        play.Expect("it has come down on the runway", CityPlan.Runway.Contains(play.Vehicle.Transform.Position.XZ));
        play.HoldUntil(Key.LeftControl, "the engine is idle", () => slider.Value <= 0, withinSeconds: 4);
        play.GetOut();
        play.Expect("the usual camera is back", CameraManager.Instance.Enabled);
        play.Picture("fighter-left");
    }

    /// <summary>The plane that is flown from its cockpit: the same circuit, seen from the pilot's seat.</summary>
    static void Trainer(Play play)
    {
        play.EnterGame();
        var plane = play.BoardParked(Planes.Of(VehicleList.NimbusOver9K), ParkedRides.Spots().Single(spot => spot.Name == "Runway Trainer").Position);
        var slider = AircraftControlPanel.Instance.AircraftSpeedSlider;
        play.Expect("the thrust starts at nothing", slider.Value == 0);
        play.Expect("the view is from the cockpit", Camera.Main!.Transform.Parent == plane.CameraPos);
        play.HoldUntil(Key.LeftShift, "the thrust is full", () => slider.Value >= slider.Max, withinSeconds: 4);
        float runway = plane.Transform.Position.Y;
        // Waits for 25, where the fighter needs 32, before the nose is pulled up; climbing with
        // less speed is what this guards against.
        play.Until("it has the speed to fly", () => play.Vehicle.MainRigidbody.Velocity.Length() > 25, withinSeconds: 15);
        play.Picture("trainer-rolling");
        play.Fly(new(play.Vehicle.Transform.Position.X + 250, runway + 40, CityPlan.Runway.Centre.Y), until: () => play.Altitude > runway + 20);
        play.Picture("trainer-aloft");
        var east = new Vector3(CityPlan.Runway.Max.X + 200, runway + 50, CityPlan.Runway.Centre.Y + 150);
        play.Fly(east, until: () => Vector3.Distance(play.Vehicle.Transform.Position, east) < 40);
        play.Picture("trainer-turning");
        var approach = new Vector3(CityPlan.Runway.Max.X + 120, runway + 15, CityPlan.Runway.Centre.Y);
        play.Fly(approach, until: () => Vector3.Distance(play.Vehicle.Transform.Position.XZ.AtHeight(0), approach.XZ.AtHeight(0)) < 40);
        // Low thrust is a share of the slider here: 40% of its maximum, against the fixed 0.2 for
        // the fighter.
        play.HoldUntil(Key.LeftControl, "the thrust is low", () => slider.Value <= slider.Max * 0.4f, withinSeconds: 4);
        var touchdown = new Vector3(CityPlan.Runway.X + 80, runway, CityPlan.Runway.Centre.Y);
        play.Fly(touchdown, until: () => ((DrivableAircraft)play.Vehicle).IsGrounded);
        play.HoldUntil(Key.LeftControl, "the engine is idle", () => slider.Value <= 0, withinSeconds: 4);
        // The hero gets out after the plane has all but stopped, since the check that follows is
        // about a plane left standing.
        play.Until("it has rolled to a stop", () => play.Vehicle.MainRigidbody.Velocity.Length() < 3, withinSeconds: 30);
        play.Picture("trainer-landed");
        play.Expect("it has come down on the runway", CityPlan.Runway.Contains(play.Vehicle.Transform.Position.XZ));
        play.GetOut();
        play.Expect("the view is the hero's again", Camera.Main!.Transform.Parent != plane.CameraPos && CameraManager.Instance.Enabled);
        // Two seconds without a pilot show whether the plane takes off by itself; it may not rise
        // 1 m above its starting height.
        play.Pass(2);
        play.Expect("the plane stays on the ground", plane.Transform.Position.Y < runway + 1);
        play.Picture("trainer-left");
    }

    /// <summary>Each is found burning, taken anyway, and blows up with the hero aboard; the game goes on each time.</summary>
    static void Wrecks(Play play)
    {
        play.EnterGame();
        Template[] fleet =
        [
            Content.Vehicles.Motorcycles.Of(VehicleList.MotoCrosser), Bicycles.Bike, Helicopters.Helicopter,
            Planes.Of(VehicleList.ShadowFighter), Planes.Of(VehicleList.NimbusOver9K),
        ];
        foreach (var template in fleet)
        {
            // Sixty metres further along than the other scripts' start, with the hero 12 m aside
            // to leave room for the wings.
            var vehicle = play.StandBeside(template, RunwayWest + Vector3.Right * 60, heading: 90, aside: 12);
            var status = vehicle.GetVehicleStatus();
            play.Board(vehicle);

            // Set alight once the hero is aboard, since a long walk round a wing could outlast the fire.
            float left = MathF.Min(status.Health.Max * 0.19f, 120);
            // The hit takes all but a chosen rest: 19% of full health, but 120 at most. A vehicle
            // with 1000 keeps 120, as 190 is over the limit; one with 300 keeps 57.
            status.OnHit(DamageType.Instant, null, status.Health.Current - left, vehicle.Transform.Position, Vector3.Up);
            play.Expect($"the {template.Name} is burning", status.IsBurning);
            play.Until($"the {template.Name} explodes", Play.DeathOf(status), withinSeconds: 20);
            play.Expect("the hero died with it, and a wreck is left", play.Hero.Dead);
            play.Pass(0.3f);
            play.Picture($"{template.Name}-blown-up");
            // The next vehicle is set beside the hero, so the round waits until the hero is alive,
            // on foot and has the usual buttons back. The hero is asked for afresh at each check,
            // not kept from before the explosion.
            play.Until("the game goes on", () => play.Hero is { Dead: false, IsRunning: true } && play.Sees("JumpButton"), withinSeconds: 30);
        }
    }
}
