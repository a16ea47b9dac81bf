using Game.Character;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;

namespace Game.Traffic;

// Following the lane, by force on the body and torque and lock on the wheels.
public sealed partial class TrafficDriver
{
    void FixedUpdateControll(RigidBody body)
    {
        // A car that has drifted wide would otherwise circle back for the end of its lane.
        var position = body.Position;
        bool isPastEnd = Vector3.Dot(position - target, target - startLine) > 0;
        if ((isPastEnd || Vector3.Distance(position, target) < NextRouteDistance) && fromPoint is not null && toPoint is not null)
        {
            TrafficManager.GetNextRoute(ref fromPoint, ref toPoint, ref line);
            TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
        }

        // Within a few metres of the end of the lane the way to that end swings with every bit of drift, and a car that
        // followed it came out onto the next stretch askew. It looks on past the end, along the lane.
        var lineVec = target - startLine;
        var lateral = Vector3.Cross(lineVec.Normalized, Vector3.Up);
        dirVector = target - position;
        float shortOfAim = LeastAim - dirVector.Flat.Length();
        if (shortOfAim > 0)
            dirVector += lineVec.Normalized * shortOfAim;
        dir = dirVector.Normalized;
        var forward = Transform.Forward;
        float align = Vector3.Dot(forward, dir);

        float offLine = lineVec.LengthSquared() > 0 ? Vector3.Cross(dirVector, lineVec).Length() / lineVec.Length() : 0;
        if (offLine > TrafficManager.Instance.RoadLineSize * LineFollowAccuracy)
        {
            dir = (dir + lateral * (Vector3.Dot(dir, lateral) * ReturnToLineSpeed)).Normalized;
            align *= 0.5f;
        }

        speed = body.Object.Transform.InverseTransformDirection(body.Velocity).Z;
        float cruise = CalcCurrentCruiseVel();
        float diff = cruise * MathF.Max(MathF.Abs(align), MinSpeedValue) - speed;
        throttle = MathF.Abs(diff) <= SpeedAccuracy ? 0 : MathF.Sign(diff);
        bool braking = Maths.Sign(throttle) * Maths.Sign(speed) < 0;

        float dt = Time.Delta;
        accelerationImitation = cruise != 0 ? Maths.Lerp(accelerationImitation, 1, dt * AccelerationImitationRate) : 0;
        onBrakeForceMultiplier = braking ? Maths.Lerp(onBrakeForceMultiplier, OnBrakeForceMultiplier, dt * OnBrakeForceRate) : 0;
        float force = throttle * pullForce * dt * (braking ? onBrakeForceMultiplier : accelerationImitation);
        if (wheels is [{ IsSimulateWheel: true }, ..])
            force *= 10;

        // Pushed at full pull until it stands, a car went past rest and was pushed back again, to and fro for as long as it
        // waited: over a metre a second each way on a body that slides. So the push that stops it goes no further than
        // rest, and there its brakes hold it.
        if (cruise == 0)
        {
            float toRest = body.Mass * MathF.Abs(speed) / Time.Step;
            force = Maths.Clamp(force, -toRest, toRest);
        }
        HoldOnBrakes(cruise == 0 && throttle == 0);
        if (drivableVehicle is { OnGround: true })
            body.AddRelativeForce(Vector3.Forward * force);
    }

    void HoldOnBrakes(bool isHeld)
    {
        foreach (var wheel in wheels)
            wheel.BrakeTorque = isHeld ? HoldingTorque : 0;
    }

    void TurnWheels(RigidBody body, DrivableVehicle vehicle)
    {
        float dt = Time.Delta;
        float kmh = Vector3.Dot(body.Velocity, Transform.Forward) * 3.6f;
        bool isSimulated = wheels[0].IsSimulateWheel;
        foreach (var wheel in wheels)
            wheel.MotorTorque = wheel.IsSimulateWheel ? kmh : accelerationImitation * dt * (throttle * engineTorque / wheels.Length);

        steer = body.Object.Transform.InverseTransformDirection(dir).Normalized.X;
        if (!isSimulated)
        {
            body.AddRelativeTorque(Vector3.Up * (Maths.Sign(speed) * steer * rotateForce * dt));
        }
        else
        {
            // By the whole way to the target, so that a far target turns the car faster than a near one, but along the way
            // back to the lane, or a car that has drifted only rejoins it at the end of the segment. Near the end of a short
            // segment, or a few degrees askew, it would hardly turn at all, and a car that came out of a bend wide drifted
            // on into the next lane or the parked cars; so it turns at least as if the target were a little way off.
            var car = body.Object.Transform;
            float reach = MathF.Max(dirVector.Length(), SimulatedLeastReach);
            car.Forward = Maths.Lerp(car.Forward, dir * reach, dt * 0.1f * MathF.Max(MathF.Abs(steer), SimulatedLeastSteer));

            // A car's tyres answer that turn with a spin the other way, which outlasts it: one that had stopped in a bend
            // came out of it turning away from its lane and crossed the centre line. The heading is the driver's to set.
            if (!isMotorcycle)
                body.AngularVelocity = body.AngularVelocity with { Y = 0 };
        }

        float lockShare = 1 - MathF.Abs(speed) / (vehicle.MaxSpeed * 1.2f / 3.6f);
        float angle = lockShare * steer * steerMaxAngle;
        vehicle.SteerStabilization(angle);
        foreach (var wheel in steeringWheels)
            wheel.SteerAngle = angle;
    }

    void ControllWheelsState(DrivableVehicle vehicle)
    {
        if (wheels is [{ IsSimulateWheel: false }, ..] && !vehicle.OnGround)
            return;

        vehicle.SwitchWheelState(isMotorcycle || IsNearCamera(vehicle.Transform.Position, NearWheelsDistance, SeenWheelsDistance));
    }

    void Klaxon()
    {
        if (!roadBlocked)
        {
            klaxonTimeout = KlaxonTimeoutMin;
            return;
        }

        klaxonTimeout -= Time.Delta;
        if (klaxonTimeout >= 0)
            return;

        PointSoundManager.Current?.PlaySoundAtPoint(Transform.Position, TypeOfSound.Klaxon);
        klaxonTimeout = Dice.Shared.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    void SlowUpdate()
    {
        if (RootBody is not { } body || drivableVehicle is not { } vehicle)
            return;

        if (wheels is [{ IsSimulateWheel: true }, ..] && vehicle.OnGround)
        {
            if (Vector3.Distance(body.Position, lastPosition) < StuckDistance && !roadBlocked)
                vehicle.Transform.Position += vehicle.Transform.Forward * StuckNudge;
            lastPosition = body.Position;
        }

        if (trigger is not null)
        {
            float length = MathF.Max(MathF.Abs(speed) * CollideTriggerSpeedCoef, MinTriggerSize);
            trigger.Size = trigger.Size with { Z = length };
            trigger.Centre = trigger.Centre with { Z = length / 2 };
        }

        var sectors = SectorManager.Instance;
        if (sectors.IsInActiveSector(body.Position))
            return;
        if (Time.SinceSceneLoad - initTime < SpawnGrace && sectors.IsInActiveSector(initPoint))
            return;
        if (CameraManager.Current?.IsInCameraFrustrum(body.Position) != true)
            TrafficManager.Instance.TrafficVehicleOutOfRange(vehicle, this);
    }

    /// <summary>Within the first distance of the camera, or within the second and in its view.</summary>
    static bool IsNearCamera(Vector3 position, float always, float whenSeen)
    {
        if (CameraManager.Current is not { } rig)
            return false;

        float distance = Vector3.Distance(rig.ViewCamera.Transform.Position, position);
        return distance < always || (distance < whenSeen && rig.IsInCameraFrustrum(position));
    }
}
