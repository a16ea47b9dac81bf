using Content.City;
using Game.Character;
using Game.Enemy;
using Game.Traffic;
using Game.Vehicle;
using Color = Game.Traffic.TrafficLight.TrafficLightColor;

namespace Workbench;

// The motorcycles that ride in the traffic.
sealed partial class Fleet
{
    /// <summary>The pavement at the south-east corner of the crossing of Exchange Street and Grand Avenue.</summary>
    static readonly Vector3 OldTownCorner = new(69, CityPlan.GroundLevel, -51);

    /// <summary>
    /// In the old town, with the streets full: the motorcycles of the traffic keep their lanes upright, and one waits first in line at
    /// a red light, where the hero steps up, pulls its rider off and rides away on it when the light turns green.
    /// </summary>
    static void TrafficMotorcycle(Play play)
    {
        // Not wanted, or police cars would take the places in the traffic.
        play.ArrangeSave(FactionsManager.ClearPlayerRelations);
        play.EnterGame();
        play.SetDensity(fraction: 1);
        play.StandAt(OldTownCorner, heading: -45);

        var watcher = new StreetWatcher(vehicle => vehicle is DrivableMotorcycle);
        play.Ticked += watcher.Check;
        TrafficDriver? waiting = null;
        play.Until("a motorcycle waits first in line at a red light", () => (waiting = FirstAtRed(play)) is not null, withinSeconds: 600);
        play.Ticked -= watcher.Check;
        play.Expect($"the motorcycles kept their lanes, upright: {watcher.Report}", watcher.FaultCount == 0);

        var bike = waiting!.RootBody!.Object.Require<DrivableMotorcycle>();
        var lights = Play.LightsAt(bike.Transform.Position.XZ);
        var light = Play.LightFacing(lights, bike.Transform.Position - lights.Transform.Position);
        var dummy = bike.DummyDriver!;
        var side = bike.Transform;
        play.StandAt(side.Position - side.Right * 1.6f - side.Forward * 0.3f, side.EulerAngles.Y + 90);
        play.Picture("motorcycle-at-red");
        play.GetIn();
        var rider = dummy.InitedStatusNPC!.BaseNPC;
        play.Expect("the rider is being pulled off", rider.CurrentControllerType == BaseNPC.NPCControllerType.VehicleInteractions);
        play.Until("the rider is off", () => rider.CurrentControllerType != BaseNPC.NPCControllerType.VehicleInteractions, withinSeconds: 6);
        play.Until("the hero sits on it", () => PlayerInteractionsManager.Instance.IsPossibleGetOut(), withinSeconds: 6);
        play.Picture("motorcycle-taken");

        play.Until("the light turns green", () => light.CurrentColor == Color.Green, withinSeconds: 60);
        var start = bike.Transform.Position;
        play.HoldUntil(Key.W, "it rides off across the crossing", () => Vector3.Distance(start, bike.Transform.Position) > 25, withinSeconds: 10);
        play.Halt();
        play.Expect("the hero is still riding it, upright", play.IsDriving && play.Vehicle == bike && bike.Transform.Up.Y > 0.9f);
        play.Picture("riding-off");
    }

    /// <summary>A ridden motorcycle of the traffic that stands at the stop line of a red light, with the red to last a few seconds more.</summary>
    static TrafficDriver? FirstAtRed(Play play)
    {
        foreach (var driver in play.TrafficNear(play.Feet, 150))
        {
            var body = driver.RootBody!;
            if (body.Object.Get<DrivableMotorcycle>() is not { DummyDriver.HaveDriver: true } || !driver.RoadBlocked || body.Velocity.Length() > 0.3f)
                continue;

            var lights = Play.LightsAt(body.Position.XZ);
            var toCrossing = lights.Transform.Position - body.Position;
            var light = Play.LightFacing(lights, -toCrossing);
            var forward = body.Object.Transform.Forward.Flat.Normalized;
            bool isFacingIt = Vector3.Dot(forward, toCrossing.Flat.Normalized) > 0.9f;
            if (light is { CurrentColor: Color.Red, SecondsLeft: > 5 } && isFacingIt && toCrossing.Flat.Length() < 20 && !IsQueuedBehind(play, driver, forward))
                return driver;
        }
        return null;
    }

    /// <summary>Whether another car of the traffic stands in the way a few metres ahead, in the same lane.</summary>
    static bool IsQueuedBehind(Play play, TrafficDriver driver, Vector3 forward)
    {
        const float Ahead = 12, HalfLane = 1.5f;
        var position = driver.RootBody!.Position;
        return play.TrafficNear(position, Ahead).Any(other =>
        {
            var offset = (other.RootBody!.Position - position).Flat;
            float along = Vector3.Dot(offset, forward);
            return other != driver && along > 0 && (offset - forward * along).Length() < HalfLane;
        });
    }
}
