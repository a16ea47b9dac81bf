using Game.GlobalComponent;
using Game.Vehicle;

namespace Workbench;

// Getting about in the vehicles that are not cars: arranging one, and flying.
sealed partial class Play
{
    /// <summary>Arranges a start: the vehicle stands there, and the hero a few steps off its left side.</summary>
    public T StandBeside<T>(Template<T> vehicle, Vector3 position, float heading, float aside = 4) where T : DrivableVehicle =>
        (T)StandBeside((Template)vehicle, position, heading, aside);

    public DrivableVehicle StandBeside(Template vehicle, Vector3 position, float heading, float aside = 4)
    {
        var rotation = Quaternion.Euler(0, heading, 0);
        StandAt(position + rotation * new Vector3(-aside, 0, -1.5f), heading);
        Until("the place has come to life", () => SectorManager.Instance.IsInActiveSector(position));
        var spawned = PoolManager.Instance.GetFromPool(vehicle, position, rotation).Require<DrivableVehicle>();
        Pass(0.5f);
        return spawned;
    }

    /// <summary>The one of that kind that stands nearest the hero.</summary>
    public T Nearest<T>() where T : DrivableVehicle =>
        Scenes.FindAll<T>().MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, Feet)) ?? throw new ScenarioFailure($"no {typeof(T).Name} near");

    /// <summary>In degrees, either way.</summary>
    public float Roll => Maths.DeltaAngle(0, Vehicle.Transform.EulerAngles.Z);

    /// <summary>In metres above the sea.</summary>
    public float Altitude => Vehicle.Transform.Position.Y;

    /// <summary>
    /// Flies a helicopter to a point and holds it there: the view turns it, W and S tilt it along, Space and C climb and sink. With the air's
    /// drag, each push settles at about its own speed, so a push is chosen for the speed that is wanted.
    /// </summary>
    public void Hover(Vector3 point, float within, Func<bool>? until = null, float withinSeconds = 60)
    {
        var pilot = (HelicopterController)Vehicle.controller!;
        Until($"the helicopter is at {point}", () =>
        {
            var body = Vehicle.Transform;
            var away = point - body.Position;
            NudgeViewTowards(body.Position + away.Flat + Vector3.Up * (away.Y * 0.2f - 2));
            float facing = Vector3.Dot(body.Forward.Flat.Normalized, away.Flat.Normalized);
            float wantedAlong = facing > 0.8f ? Maths.Clamp(away.Flat.Length() * 0.35f, 0, 18) : 0;
            float wantedUp = Maths.Clamp(away.Y * 0.6f, -6, 8);
            Push(Key.W, Key.S, pilot.zForce, wantedAlong);
            Push(Key.Space, Key.C, pilot.verticalForce, wantedUp);
            bool isThere = away.Length() < within && Vehicle.MainRigidbody.Velocity.Length() < 2;
            return until?.Invoke() ?? isThere;
        }, withinSeconds);
        foreach (var key in (Key[])[Key.W, Key.S, Key.Space, Key.C])
            Up(key);

        void Push(Key more, Key less, float now, float wanted)
        {
            Devices.Post(more, now < wanted - 0.5f);
            Devices.Post(less, now > wanted + 0.5f);
        }
    }

    /// <summary>Walks up to a parked vehicle that waits at that point, and boards it.</summary>
    public T BoardParked<T>(Template<T> template, Vector3 point) where T : DrivableVehicle
    {
        StandAt(point + new Vector3(-8, 0, -8), heading: 45);
        Until("it waits in its place", () => Scenes.FindAll<T>().Any(it => it.Object.Template == template && Vector3.Distance(it.Transform.Position, point) < 3));
        var vehicle = Nearest<T>();
        Board(vehicle);
        return vehicle;
    }

    /// <summary>Comes up on its left, clear of any wing, until it is offered, and gets in.</summary>
    /// <param name="aside">Metres to the left of it that the hero starts from.</param>
    public void Board(DrivableVehicle vehicle, float aside = 6)
    {
        var body = vehicle.Transform;
        StandAt(body.Position - body.Right * aside - body.Forward * 2, body.EulerAngles.Y + 90);
        LookAt(vehicle.VehiclePoints.EnterFromPositions[VehiclePointsContainer.LeftDoor].Position + Vector3.Up);
        HoldUntil(Key.W, "it is offered", () => Sees(GetInButton));
        Pass(0.5f);
        GetIn();
    }

    /// <summary>Steers a plane towards a point: A and D turn it, W and S climb and dive, as gently as the height that is missing asks.</summary>
    public void Fly(Vector3 point, Func<bool> until, float withinSeconds = 90)
    {
        Until($"the plane has flown towards {point}", () =>
        {
            var body = Vehicle.Transform;
            var velocity = Vehicle.MainRigidbody.Velocity;
            var away = point - body.Position;
            float off = Vector3.SignedAngle(velocity.Flat, away.Flat, Vector3.Up);
            float climb = velocity.Y, wantedClimb = Maths.Clamp(away.Y * 0.3f, -6, 6);
            // One thing at a time: a stick held over and back as well rolls some planes over.
            bool isTurning = MathF.Abs(off) > 4 && MathF.Abs(climb - wantedClimb) < 4;
            Devices.Post(Key.D, isTurning && off > 0);
            Devices.Post(Key.A, isTurning && off < 0);
            Devices.Post(Key.W, !isTurning && climb < wantedClimb - 1);
            Devices.Post(Key.S, !isTurning && climb > wantedClimb + 1);
            return until();
        }, withinSeconds);
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            Up(key);
    }
}
