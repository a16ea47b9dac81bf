namespace Game.Vehicle;

/// <summary>The many-legged mech: it leans to the ground beneath it, and its upper part turns with the camera.</summary>
public sealed class MechSpiderController : MechController
{
    const float RayDistance = 2, CameraOffset = -100;

    /// <summary>Per second, the share of the way to the ground's slant.</summary>
    const float LeanRate = 5;

    Transform? cameraTransform;
    Quaternion targetRotation = Quaternion.Identity;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        cameraTransform = Character.CameraManager.Current?.ViewCamera.Transform;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        var body = MainRigidbody.Transform;
        targetRotation = Physics.Raycast(new Ray(body.Position, -body.Up), out var hit, RayDistance, GroundMask)
            ? Quaternion.FromTo(body.Up, hit.Normal) * body.Rotation
            : Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;

        var body = MainRigidbody.Transform;
        body.Rotation = Maths.Slerp(body.Rotation, targetRotation, LeanRate * Time.Delta);
        if (drivableMech?.rotatedPart is { } turret && cameraTransform is { } view)
            turret.LookAt(view.Position + view.Forward * CameraOffset);
    }
}
