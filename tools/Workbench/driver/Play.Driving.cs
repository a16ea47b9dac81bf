using Content.Vehicles;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Workbench;

// Driving as a player at a keyboard does: every pedal and turn is all or nothing.
sealed partial class Play
{
    public const string GetInButton = "GetInButton", GetOutButton = "GetOutButton";

    public bool IsDriving => PlayerInteractionsManager.Instance.IsDrivingAVehicle();

    /// <summary>The one that is offered, driven, or was left last.</summary>
    public DrivableVehicle Vehicle => PlayerInteractionsManager.Instance.LastDrivableVehicle!;

    /// <summary>Arranges a start: a car stands there, and the hero a few steps from its door.</summary>
    public DrivableCar StandBeside(VehicleList model, Vector3 position, float heading)
    {
        var rotation = Quaternion.Euler(0, heading, 0);
        StandAt(position + rotation * new Vector3(-3.5f, 0, -2), heading);
        Until("the place has come to life", () => SectorManager.Instance.IsInActiveSector(position));
        return PoolManager.Instance.GetFromPool(Cars.Of(model), position, rotation);
    }

    /// <summary>Arranges a car that stands there on locked brakes, as one whose driver has stamped on them.</summary>
    public DrivableCar BrakedCar(VehicleList model, Vector3 position, float heading)
    {
        Until("the place has come to life", () => SectorManager.Instance.IsInActiveSector(position));
        var car = PoolManager.Instance.GetFromPool(Cars.Of(model), position, Quaternion.Euler(0, heading, 0));
        car.SwitchWheelState(useWheelCollider: true);
        foreach (var wheel in car.Object.GetAllInChildren<SimpleWheelController>())
            wheel.BrakeTorque = 1_000_000;
        return car;
    }

    /// <summary>Returns once the hero has the controls, which is before it is seated.</summary>
    public void GetIn()
    {
        Reach(GetInButton);
        Press(Key.F);
        Until("the hero is at the door", () => IsDriving, withinSeconds: 8);
    }

    public void GetOut()
    {
        Reach(GetOutButton);
        Press(Key.F);
        Until("the hero is on its feet", () => Hero.IsRunning, withinSeconds: 15);
    }

    /// <summary>Holds a key until it is so, and returns how many seconds that took.</summary>
    public float HoldUntil(Key key, string what, Func<bool> isSo, float withinSeconds = 20)
    {
        Down(key);
        float seconds = Until(what, isSo, withinSeconds);
        Up(key);
        return seconds;
    }

    /// <summary>Brakes, and lets go before the brake becomes the other direction's throttle.</summary>
    /// <summary>Turns true once it has died, and stays so: one that blows up is back in its pool at once, and whole again for its next life.</summary>
    public static Func<bool> DeathOf(VehicleStatus status)
    {
        bool died = status.Dead;
        status.DiedEvent += () => died = true;
        return () => died;
    }

    public void Halt() => HoldUntil(Vehicle.Speed > 0 ? Key.S : Key.W, "it has stopped", () => MathF.Abs(Vehicle.Speed) < 2);

    /// <summary>Follows a line of points on the map, slowing for its bends. Speeds are in km/h.</summary>
    public void DriveAlong(IReadOnlyList<Vector2> route, float cruise, float cornering)
    {
        for (int i = 1; i < route.Count; i++)
        {
            var leg = new Content.City.Edge(route[i - 1], route[i]);
            bool endsInBend = i == route.Count - 1 || Vector2.Dot(leg.Direction, (route[i + 1] - route[i]).Normalized) < 0.97f;
            Until($"the car is at {route[i]}", () =>
            {
                float lookAhead = 6 + MathF.Abs(Vehicle.Speed) / 8;
                float along = Vector2.Dot(Vehicle.Transform.Position.XZ - route[i - 1], leg.Direction), left = leg.Length - along;
                bool isTurning = Vector2.Dot(Vehicle.Transform.Forward.XZ, leg.Direction) < 0.97f;
                float beforeBend = endsInBend ? cornering + MathF.Max(left - 2 * lookAhead, 0) * 2 : cruise;
                SteerFor(leg.At(along + lookAhead), isTurning ? cornering : MathF.Min(cruise, beforeBend));
                return left < lookAhead;
            }, withinSeconds: 40);
        }
        LetGo();
    }

    /// <summary>Sets the keys for one tick.</summary>
    public void SteerFor(Vector2 point, float kmh)
    {
        const float Slack = 3;
        var car = Vehicle.Transform;
        float off = Vector3.SignedAngle(car.Forward.Flat, (point - car.Position.XZ).AtHeight(0), Vector3.Up);

        // A driver lets go of the wheel before the turn is done.
        off -= Vehicle.MainRigidbody.AngularVelocity.Y * Maths.Rad2Deg * 0.25f;
        Devices.Post(Key.D, off > Slack);
        Devices.Post(Key.A, off < -Slack);
        Devices.Post(Key.W, Vehicle.Speed < kmh);
        Devices.Post(Key.S, Vehicle.Speed > kmh + 2 * Slack);
    }

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            Up(key);
        Tick();
    }
}
