using Content.City;
using Content.Npcs;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;
using Color = Game.Traffic.TrafficLight.TrafficLightColor;

namespace Workbench;

/// <summary>The hero turns to crime, in the street and in traffic, and the city answers.</summary>
sealed partial class Wanted : Scenario
{
    public override Action<Play>[] Launches =>
        [PunchTwoCivilians, FrightenACrowd, FightThePolice, WatchTheLights, TakeACar, CallThePolice];

    /// <summary>The pavement at the south-east corner of the crossing of Exchange Street and Grand Avenue.</summary>
    static readonly Vector3 Corner = new(69, CityPlan.GroundLevel, -51);

    static FactionsManager Factions => FactionsManager.Instance;
    static float PoliceRelation => Factions.GetPlayerRelationsValue(Faction.Police);

    static void WatchTheLights(Play play)
    {
        play.EnterGame();
        FillTheStreets(play);
        var (car, lights) = WaitForARedLight(play);
        var centre = lights.Transform.Position;
        play.LookAt(Vector3.Lerp(car.Position, centre, 0.5f));
        play.Picture("red-light");
        var light = Play.LightFacing(lights, car.Position - centre);
        play.Until("the light turns green", () => light.CurrentColor == Color.Green, withinSeconds: 30);
        play.Until("the car drives on", () => car.Velocity.Length() > 3, withinSeconds: 10);
        play.Picture("green-light");
    }

    /// <summary>The density slider at its top brings as many cars as walkers.</summary>
    static void FillTheStreets(Play play)
    {
        play.SetDensity(fraction: 1);
        play.Expect("the traffic may have 10 cars and 10 walkers", play.Traffic is { MaxCountVehicles: 10, MaxCountPedestrians: 10 });
    }

    static void TakeACar(Play play)
    {
        play.EnterGame();
        var (body, _) = WaitForARedLight(play, secondsLeft: 4);
        var car = body.Object.Require<DrivableVehicle>();
        var dummy = car.DummyDriver!;
        float relation = PoliceRelation;
        play.GetIn();
        var driver = dummy.InitedStatusNPC!.BaseNPC;
        play.Expect("the driver is being pulled out", driver.CurrentControllerType == BaseNPC.NPCControllerType.VehicleInteractions);
        play.Pass(1);
        play.Picture("pulled-out");
        float pulledOut = 1 + play.Until("the driver is out", () => driver.CurrentControllerType != BaseNPC.NPCControllerType.VehicleInteractions);
        play.ExpectNear("seconds that pulling the driver out takes", 3, pulledOut, tolerance: 0.2f);
        play.ExpectNear("the police relation", relation - 1, PoliceRelation, tolerance: 0.01f);

        play.Until("the hero sits at the wheel", () => PlayerInteractionsManager.Instance.IsPossibleGetOut());
        RunSomeoneOver(play, car);
        play.Expect("a star shows", Factions.CopRelationSlider!.Value >= 1);
    }

    /// <summary>Makes trouble by the docks, where the police come up a long straight road.</summary>
    static void CallThePolice(Play play)
    {
        // Not wanted yet, or the police would set out for the pier.
        play.ArrangeSave(FactionsManager.ClearPlayerRelations);
        play.EnterGame();

        // Back to the usual five of each, so that there is room for the police.
        play.SetDensity(fraction: 2 / 7f);
        play.Expect("the traffic may have 5 cars and 5 walkers", play.Traffic is { MaxCountVehicles: 5, MaxCountPedestrians: 5 });
        var pavement = new Vector3(262, CityPlan.GroundLevel, 100);
        play.StandAt(pavement, heading: 0);
        play.Pass(2);
        foreach (var (i, role) in Cast.Civilians[..2].Index())
        {
            var victim = play.Meet(role, pavement + new Vector3(-2 * i, 0, 4), 180).StatusNpc;
            play.Confront(victim, metres: 0.75f);
            play.FireUntil("the punch lands", () => victim.Health.Current < victim.Health.Max, withinSeconds: 3);
        }
        play.Expect("a star shows", Factions.CopRelationSlider!.Value >= 1);

        // A police car needs a free place among the ordinary cars, and the five about the docks may stay there longer than the
        // star lasts. One more place, opened once the hero is wanted, goes to the police first.
        play.SetDensity(fraction: 3 / 7f);
        play.StandAt(pavement, heading: 180);
        WaitForThePolice(play);
    }

    /// <summary>Backs into someone who stands behind the car, since cars queue ahead of it at the light.</summary>
    static void RunSomeoneOver(Play play, DrivableVehicle car)
    {
        var behind = car.Transform.Position - car.Transform.Forward * 7;
        var walker = (HumanoidStatusNPC)play.Meet(Cast.Named("Docker"), behind, car.Transform.EulerAngles.Y).StatusNpc;
        play.HoldUntil(Key.S, "the car strikes him", () => walker.CurrentRagdoll is not null);
        play.Picture("struck");
    }

    static void WaitForThePolice(Play play)
    {
        Autopilot? police = null;
        play.Until("a police car comes", () => (police = play.PoliceCarsNear(play.Feet, 60).FirstOrDefault()) is not null, withinSeconds: 150);
        var patrol = police!.Vehicle!;
        var siren = patrol.Object.Require<PoliceSiren>();
        play.Expect("its siren sounds", siren.IsSirenPlaying);
        bool wasRed = siren.RedLight!.IsActiveSelf;
        play.Pass(0.5f);
        play.Expect("its lights alternate", siren.RedLight.IsActiveSelf != wasRed && siren.BlueLight!.IsActiveSelf == wasRed);
        play.LookAt(patrol.Transform.Position);
        play.Picture("police-car");

        // A car that is stuck on its way to the hero has him come to it, and stand still a few steps away. One that is wrecked on
        // the way is followed by the next. The crew may start out while he runs, so that moment is noted on every tick.
        float? crewOutAt = null;
        void NoteCrewOut() => crewOutAt ??= police.DriverExit ? Time.Now : null;
        play.Ticked += NoteCrewOut;
        play.Until("the police car stops to let its crew out", () =>
        {
            if (!patrol.Object.IsActive && play.PoliceCarsNear(play.Feet, 150).FirstOrDefault() is { Vehicle: { } next } other)
                (police, patrol) = (other, next);
            var towards = play.Feet - patrol.Transform.Position;
            if (patrol.Object.IsActive && !police.DriverExit && towards.Flat.Length() > 15 && police.IsStacked
                && MeetingPlace(play.Feet.XZ, patrol.Transform) is { } meeting)
                play.RunTo(meeting.X, meeting.Y);
            return police.DriverExit;
        }, withinSeconds: 150);
        play.Expect("it stopped within 20 m", Vector3.Distance(patrol.Transform.Position, play.Feet) < 21);
        var officer = patrol.DummyDriver!.InitedStatusNPC!.BaseNPC;
        play.Until("the officer has climbed out", () => officer.CurrentControllerType != BaseNPC.NPCControllerType.VehicleInteractions);
        play.Ticked -= NoteCrewOut;
        play.ExpectNear("seconds that climbing out takes", 2.8f, Time.Now - crewOutAt!.Value, tolerance: 0.2f);
        siren = patrol.Object.Require<PoliceSiren>();
        play.Expect("the siren and lights are off", !siren.IsSirenPlaying && !siren.RedLight!.IsActiveSelf && !siren.BlueLight!.IsActiveSelf);
        play.LookAt(patrol.Transform.Position);
        play.Picture("officer-out");
    }

    /// <summary>
    /// A few steps from the car, on its hero's side or else behind it, that the hero can run to straight over dry land.
    /// The docks have basins between their roads.
    /// </summary>
    static Vector2? MeetingPlace(Vector2 hero, Transform car)
    {
        var at = car.Position.XZ;
        Vector2[] places = [at + (hero - at).Normalized * 8, at - car.Forward.XZ.Normalized * 8];
        return places.Cast<Vector2?>().FirstOrDefault(place => IsDryAllTheWay(hero, place!.Value));
    }

    static bool IsDryAllTheWay(Vector2 from, Vector2 to)
    {
        const float Step = 2, Drop = 10;
        var line = new Edge(from, to);
        for (float along = 0; along <= line.Length; along += Step)
        {
            var above = line.At(along).AtHeight(Drop / 2);
            if (!Physics.Raycast(above, Vector3.Down, out var ground, Drop, Game.Layers.Scenery) || ground.Point.Y < CityPlan.GroundLevel - 0.5f)
                return false;
        }
        return true;
    }

    /// <summary>Stands at a corner until a car waits at a red light nearby, and then beside that car's door.</summary>
    /// <param name="secondsLeft">Of the red, at least.</param>
    static (RigidBody Car, SceneObject Lights) WaitForARedLight(Play play, float secondsLeft = 0)
    {
        play.StandAt(Corner, heading: -45);
        (TrafficDriver Driver, SceneObject Lights)? waiting = null;
        play.Until("a car waits at a red light", () => (waiting = WaitingAtRed(play, secondsLeft)) is not null, withinSeconds: 150);
        var (driver, lights) = waiting!.Value;
        var car = driver.RootBody!;
        var door = car.Position - car.Object.Transform.Right * 3.5f - car.Object.Transform.Forward;
        play.StandAt(door, car.Object.Transform.EulerAngles.Y + 60);
        return (car, lights);
    }

    static (TrafficDriver, SceneObject)? WaitingAtRed(Play play, float secondsLeft)
    {
        foreach (var driver in play.TrafficNear(play.Feet, 150))
        {
            var car = driver.RootBody!;
            var lights = Play.LightsAt(car.Position.XZ);
            var centre = lights.Transform.Position;
            var light = Play.LightFacing(lights, car.Position - centre);
            float distance = Vector3.Distance(car.Position, centre);
            bool isRed = secondsLeft > 0 ? light is { CurrentColor: Color.Red } && light.SecondsLeft > secondsLeft : light.CurrentColor != Color.Green;
            if (driver.RoadBlocked && car.Velocity.Length() < 0.3f && isRed && distance is > 12 and < 22)
                return (driver, lights);
        }
        return null;
    }
}
