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

    public void Init() => ShowTaillights(false);

    /// <summary>Shuts any door that was caught open.</summary>
    public void DeInit()
    {
        if (CarAnimator is null || Object.Template?.Prototype.Get<CarSpecific>()?.CarAnimator is not { } shut)
            return;

        CarAnimator.Rebind();
        GameUtils.CopyTransforms(shut.Transform, CarAnimator.Transform);
    }
}
