using Game.Character;

namespace Game.Vehicle;

/// <summary>A plane: its propeller spins up with the engine's power, and the engine's note rises with it.</summary>
public class DrivableAircraft : DrivableVehicle
{
    public AudioSource? EngineSound;

    /// <summary>Where the camera rides.</summary>
    public Transform? CameraPos;

    /// <summary>The nose wheel, which tells whether it is on the ground.</summary>
    public Wheel? steerWheel;
    public Transform? propeller;

    /// <summary>Degrees per step at full power, and seconds from still to that.</summary>
    public float maxPropellerSpeed = 10, propellerTimeToFullSpeed = 3;

    public float propellerSpeed, enginePower;

    /// <summary>In newton metres on each wheel, while it stands on the ground with nobody at the controls.</summary>
    public float ParkingBrakeTorque = 5000;

    public override VehicleType GetVehicleType() => VehicleType.Aircraft;

    public bool IsGrounded => steerWheel is { IsGrounded: true };

    public override bool AddObstacle() => !PlayerManager.Instance.Player.IsTransformer && base.AddObstacle();

    public override void RemoveObstacle()
    {
        if (!PlayerManager.Instance.Player.IsTransformer)
            base.RemoveObstacle();
    }

    public override void CheckLocationOnGround() => OnGround = IsGrounded;

    /// <summary>Parked, it does not roll off when someone leans on it. The pilot's controller lets the brakes off.</summary>
    public override void StopVehicle()
    {
        foreach (var wheel in Wheels?.GetAllInChildren<Wheel>() ?? [])
            wheel.BrakeTorque = ParkingBrakeTorque;
    }

    /// <summary>A pilot who climbs out on the ground leaves the brakes on; one who bails out leaves it to glide.</summary>
    public override void GetOut()
    {
        base.GetOut();
        if (IsGrounded)
            StopVehicle();
    }

    public void SetEnginePower(float value)
    {
        enginePower = value;
        propeller?.Rotate(0, 0, maxPropellerSpeed * value);
    }

    /// <summary>With nobody at the controls it glides on, unslowed by the air.</summary>
    public void PilotLoss() => MainRigidbody.Drag = 0;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        PropellerControll();
        SoundControl();
    }

    void PropellerControll()
    {
        if (propeller is null)
            return;

        float target = enginePower * maxPropellerSpeed;
        if (propellerSpeed == target)
            return;

        // The rate is per step, so that full speed is reached in the given time.
        float rate = maxPropellerSpeed / propellerTimeToFullSpeed * Time.Step;
        propellerSpeed = Maths.MoveTowards(propellerSpeed, target, rate);
        propeller.Rotate(0, 0, propellerSpeed);
    }

    void SoundControl()
    {
        if (EngineSound is null)
            return;

        if (enginePower > 0)
        {
            if (!EngineSound.IsPlaying)
                EngineSound.Play();
            EngineSound.Pitch = enginePower;
        }
        else if (EngineSound.IsPlaying)
        {
            EngineSound.Stop();
        }
    }
}
