using Game.GlobalComponent.Qwest;
using Game.UI;
using Game.Vehicle;

namespace Game.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>From these speeds on, in km/h, getting out is jumping off. The last makes a ragdoll of a rider.</summary>
    const float DropFromSpeedCar = 15, DropFromSpeedMoto = 7, DropFromSpeedFastMoto = 20;

    /// <summary>Seconds.</summary>
    const float JumpOutFromCarAnimationLenght = 1.05f, JumpOutFromMotoAnimationLenght = 0.2f;
    const float JumpOutFromHelicopterAnimationLenght = 2.7f, JumpOutFromAircraftAnimationLenght = 1.05f;

    /// <summary>On each part of a driver who is blown out, in newtons for one step.</summary>
    const float CorpseVelocityPower = 10;

    public bool IsPossibleGetOut() => inVehicle && LastDrivableVehicle is not null && !MovePlayerToVehicle && !animationController.tweakStart;

    public bool IsReplaceOnRagdollAfterAnimation() => LastDrivableVehicle?.GetVehicleType() == VehicleType.Motorbike;

    /// <summary>The get-out button, or a vehicle that throws its rider.</summary>
    /// <param name="isRaggdol">The caller makes a ragdoll of the player, and points the camera at it.</param>
    public void GetOutFromVehicle(bool isRaggdol = false)
    {
        if (GameManager.ShowDebugs)
            Log.Info($"当前车辆：{LastDrivableVehicle?.GetVehicleType()}");
        if (!IsPossibleGetOut() || LastDrivableVehicle is not { } vehicle)
            return;

        Unseat();
        if (vehicle.DeepInWater)
            Player.GetOutOfVehicle(vehicle, crash: true);
        else
            GetOutByKind(vehicle, isRaggdol);
        HandBack(vehicle, followPlayer: !isRaggdol);
    }

    /// <summary>Stands the player beside its vehicle at once, and returns that. Null if it was in none.</summary>
    public DrivableVehicle? InstantExitVehicle()
    {
        if (!inVehicle || LastDrivableVehicle is not { } vehicle)
            return null;

        Unseat();
        Player.GetOutOfVehicle(vehicle, crash: true);
        HandBack(vehicle, followPlayer: true);
        return vehicle;
    }

    public void DieInCar()
    {
        if (!inVehicle || LastDrivableVehicle is not { } vehicle)
            return;

        if (Player.IsTransformer || !vehicle.HasExitAnimation())
        {
            InstantExitVehicle();
            Player.ReplaceOnRagdoll(canWakeUp: false);
        }
        else
        {
            Unseat();
            Player.JumpOutFromVehicle(vehicle, new(JumpOutFromCarAnimationLenght) { IsReplaceOnRagdoll = true });
            HandBack(vehicle, followPlayer: true);
        }

        CameraManager.Current?.SetMode(Modes.Type.Dead, fastTranslation: false);
        PlayerDieManager.Current?.dieInCar = true;
        PlayerDieManager.Current?.OnPlayerDie();
    }

    /// <summary>The vehicle is about to vanish. True if the player was in it, or still on the way out, and now stands free.</summary>
    public bool Abandon(DrivableVehicle vehicle)
    {
        if (!Player.Transform.IsWithin(vehicle.Transform))
            return false;

        InstantExitVehicle();
        Player.EndExit();
        return true;
    }

    /// <summary>Nobody survives being in or at the door of a vehicle that explodes.</summary>
    public void BlowOutOf(DrivableVehicle vehicle)
    {
        if (!Abandon(vehicle))
            return;

        var left = -vehicle.Transform.Right;
        Player.Transform.Position = vehicle.GetExitPosition(toLeft: false) + left;
        Player.Die(vehicle.GetVehicleStatus().LastHitOwner);
        if (Player.CurrentRagdoll is null)
            Player.ReplaceOnRagdoll(canWakeUp: !Player.Dead);
        foreach (var part in Player.CurrentRagdoll?.GetAllInChildren<RigidBody>() ?? [])
            part.AddForce(left * CorpseVelocityPower);
        ResetGetInOutButtons();
    }

    static void GetOutByKind(DrivableVehicle vehicle, bool isRagdoll)
    {
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                GetOutOfCar(vehicle);
                break;
            case VehicleType.Motorbike:
                GetOffMotorcycle(vehicle, isRagdoll);
                break;
            case VehicleType.Copter when !vehicle.OnGround:
                BailOut(vehicle, JumpOutFromHelicopterAnimationLenght);
                break;
            case VehicleType.Aircraft when !vehicle.OnGround:
                BailOut(vehicle, JumpOutFromAircraftAnimationLenght);
                break;
            default:
                Player.GetOutOfVehicle(vehicle, crash: false);
                break;
        }
    }

    static void GetOutOfCar(DrivableVehicle car)
    {
        if (MathF.Abs(car.Speed) >= DropFromSpeedCar && car.HasExitAnimation())
        {
            Player.JumpOutFromVehicle(car, new(JumpOutFromCarAnimationLenght) { IsReplaceOnRagdoll = true });
            return;
        }

        bool isCrash = car.controller?.EnabledToExit() != true;
        car.controller?.StopVehicle(inMoment: true);
        Player.GetOutOfVehicle(car, isCrash);
    }

    static void GetOffMotorcycle(DrivableVehicle bike, bool isRagdoll)
    {
        float speed = MathF.Abs(bike.Speed);
        if (speed < DropFromSpeedMoto || isRagdoll)
        {
            bike.StopVehicle();
            Player.GetOutOfVehicle(bike, isRagdoll);
            return;
        }

        Player.Transform.SetParent(null);
        Player.ResetRotation();
        Player.JumpOutFromVehicle(bike, new(JumpOutFromMotoAnimationLenght) { IsReplaceOnRagdoll = speed >= DropFromSpeedFastMoto });
        bike.MainRigidbody.Constraints = Freeze.None;
    }

    static void BailOut(DrivableVehicle aircraft, float seconds) =>
        Player.JumpOutFromVehicle(aircraft, new(seconds) { JumpInAir = true, RevertYRotateOnFinish = true });

    /// <summary>The player's side is done: the camera, the controls and the vehicle follow.</summary>
    void HandBack(DrivableVehicle vehicle, bool followPlayer)
    {
        inVehicle = sitInVehicle = false;
        GameEventManager.Current?.RefreshQwestArrow();
        RadioManager.Current?.DisableRadio();
        MiniMap.Current?.ResetTarget();
        if (CameraManager.Current is { } camera)
        {
            if (followPlayer)
                camera.SetCameraTarget(Player.Transform);
            camera.ResetCameraMode();
            camera.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
        }

        Player.ResetControlsPanel();
        vehicle.GetOut();
        Player.ProceedDriverStatus(vehicle, isGettingIn: false);
        SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false, wait: true);
    }
}
