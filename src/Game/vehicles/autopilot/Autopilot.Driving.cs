using Game.Character;

namespace Game.Vehicle;

// The steps of driving: where to aim, how the sensors change that, backing out, and pushing.
public partial class Autopilot
{
    protected override void OnPhysicsStep()
    {
        if (!isWorking || rootBody is null || drivableVehicle is not { } vehicle)
            return;

        if (vehicle.DeepInWater)
        {
            Drown(rootBody);
            return;
        }

        slowUpdateProc.ProceedOnFixedUpdate();
        var car = rootBody.Object.Transform;
        speed = car.InverseTransformDirection(rootBody.Velocity).Z;
        if (rootBody.Velocity.Length() * 3.6f < StackVelocity && !isStacked)
        {
            stackTimer += Time.Step;
            if (stackTimer > StackTimeToAction)
                isStacked = true;
        }

        if (tactic == Tactic.WaypointTour)
            TourStep(rootBody, vehicle);
        else
            ChaseStep(rootBody, vehicle);

        // Sliding on its body, the car has no suspension to level, and the lean read from wheels that are off rolls it over.
        // Nor has it tyres, and a fast car skidded wide of every corner.
        if (isWorking && wheels is not [{ IsSimulateWheel: true }, ..])
            vehicle.ApplyStabilization(Time.Step * StabilizationForce);
        else if (isWorking)
            vehicle.ReduceSideSlip();
        frontS = leftS = leftBlockS = rightS = rightBlockS = false;
    }

    protected override void OnFrame()
    {
        if (!isWorking || rootBody is null || drivableVehicle is not { } vehicle)
            return;

        if (wheels is [{ IsSimulateWheel: true }, ..] || vehicle.OnGround)
        {
            var rig = CameraManager.Current;
            float distance = rig is null ? float.PositiveInfinity : Vector3.Distance(rootBody.Position, rig.ViewCamera.Transform.Position);
            vehicle.SwitchWheelState(distance < NearWheelsDistance || (distance < DistanceToSwitchWheel && rig!.IsInCameraFrustrum(rootBody.Position)));
        }
        Agent?.Transform.LocalPosition = Vector3.Zero;
    }

    void ChaseStep(RigidBody body, DrivableVehicle vehicle)
    {
        var interactions = PlayerInteractionsManager.Current;
        target = interactions is not null && interactions.IsDrivingAVehicle()
            ? interactions.LastDrivableVehicle!.MainRigidbody
            : PlayerManager.Instance.Player.rigidbody;

        // The player has taken this very car.
        if (target == body)
        {
            DropPassangers();
            return;
        }

        var car = body.Object.Transform;
        float distance = Vector3.Distance(body.Position, target.Position);
        if (distance < MaxDistanceToDrop && target.Velocity.Length() < MaxTargetVelocityToDrop / 3.6f)
        {
            float steer = car.InverseTransformDirection(target.Object.Transform.Forward).X;
            float throttle = SensorRules(0, ref steer);
            if (speed < MaxTargetVelocityToDrop && exitBlockTime <= 0)
            {
                exitBlockTime = ExitBlockedCheckFreq;
                if (CanCrewGetOut(vehicle))
                {
                    isWorking = false;
                    DropPassangers();
                    return;
                }
            }
            Push(body, vehicle, throttle, steer);
        }
        else
        {
            var aim = target.Position + target.Object.Transform.Forward * TargetForwardShift;
            Vector3 direction;
            if (distance <= NavigatorToUseDistance || Agent is null)
            {
                direction = aim - body.Position;
            }
            else
            {
                SetDestination(aim);
                direction = Agent.DesiredVelocity;

                // A car that has overshot a corner asks for a new way from where it is, rather than turn back for the corner.
                if (Vector3.Dot(direction, car.Forward) < 0 && Time.Now - lastDestinationTime >= DestinationInterval)
                {
                    Agent.ResetPath();
                    SetDestination(aim);
                    direction = Agent.DesiredVelocity;
                }

                // Straight at the target where the agent has no way to offer.
                if (direction.LengthSquared() < 0.01f)
                    direction = aim - body.Position;
            }

            var local = car.InverseTransformDirection(direction.Normalized);
            float steer = local.Normalized.X, wanted = ChaseSpeed(body, steer, usesPath: distance > NavigatorToUseDistance);
            if (Vector3.Dot(direction, car.Forward) < 0)
                (steer, wanted) = (Maths.Sign(local.X), cruiseVel * 0.1f);
            if (Vector3.Distance(body.Position, aim) < CheckChaseDistance)
                wanted = 0;

            float throttle = SensorRules(wanted, ref steer);
            throttle = StuckManoeuvre(throttle, ref steer, steer);
            Push(body, vehicle, throttle, steer);
        }

        if (exitBlockTime > 0)
            exitBlockTime -= Time.Step;
    }

    /// <summary>
    /// In km/h. At the top speed of a fast car the chase overshot every corner and lost its way among the blocks, so it
    /// keeps to the speed limit on the straight and slows for a turn, and for a sharp corner of its path ahead.
    /// </summary>
    float ChaseSpeed(RigidBody body, float steer, bool usesPath)
    {
        float wanted = MathF.Min(cruiseVel, SpeedLimit);
        if (MathF.Abs(steer) > CorneringSteer)
            return MathF.Min(wanted, CorneringSpeed);
        if (usesPath && Agent is { } agent && agent.TurnAhead(CornerLength) > CornerAngle)
        {
            float toCorner = Vector3.Distance(body.Position, agent.SteeringTarget);
            wanted = MathF.Min(wanted, CorneringSpeed + toCorner * CornerEasing);
        }
        return wanted;
    }

    void TourStep(RigidBody body, DrivableVehicle vehicle)
    {
        if (waypoints.Length == 0 || Agent is null)
            return;

        if (Vector3.Distance(body.Position, waypoints[waypointIndex].Position) < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
            SetDestination(waypoints[waypointIndex].Position);
        }

        var car = body.Object.Transform;
        var desired = car.InverseTransformDirection(Agent.DesiredVelocity);
        float steer = desired.Normalized.X;
        if (desired.Z < 0)
            steer = Maths.Sign(desired.X);

        float throttle = SensorRules(cruiseVel, ref steer);
        throttle = StuckManoeuvre(throttle, ref steer, steer);
        Push(body, vehicle, throttle, steer);
    }

    void SetDestination(Vector3 point)
    {
        if (Time.Now - lastDestinationTime < DestinationInterval)
            return;

        Agent?.SetDestination(point);
        lastDestinationTime = Time.Now;
    }

    /// <param name="wanted">In km/h.</param>
    /// <returns>The throttle, -1 to 1.</returns>
    float SensorRules(float wanted, ref float steer)
    {
        if (isStacked)
            return 0;

        if (frontS)
            wanted = speed * 3.6f * 0.95f;
        if (rightBlockS)
            steer = Maths.Clamp(steer, -1, 0);
        if (leftBlockS)
            steer = Maths.Clamp(steer, 0, 1);
        if (leftS && !rightBlockS)
            steer += 0.5f;
        else if (rightS && !leftBlockS)
            steer -= 0.5f;

        steer = Maths.Clamp(steer, -1, 1);
        return Maths.Clamp((wanted - speed * 3.6f) / SpeedAccuracy, -1, 1);
    }

    /// <summary>About 2 s back with the wheels turned away from where it wants to go, then 1 s forward turned towards it.</summary>
    float StuckManoeuvre(float throttle, ref float steer, float wantedSteer)
    {
        if (!isStacked)
            return throttle;

        float left;
        if (stackTimer <= 0)
        {
            (isStacked, stackSteerSign, left) = (false, 0, stackTimer);
        }
        else
        {
            stackTimer -= Time.Step;
            left = stackTimer;
        }

        throttle = -1;
        if (stackSteerSign == 0)
            stackSteerSign = -(int)Maths.Sign(wantedSteer);
        steer = stackSteerSign;
        if (left - MathF.Truncate(left * 0.5f) <= OneWayTime)
            (throttle, steer) = (1, -stackSteerSign);

        // At full throttle the car backed out at 60 km/h, off the road and into walls, and wrecked itself.
        if (throttle < 0 && speed * 3.6f < -BackingSpeed)
            throttle = 0;
        return throttle;
    }

    void Push(RigidBody body, DrivableVehicle vehicle, float throttle, float steer)
    {
        float dt = Time.Step;
        bool isSimulated = wheels is [{ IsSimulateWheel: true }, ..];
        float force = throttle * PullForce * dt;
        if (Maths.Sign(throttle) * Maths.Sign(speed) < 0)
            force *= OnBrakeForceMultiplier;
        if (isSimulated)
            force *= 5;
        if (vehicle.OnGround)
            body.AddRelativeForce(Vector3.Forward * force);

        foreach (var wheel in wheels)
            wheel.MotorTorque = wheel.IsSimulateWheel ? speed * 3.6f : dt * throttle * EngineTorque / wheels.Length;

        var car = body.Object.Transform;
        if (!isSimulated)
            body.AddRelativeTorque(Vector3.Up * (Maths.Sign(speed) * steer * RotateForce * dt));
        else if (body.Velocity.Length() > 1 && vehicle.OnGround)
            car.Forward = Maths.Lerp(car.Forward, car.Right * (steer * Maths.Sign(speed)), dt);

        float angle = steer * SteerMaxAngle * (1 - MathF.Abs(speed) / (vehicle.MaxSpeed * 1.2f * 0.2777778f));
        foreach (var wheel in steeringWheels)
            wheel.SteerAngle = angle;
    }

    bool CanCrewGetOut(DrivableVehicle vehicle)
    {
        if (vehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, out _, horizontalCheckOnly: true) || vehicle.DeepInWater)
            return false;

        // A short path, or none, is no reason to stay in: near the target the agent plans nothing.
        return Agent?.AreaAhead(ExitPathSample) != WaterAreaName;
    }

    void Drown(RigidBody body)
    {
        isWorking = false;
        body.Velocity = Vector3.Zero;
        StopWheels(BrakeTorque);
        Agent?.IsStopped = true;
    }
}
