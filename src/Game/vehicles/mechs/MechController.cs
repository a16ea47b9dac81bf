using Game.Character;
using Game.UI;

namespace Game.Vehicle;

/// <summary>
/// Drives a mech through its animator: it reads the stick and the buttons each step, keeps the body upright, and paces the
/// footsteps to the walk. Deep water puts the driver out at once.
/// </summary>
public class MechController : VehicleController
{
    /// <summary>The fire button's name.</summary>
    public const string LaserShootStateName = "Fire";
    public const string TurnRightName = "TurnRight", TurnLeftName = "TurnLeft";

    /// <summary>Degrees of pitch or roll, read from 0 to 360, above which it is stood straight.</summary>
    const float MaxTilt = 10;

    public LayerMask GroundMask = LayerMask.Everything;
    public AudioClip? FootStepsClip, IdleClip, StadUp, SitDown;
    public float IdlePitch = 0.8f, minMovePitch = 0.4f, maxMovePitch = 1.2f;

    /// <summary>Seconds left of a turning sound, during which the footsteps wait.</summary>
    protected float timerForSpecialSound;

    protected DrivableMech? drivableMech;
    protected MechAnimationController animationController = null!;
    protected MechInputs inputs;
    AudioClip? waitingClip;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        drivableMech = vehicle as DrivableMech;
        animationController = Object.GetInParents<MechAnimationController>()!;
        animationController.Enabled = true;
        animationController.StandUp();
        PlayAtMe(StadUp);
    }

    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        MainRigidbody.ResetInertia();
        inputs.move = Vector2.Zero;
        animationController.Move(inputs);
        animationController.Down();
        PlayAtMe(SitDown);
        CancelCalls(StartWaitingClip);
        base.DeInit(callbackAfterDeInit);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        if (DrivableVehicle.DeepInWater)
        {
            PlayerInteractionsManager.Current?.InstantExitVehicle();
            if (!IsInitialized)
                return;
        }
        Footsteps();
        Inputs();
        ControllXandZRotation();

        // Its clips turn it; the ground's grip on its feet must not.
        MainRigidbody.AngularVelocity = Vector3.Zero;
    }

    public static float NormalizeValue(float value, float minNewRange, float maxNewRange, float minOldRange, float maxOldRange) =>
        (maxNewRange - minNewRange) * (value - minOldRange) / (maxOldRange - minOldRange) + minNewRange;

    protected virtual void Footsteps()
    {
        if (timerForSpecialSound > 0)
        {
            timerForSpecialSound -= Time.Delta;
            return;
        }

        var (x, y, m) = (MathF.Abs(inputs.move.X), MathF.Abs(inputs.move.Y), inputs.move.Length());
        float pace = y <= 0.45f && x >= 0.75f ? 1.2f : m < 1.25f ? 1 : 0.7f;
        if (y > 0.2f || x > 0.2f)
            Loop(FootStepsClip, minMovePitch + m * pace * (maxMovePitch - minMovePitch) / 1.2f);
        else if (animationController is { IsRunning: true, Enabled: true })
            Loop(IdleClip, IdlePitch);
    }

    /// <summary>Plays the sound once at once, keeping the footsteps off it until it is over.</summary>
    protected void PlaySpecial(AudioClip? clip)
    {
        if (clip is null || EngineAudioSource is not { } source)
            return;

        CancelCalls(StartWaitingClip);
        (source.Clip, source.Pitch, source.Loop) = (clip, 1, false);
        source.Play();
        timerForSpecialSound = clip.Length;
    }

    void Inputs()
    {
        var hub = InputManager.Instance;
        inputs.move = hub.GetInput(InputType.Move).Valid ? hub.GetInput(InputType.Move, Vector2.Zero) : Vector2.Zero;
        inputs.fire = Controls.GetButton(LaserShootStateName);
        inputs.right90 = Controls.GetButton(TurnRightName);
        inputs.left90 = Controls.GetButton(TurnLeftName);
        animationController.Move(inputs);
    }

    void ControllXandZRotation()
    {
        var angles = MainRigidbody.Rotation.EulerAngles;
        if (angles.X > MaxTilt || angles.Z > MaxTilt)
            MainRigidbody.Rotation = Quaternion.Euler(0, angles.Y, 0);
    }

    /// <summary>A loop of steps or of idling, started after a pause of as many seconds as its pitch.</summary>
    void Loop(AudioClip? clip, float pitch)
    {
        if (EngineAudioSource is not { } source || clip is null)
            return;

        (source.Loop, source.Pitch) = (true, pitch);
        if (source.Clip != clip)
        {
            source.Stop();
            source.Clip = clip;
        }
        if (source.IsPlaying || IsCallPending(StartWaitingClip))
            return;

        waitingClip = clip;
        CallAfter(pitch, StartWaitingClip);
    }

    void StartWaitingClip()
    {
        if (EngineAudioSource is { } source && source.Clip == waitingClip && !source.IsPlaying && IsInitialized)
            source.Play();
    }

    void PlayAtMe(AudioClip? clip)
    {
        if (clip is not null)
            PointSoundManager.Current?.PlayCustomClipAtPoint(Transform.Position, clip);
    }
}
