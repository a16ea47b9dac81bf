using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// A car is parked, resting on its body's collider grown down over the wheels, until it is driven, touched by someone or hit
/// hard. From then on its wheels carry it.
/// </summary>
public class DrivableCar : DrivableVehicle
{
    /// <summary>In newton metres on each wheel.</summary>
    const float BrakeTorqueOnStart = 10;

    /// <summary>In metres: how far down the ground is first looked for, and how far it may later fall away.</summary>
    const float ClearanceSearch = 2, ClearanceMargin = 0.1f;

    static readonly LayerMask TerrainMask = LayerMask.Of(Layers.Terrain);

    public bool HasEnterAnim = true, HasExitAnim = true;
    public SimpleWheelController[] wheels = [];

    /// <summary>Shown while a door swings with nobody driving.</summary>
    VehicleSpecific? doorInterior;
    Routine? doorRoutine;
    bool isDoorLocked;
    float? clearanceHeight;

    public bool IsParked => wheels is [{ IsSimulateWheel: true }, ..];

    public override bool HasEnterAnimation() => HasEnterAnim;

    public override bool HasExitAnimation() => HasExitAnim;

    public override bool IsAbleToEnter() => !isDoorLocked && !DeepInWater && base.IsAbleToEnter();

    public override void Init()
    {
        base.Init();
        SwitchWheelState(false);
    }

    public override void DeInit()
    {
        ReturnDoorInterior();
        base.DeInit();
        foreach (var wheel in wheels)
            wheel.DeInit();
    }

    public override void Drive(Player player)
    {
        ReturnDoorInterior();
        SwitchWheelState(true);
        base.Drive(player);
    }

    public override void StopVehicle() => SetBrakes(BrakeTorqueOnStart);

    /// <summary>So that it rolls when it is pulled or kicked.</summary>
    public void ReleaseBrakes() => SetBrakes(0);

    public override void SwitchWheelState(bool useWheelCollider) => SwitchWheels(wheels, useWheelCollider);

    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller is not null || doorInterior is not null || (doorInterior = BorrowInterior(Transform)) is null)
            return;

        isDoorLocked = true;
        SimpleModel?.SetActive(false);
        var car = doorInterior as CarSpecific;
        car?.OpenDoor(door, isGettingIn);
        doorRoutine = Run(ShutDoorAfter(car?.GetOutAnimationTime ?? 1));
    }

    /// <summary>Turns it towards the side whose wheels hang lower.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
            return;

        var centre = (VehiclePoints.CenterOfMass ?? Transform).Position;
        float lean = 0;
        foreach (var wheel in wheels)
        {
            wheel.GetWorldPose(out var hub, out _);
            var top = wheel.Transform.Position;
            lean += Vector3.Distance(hub, top) / wheel.SuspensionDistance * Vector3.Dot(centre - top, Transform.Right);
        }
        MainRigidbody.AddRelativeTorque(Vector3.Forward * (lean * force));
    }

    /// <summary>Traffic slides along parked, so that has to look for the road itself.</summary>
    public override void CheckLocationOnGround() =>
        OnGround = IsParked ? CurrentDriver is null || IsRoadBeneath() : Array.Exists(wheels, static wheel => wheel.IsGrounded);

    public override void OnCollision(in Contact contact)
    {
        base.OnCollision(contact);
        controller?.Particles(contact);
        if (contact.Other.Object.Layer == Layers.Character && Object.IsActive)
            SwitchWheelState(true);
    }

    protected override void OnCollisionSpecific(in Contact contact)
    {
        if (contact.Other.Object.Layer != Layers.Terrain)
            SwitchWheelState(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        wheels = [.. Object.GetAllInChildren<SimpleWheelController>(includeInactive: true)];
        if (wheels.Length == 0)
            Log.Error("Drivable car without wheels");
    }

    void SetBrakes(float torque)
    {
        foreach (var wheel in wheels)
            wheel.BrakeTorque = torque;
    }

    bool IsRoadBeneath()
    {
        // From a little above the origin, which lies on the road itself.
        var from = Transform.Position + Transform.Up * ClearanceMargin;
        bool isFound = Physics.Raycast(from, -Transform.Up, out var hit, clearanceHeight ?? ClearanceSearch, TerrainMask);
        if (isFound)
            clearanceHeight ??= hit.Distance + ClearanceMargin;
        return isFound;
    }

    IEnumerable<Wait> ShutDoorAfter(float seconds)
    {
        yield return Wait.Seconds(seconds / 2);
        isDoorLocked = false;
        yield return Wait.Seconds(seconds / 2);
        ReturnDoorInterior();
    }

    void ReturnDoorInterior()
    {
        if (doorInterior is null)
            return;

        doorRoutine?.Stop();
        PoolManager.Instance.ReturnToPool(doorInterior);
        (doorInterior, isDoorLocked) = (null, false);
        SimpleModel?.SetActive(true);
    }
}
