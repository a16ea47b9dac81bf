using Jitter2.Dynamics;
using Jitter2.LinearMath;
using NativeBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

// The body's side of a step: its state goes to the solver's body, which sits at the centre of mass, and comes back moved.
public sealed partial class RigidBody
{
    /// <summary>Slower than this for that long, it falls asleep.</summary>
    const float RestSpeed = 0.04f, RestSpin = 0.08f, RestSeconds = 0.5f;

    /// <summary>A kinematic body that moves faster than this, in m/s, was put there and has no speed.</summary>
    const float FastestCarry = 120;

    NativeBody? native;
    bool isAwake, isRoused, isPlaceUnknown, hasLostFooting, isAwaitingMove;

    /// <summary>The pose that the solver's body stands for, and its centre of mass.</summary>
    Pose sent;
    Vector3 sentCentre;
    float stillSeconds;

    /// <summary>How it was moving and turned as its last step began.</summary>
    (Vector3 Velocity, Vector3 Spin, Quaternion Rotation) unhindered;

    /// <summary>Its bones are an animator's for now: it still gets in the way, but starts each step at rest where it was put.</summary>
    internal bool IsPosed { get; set => Change(ref field, value); }

    internal NativeBody Native => native ??= NewNative();
    internal Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>How far it will go in this step if nothing stops it.</summary>
    internal Vector3 ComingMove { get; private set; }

    /// <summary>It was awake when this step's contacts were looked for.</summary>
    internal bool WasSearched { get; private set; }

    Vector3 Acceleration => UseGravity && !IsPosed ? force + Physics.Gravity : force;

    /// <summary>For a contact with something that turns out to give way: it goes on as if the last step had not stopped or spun it.</summary>
    public void CarryOn()
    {
        if (!IsKinematic && unhindered.Velocity != Vector3.Zero)
            (Velocity, AngularVelocity, Rotation) = unhindered;
    }

    internal void LoseFooting()
    {
        hasLostFooting = true;
        WakeUp();
    }

    internal void BeginStep(float seconds)
    {
        if (!IsRunning)
            return;

        SendMass();
        SendPose(seconds);
        if (IsPosed)
            Halt();
        if (hasLostFooting)
            Native.ClearContactCache();
        if (isRoused)
        {
            Native.SetActivationState(true);
            stillSeconds = 0;
        }

        WasSearched = isRoused || (Native.IsActive && !IsKinematic);
        isRoused = hasLostFooting = false;
        if (!WasSearched)
            return;

        SendMotion(seconds);
        foreach (var collider in Solids)
            collider.Reserve(ComingMove);
        foreach (var wheel in Wheels)
            wheel.BeginStep();
    }

    /// <summary>Gravity, forces and wheels, before each pass of the solver.</summary>
    internal void Accelerate(float seconds)
    {
        Enlist();
        isAwaitingMove = true;

        // Woken in mid-step, a body still has the contacts that it fell asleep on, but its wheels have not been readied.
        if (IsKinematic || (!WasSearched && Wheels.Count > 0))
            return;

        ref var data = ref Native.Data;
        data.Velocity += (JVector)(Acceleration * FreeMoves * seconds);
        data.AngularVelocity += (JVector)(torque * seconds);
        if (Wheels.Count > 0)
            Wheel.Carry(this, seconds);
        if ((Constraints & Freeze.Rotation) != 0)
            data.AngularVelocity = FreePartOf(data.AngularVelocity, data.Orientation);
    }

    internal void EndStep()
    {
        if (native is null || !IsRunning)
            return;

        force = torque = default;
        (velocity, angularVelocity) = native.IsActive ? ((Vector3)native.Velocity, (Vector3)native.AngularVelocity) : default;
        bool isStill = velocity.Length() < RestSpeed && angularVelocity.Length() < RestSpin;
        stillSeconds = isStill ? stillSeconds + Time.Step : 0;
        if (IsPosed)
            Halt();
        if (IsKinematic || IsPosed)
            PlaceNative(sent.Position, sent.Rotation);
        else
            MoveTransform();
    }

    internal void FeelGround()
    {
        foreach (var wheel in Wheels)
            wheel.FeelGround();
    }

    /// <summary>Ends its part in the step. True if it has none in the next.</summary>
    internal bool TryRetire()
    {
        if (IsRunning && native is { IsActive: true } && IsAllAroundStill())
            Simulation.World.ForceSleepIsland(native.Island);
        if (native is not { IsActive: true } && !isRoused)
            velocity = angularVelocity = default;

        isAwake = IsRunning && (native is { IsActive: true } || isRoused || Transform.World != sent);
        WasSearched = false;
        ComingMove = VelocityBeforeStep = default;
        return !isAwake;
    }

    /// <summary>Puts the solver's body where it would be if the object had this pose.</summary>
    internal void PlaceNative(Vector3 position, Quaternion rotation)
    {
        Native.Data.Position = position + rotation * sentCentre;
        Native.Data.Orientation = rotation;
    }

    Vector3 FreeMoves => new(Unless(Freeze.PositionX), Unless(Freeze.PositionY), Unless(Freeze.PositionZ));

    Vector3 FreePartOf(Vector3 spin, Quaternion rotation) => rotation * (rotation.Inverted * spin * FreeTurns);

    /// <summary>Bodies that touch or are joined fall asleep together.</summary>
    bool IsAllAroundStill()
    {
        if (stillSeconds < RestSeconds)
            return false;

        foreach (var member in Native.Island.Bodies)
        {
            if (member.Tag is RigidBody { IsRunning: true } other && (other.stillSeconds < RestSeconds || other.isRoused))
                return false;
        }
        return true;
    }

    void Enlist()
    {
        if (isAwake || !IsRunning)
            return;

        isAwake = true;
        Simulation.Awake.Add(this);
    }

    NativeBody NewNative()
    {
        var made = Simulation.World.CreateRigidBody();
        made.Tag = this;
        made.Damping = (0, 0);
        made.AffectedByGravity = false;
        return made;
    }

    /// <summary>The solver's body is kept for the next use, as a static one with nothing attached.</summary>
    void Withdraw()
    {
        foreach (var joint in Joints)
            joint.Release();
        if (native is null)
            return;

        using var arbiters = Scratch<Arbiter>.Rent();
        foreach (var arbiter in native.Contacts)
            arbiters.List.Add(arbiter);
        foreach (var arbiter in arbiters.List)
            Simulation.World.Remove(arbiter);
        native.MotionType = MotionType.Static;
    }

    void SendMass()
    {
        if (!Weighed().isMassUnsent)
            return;

        isMassUnsent = false;
        var type = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        bool isRefitted = Native.MotionType != type || centre != sentCentre || isPlaceUnknown;
        if (Native.MotionType != type)
            Native.MotionType = type;
        Native.AllowedMotion = MotionAxes.All & ~(MotionAxes)(Constraints & Freeze.Position);
        Native.SetMassInertia(JSymmetricMatrix.CreateScale(FreeTurns / inertia), 1 / Mass, setAsInverse: true);
        if (!isRefitted)
            return;

        sentCentre = centre;
        isPlaceUnknown = true;
        foreach (var joint in Joints)
            joint.MarkStale();
    }

    void SendPose(float seconds)
    {
        var pose = Transform.World;
        if (IsKinematic)
            TakeMotionFrom(pose, seconds);
        if (pose == sent && !isPlaceUnknown)
            return;

        // A small turn or nudge, as a walker gets in every step, leaves its contacts and its neighbours alone.
        const float Nudge = 0.5f;
        bool isJump = isPlaceUnknown || Vector3.DistanceSquared(pose.Position, sent.Position) > Nudge * Nudge;
        PlaceNative(pose.Position, pose.Rotation);
        Native.Orientation = pose.Rotation;
        if (isJump)
            WakeThoseTouching();
        foreach (var wheel in Wheels)
            wheel.ForgetGround();
        (sent, isPlaceUnknown, isRoused) = (pose, false, true);
    }

    void WakeThoseTouching()
    {
        foreach (var arbiter in Native.Contacts)
            ((arbiter.Body1 == native ? arbiter.Body2 : arbiter.Body1).Tag as RigidBody)?.WakeUp();
    }

    void TakeMotionFrom(in Pose pose, float seconds)
    {
        var speed = (pose.Position - sent.Position + pose.Rotation * sentCentre - sent.Rotation * sentCentre) / seconds;
        var turn = pose.Rotation * sent.Rotation.Inverted;
        bool isCarried = !isPlaceUnknown && pose != sent && speed.Length() < FastestCarry;
        velocity = isCarried ? speed : default;
        angularVelocity = isCarried ? new Vector3(turn.X, turn.Y, turn.Z) * (2 * Maths.Sign(turn.W) / seconds) : default;
        Native.Data.Velocity = velocity;
        Native.Data.AngularVelocity = angularVelocity;
    }

    void SendMotion(float seconds)
    {
        if (!IsKinematic)
        {
            velocity = (velocity + kick) * FreeMoves * MathF.Max(1 - Drag * seconds, 0);
            angularVelocity = ((angularVelocity + twist) * MathF.Max(1 - AngularDrag * seconds, 0)).ClampLength(MaxAngularVelocity);
            torque = ((angularVelocity + torque * seconds).ClampLength(MaxAngularVelocity) - angularVelocity) / seconds;
            kick = twist = default;
            Native.Data.Velocity = velocity;
            Native.Data.AngularVelocity = angularVelocity;
        }
        VelocityBeforeStep = velocity;
        unhindered = (velocity, angularVelocity, sent.Rotation);
        ComingMove = (IsKinematic ? velocity : velocity + Acceleration * seconds) * seconds;
    }

    void MoveTransform()
    {
        if (!isAwaitingMove)
            return;

        // A body above this one would carry it off again, so that one moves first.
        isAwaitingMove = false;
        if (Transform.Parent?.Object.GetInParents<RigidBody>() is { IsRunning: true, IsKinematic: false, IsPosed: false } above)
            above.MoveTransform();

        Quaternion rotation = (Constraints & Freeze.Rotation) == Freeze.Rotation ? sent.Rotation : Native.Orientation;
        var position = (Vector3)Native.Position - rotation * sentCentre;
        if (float.IsFinite(position.LengthSquared() + rotation.W))
        {
            Transform.SetPose(position, rotation);
        }
        else
        {
            Halt();
            isPlaceUnknown = true;
        }
        sent = Transform.World;
    }
}
