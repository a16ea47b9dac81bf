using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// A motorcycle. It stands on its body while parked; ridden, its wheels carry it, its roll is locked against falling and the
/// rider's controller leans it instead. A rider who meets something head-on comes off.
/// </summary>
public class DrivableMotorcycle : DrivableVehicle
{
    /// <summary>In m/s of impact.</summary>
    const float SpeedForDrop = 5;

    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;
    public SimpleWheelController[] wheels = [];

    public Animator? Animator => Get<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override bool HasExitAnimation() => true;

    public override bool HasEnterAnimation() => true;

    public override bool IsControlsPlayerAnimations() => false;

    public override bool IsAbleToEnter() => !(DeepInWater && IsInWater);

    public override void ApplyStabilization(float force) { }

    public override void ConstraintsSetup(bool isIn) => MainRigidbody.Constraints = isIn ? Freeze.RotationZ : Freeze.None;

    /// <summary>Unlike a car's, this leaves the colour and the water sensor as the template has them.</summary>
    public override void Init()
    {
        GetVehicleStatus().Initialization(setUpHealth: true);
        ChangeColor(m_Renderers);
        PoolManager.Instance.AddBeforeReturnEvent(Object, _ => FreeRoll());
        ConstraintsSetup(false);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        SwitchWheelState(false);
    }

    public override void DeInit()
    {
        foreach (var wheel in wheels)
            wheel.DeInit();
        base.DeInit();
    }

    public override void Drive(Player player)
    {
        base.Drive(player);
        SwitchWheelState(true);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ConstraintsSetup(true);
        BikeTrigger?.Object.SetActive(true);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Object.SetActive(false);
    }

    public override void StopVehicle()
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, 400);
        MainRigidbody.Velocity = Vector3.Zero;
    }

    public override void SwitchWheelState(bool useWheelCollider) => SwitchWheels(wheels, useWheelCollider);

    /// <summary>Rights it by half a degree for each degree of steer, keeping its pitch and heading.</summary>
    public override void SteerStabilization(float steer)
    {
        var angles = Transform.EulerAngles;
        float roll = Maths.LerpAngle(angles.Z, steer * -0.5f, 15 * Time.Delta);
        Transform.Rotation = Quaternion.Euler(angles.X, angles.Y, roll);
    }

    /// <summary>Point 0 is on its right and point 1 on its left, the other way round from a car's doors.</summary>
    public override Vector3 GetExitPosition(bool toLeft) => VehiclePoints.EnterFromPositions[toLeft ? 0 : 1].Position;

    public override bool IsDoorBlockedOffset(LayerMask blockedLayerMask, out Vector3 offset, bool horizontalCheckOnly)
    {
        offset = Vector3.Zero;
        var centre = Transform.Position + Transform.Up * ((Specifics?.MaxHeight ?? 0) * 0.5f);
        var driver = PlayerInteractionsManager.Player.Transform.Position;
        bool isLeftBlocked = Physics.Raycast(centre, -Transform.Right, ExitLeftMinDistance, blockedLayerMask, triggers: false);
        bool isRightBlocked = Physics.Raycast(centre, Transform.Right, ExitRightMinDistance, blockedLayerMask, triggers: false);
        if (isLeftBlocked)
            offset = VehiclePoints.EnterFromPositions[0].Position - driver;
        if (isRightBlocked)
            offset = VehiclePoints.EnterFromPositions[1].Position - driver;
        if (isLeftBlocked && isRightBlocked)
            offset = Vector3.Up * ExitUpMinDistance;
        return isLeftBlocked && isRightBlocked;
    }

    public override void OnCollision(in Contact contact)
    {
        base.OnCollision(contact);
        if (contact.Other.Object.Layer == Layers.Character && controller is null && Object.IsActive)
            SwitchWheelState(true);
        if (controller is MotorcycleController rider && PlayerInteractionsManager.Current?.IsIn(this) == true)
            rider.DropFromSpeed(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
    }

    protected override void OnCollisionSpecific(in Contact contact) => SwitchWheelState(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        wheels = [.. Object.GetAllInChildren<SimpleWheelController>(includeInactive: true)];
    }

    void FreeRoll()
    {
        CalculateInertiaTensor();
        ConstraintsSetup(false);
    }
}
