using Game.Character;
using Game.Enemy;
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

    /// <summary>How far a hit throws a traffic rider: metres a second of push per point of damage.</summary>
    const float HitThrowFactor = 0.003f;

    public Transform? DriverStatPoint;
    public BikeTrigger? BikeTrigger;
    public SimpleWheelController[] wheels = [];

    readonly PoolEventProcessor.PoolEvent riderLeaves;
    DriverStatus? dummyStatus;

    public DrivableMotorcycle() => riderLeaves = OnDummyReturn;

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

    /// <summary>A traffic rider is thrown off when hurt, and then the bike may fall over.</summary>
    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        if (driver is not { HaveDriver: true, DriverStatus: { } status })
            return;

        dummyStatus = status;
        status.DamageEvent += OnDriverStatusDamageEvent;
        PoolManager.Instance.AddBeforeReturnEvent(driver, riderLeaves);
    }

    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (DummyDriver is not { HaveDriver: true } dummy || owner is null)
            return;

        var away = -(owner.Transform.Position - dummy.Transform.Position).Normalized * damage * HitThrowFactor;
        dummy.DropRagdoll(owner, away, canWakeUp: !dummy.DriverDead, isOnWater: false, 0);
        FreeRoll();
    }

    /// <summary>A kick or a rope's yank throws a traffic rider off for good, upwards, and frees the bike to fall.</summary>
    public void KnockOffRider(HitEntity disturber)
    {
        if (DummyDriver is not { HaveDriver: true } dummy)
            return;

        MainRigidbody.Constraints = Freeze.None;
        dummy.DropRagdoll(disturber, Transform.Up, canWakeUp: false, isOnWater: false, 0);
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
        float impact = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (controller is MotorcycleController rider && PlayerInteractionsManager.Current?.IsIn(this) == true)
            rider.DropFromSpeed(impact);
        if (impact > SpeedForDrop && DummyDriver is { HaveDriver: true } dummy)
        {
            var disturber = contact.Other.Object.Get<VehicleStatus>()?.RootVehicle?.CurrentDriver;
            dummy.DropRagdoll(disturber, contact.Normal, canWakeUp: !dummy.DriverDead, isOnWater: false, 0);
            FreeRoll();
        }
    }

    protected override void OnCollisionSpecific(in Contact contact) => SwitchWheelState(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        wheels = [.. Object.GetAllInChildren<SimpleWheelController>(includeInactive: true)];
    }

    void OnDummyReturn(SceneObject dummy)
    {
        if (dummyStatus is not null)
            dummyStatus.DamageEvent -= OnDriverStatusDamageEvent;
        dummyStatus = null;
        if (PlayerInteractionsManager.Current?.IsIn(this) != true)
            FreeRoll();
    }

    void FreeRoll()
    {
        CalculateInertiaTensor();
        ConstraintsSetup(false);
    }
}
