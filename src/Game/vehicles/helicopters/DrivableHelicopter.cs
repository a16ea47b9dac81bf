namespace Game.Vehicle;

/// <summary>
/// A helicopter. Its rotor runs down by itself when nobody flies it, and the air holds it back in proportion to the rotor's
/// speed. Its guns come from the pool while the player flies.
/// </summary>
public class DrivableHelicopter : ArmedVehicle
{
    /// <summary>In m/s, and rad/s².</summary>
    const float EvacuationForce = 2;

    /// <summary>Where its gun controller mounts the minigun and the rocket pods.</summary>
    public Transform? MinigunPoint;
    public Transform[] RocketsPoints = [];
    public Transform? BigBlade, SmallBlade;

    /// <summary>Shown while walkers are made to go round it.</summary>
    public SceneObject? AdditionalObstacles;
    public float RigidbodyMaxDrag = 1;

    /// <summary>Degrees per step.</summary>
    public float bladesRotateSpeed;
    public float maxBladeRotateSpeed = 20;

    AudioSource? rotorSound;

    public float CurrentBladesRotateSpeed { get => bladesRotateSpeed; set => bladesRotateSpeed = value; }

    public bool IsGrounded => controller is not HelicopterController pilot || pilot.IsGrounded;

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    /// <summary>A helicopter that went back to the pool in the air must not come out of it weightless.</summary>
    public override void Init()
    {
        base.Init();
        CancelCalls(EvacuationTilt);
        bladesRotateSpeed = 0;
        MainRigidbody.UseGravity = true;
    }

    /// <summary>Pushes a pilotless helicopter aside and rolls it, so that it falls.</summary>
    public void EvacuationTilt()
    {
        if (controller is not null)
            return;

        MainRigidbody.UseGravity = true;
        MainRigidbody.AngularDrag = 0.05f;
        MainRigidbody.AddVelocity(Transform.Right * EvacuationForce);
        MainRigidbody.AddTorque(-Transform.Forward * EvacuationForce, ForceMode.Acceleration);
    }

    public override void CheckLocationOnGround() => OnGround = IsGrounded;

    public override bool AddObstacle()
    {
        bool isAdded = base.AddObstacle();
        if (isAdded)
            AdditionalObstacles?.SetActive(true);
        return isAdded;
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        if (AdditionalObstacles is { IsActiveSelf: true } shown)
            shown.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rotorSound = Object.GetInChildren<AudioSource>(includeInactive: true);
        rotorSound?.Stop();
        if (VehicleControllerPrefab?.Prototype is HelicopterController pilot)
            maxBladeRotateSpeed = pilot.MaxBladesRotateSpeed;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (bladesRotateSpeed > 0 && controller is null)
            bladesRotateSpeed = MathF.Max(bladesRotateSpeed - Time.Delta, 0);
        BigBlade?.Rotate(0, bladesRotateSpeed, 0);
        SmallBlade?.Rotate(bladesRotateSpeed, 0, 0);
        if (rotorSound is not null)
        {
            if (bladesRotateSpeed <= 0 && rotorSound.IsPlaying)
                rotorSound.Stop();
            else if (bladesRotateSpeed > 0)
                PlayRotor(rotorSound);
        }
        MainRigidbody.Drag = bladesRotateSpeed / maxBladeRotateSpeed * RigidbodyMaxDrag;
    }

    void PlayRotor(AudioSource rotor)
    {
        if (!rotor.IsPlaying)
            rotor.Play();
        rotor.Pitch = bladesRotateSpeed / maxBladeRotateSpeed;
    }
}
