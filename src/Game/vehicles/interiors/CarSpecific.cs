using Game.GlobalComponent;

namespace Game.Vehicle;

public class CarSpecific : VehicleSpecific, IInitable
{
    public static readonly AnimatorId LeftOpen = nameof(LeftOpen), RightOpen = nameof(RightOpen), EnterInCar = nameof(EnterInCar);

    /// <summary>Swings the doors.</summary>
    public Animator? CarAnimator;

    /// <summary>Seconds.</summary>
    public float GetOutAnimationTime = 3;

    /// <summary>Added to the engine's pitch.</summary>
    public float PitchOffset;

    /// <summary>One for each gear; the last serves the rest.</summary>
    public AudioClip[] EngineSounds = [];
    public AudioClip? GearShiftSound, BrakeSound;

    /// <summary>Shown while braking.</summary>
    public SceneObject[] Taillights = [];

    /// <summary>These take the vehicle's colour.</summary>
    public Renderer[] m_Renderers = [];

    /// <summary>Turns about its local z axis, the column, as the wheels are steered.</summary>
    public Transform? SteeringWheel;

    /// <summary>Degrees that the steering wheel turns for each degree of the wheels.</summary>
    public float SteeringRatio = 4;

    Quaternion steeringWheelRest;

    protected override void OnCreate() => steeringWheelRest = SteeringWheel?.LocalRotation ?? Quaternion.Identity;

    /// <param name="wheelsAngle">Degrees to the right.</param>
    public void TurnSteeringWheel(float wheelsAngle) =>
        SteeringWheel?.LocalRotation = steeringWheelRest * Quaternion.AngleAxis(-wheelsAngle * SteeringRatio, Vector3.Forward);

    public void OpenDoor(VehicleDoor door, bool isGettingIn)
    {
        CarAnimator?.SetBool(EnterInCar, isGettingIn);
        CarAnimator?.SetTrigger(door == VehicleDoor.LeftDoor ? LeftOpen : RightOpen);
    }

    public void ShowTaillights(bool shown)
    {
        foreach (var light in Taillights)
            light.SetActive(shown);
    }

    public void Init()
    {
        ShowTaillights(false);
        TurnSteeringWheel(0);
    }

    /// <summary>Shuts any door that was caught open.</summary>
    public void DeInit()
    {
        if (CarAnimator is null || Object.Template?.Prototype.Get<CarSpecific>()?.CarAnimator is not { } shut)
            return;

        CarAnimator.Rebind();
        GameUtils.CopyTransforms(shut.Transform, CarAnimator.Transform);
    }
}
