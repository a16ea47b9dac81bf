/*
 * Physics steps push the tank and frames draw it. Init takes the wheels, models and track parts
 * from the DrivableTank, and the physics step then applies torque and brakes from the input read
 * one step earlier before reading fresh input. Frames add each wheel's rolling to its side's turn
 * totals, and the middle wheel's total drives the models, gears and track texture of that side.
 * Wheels keep the last torque written to them, so both DeInit and DisableEngine zero it.
 */
using Game.Character;
using Game.Effects;
using Game.UI;

namespace Game.Vehicle;

/// <summary>
/// Drives a tank by its tracks: each side's wheels get the throttle plus or minus the steer, shaped by the engine's curve, and a
/// turning push helps while it is slow to yaw. It scrolls the tracks, spins the wheels, and raises dust and smoke.
/// </summary>
public sealed class TankController : VehicleController
{
    const string SteerAxeName = "Horizontal", ThrottleAxeName = "Vertical";

    /// <summary>In radians per second.</summary>
    const float MaxAngularVelocity = 5;
    /// <summary>
    /// One rpm is 360 degrees in 60 seconds, hence 6 degrees per second; OffsetReducer then divides
    /// degrees down to a texture offset.
    /// </summary>
    const float RpmMultipler = 6, OffsetReducer = 1000, MaxWheelRpm = 1000;
    /// <summary>
    /// MinSpeedToHardBrake and SpeedToReversing are compared with the first wheel's rpm, while
    /// SmoothBrakeSpeed is compared with speed. The two rpm limits are equal so that braking hands
    /// over to reverse; move them together.
    /// </summary>
    const float SmoothBrakeTorqueReducer = 5, SmoothBrakeSpeed = 25, MinSpeedToHardBrake = 50, SpeedToReversing = 50;
    const float AccelerationReducer = 10, ToShowSpeedMultipler = 3, EngineRpmMultipler = 5, DustInitMinSpeed = 10, MoveDownRpm = -10;

    /// <summary>In reverse, the tracks only pull below this <see cref="speed"/>.</summary>
    const float ReverseSpeedLimit = 30;

    /// <summary>Below this yaw rate, in radians per second, the turning push helps.</summary>
    const float SlowYaw = 1;

    /// <summary>
    /// TrackOffset lifts the track's bones off the ground along the wheel's up.
    /// </summary>
    public float TrackOffset, TrackScrollSpeedMultipler = 1;

    /// <summary>A factor on <see cref="EngineTorque"/> over <see cref="speed"/>.</summary>
    public required Func<float, float> EngineTorqueCurve;

    /// <summary>In newton metres on each wheel.</summary>
    public float EngineTorque = 250, BrakeTorque = 250;
    /// <summary>
    /// Bounds for engineRPM, which here feeds the engine sound's pitch and not the pull.
    /// </summary>
    public float MinEngineRPM = 1000, MaxEngineRPM = 5000;

    /// <summary>In the units of <see cref="speed"/>; the vehicle's own, times the player's upgrade, once it is driven.</summary>
    public float MaxSpeed = 80;

    /// <summary>In radians per second squared.</summary>
    public float SteerTorque = 3;

    [SelectiveString] public string ExhaustVisualEffect = EffectNames.TankExhaust;
    [SelectiveString] public string IdleExhaustGrade = EffectPhases.SmokeLight, MovingExhaustGrade = EffectPhases.SmokeMedium;
    [SelectiveString] public string WheelSlipVisualEffect = EffectNames.TankDust;

    /// <summary>
    /// Left side first, then right, so the first entry is the front left wheel that Braking and
    /// Inputs measure.
    /// </summary>
    readonly List<Wheel> allWheels = [];
    Wheel[] wheelsLeft = [], wheelsRight = [];
    Transform[] modelsLeft = [], modelsRight = [], gearsLeft = [], gearsRight = [], bonesLeft = [], bonesRight = [];
    Renderer? trackLeft, trackRight;
    Transform? exhaust;
    /// <summary>
    /// Degrees rolled so far, one total per wheel at the same index as the side's wheels.
    /// </summary>
    float[] turnsLeft = [], turnsRight = [];
    bool reversing, listensToVolume;

    /// <summary>The body's speed in m/s, times three.</summary>
    float speed;
    /// <summary>
    /// Inputs refreshes the motion and input values at the end of a physics step, so Engine and
    /// Braking see those of the step before.
    /// </summary>
    float acceleration, lastVelocity, engineRPM, motorInput, steerInput, currentVolume = 1;

    /// <summary>
    /// TankGunController neither aims nor fires while this is false.
    /// </summary>
    public bool EngineEnabled => engineEnabled;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle vehicle)
    {
        engineEnabled = true;
        base.Init(vehicle);
        SoundInit();
        // Throws for a vehicle that is not a DrivableTank.
        var tank = (DrivableTank)vehicle;
        (wheelsLeft, wheelsRight, modelsLeft, modelsRight) =
            (tank.WheelCollidersLeft, tank.WheelCollidersRight, tank.WheelTransformLeft, tank.WheelTransformsRight);
        (gearsLeft, gearsRight, bonesLeft, bonesRight) =
            (tank.UselessGearTransformsLeft, tank.UselessGearTransformsRight, tank.TrackBoneTransformsLeft, tank.TrackBoneTransformsRight);
        (trackLeft, trackRight, exhaust) = (tank.TrackObjectLeft, tank.TrackObjectRight, tank.ExhaustGasPoint);
        // Starts from the vehicle's own value, so the upgrade does not multiply up when Init runs
        // again.
        MaxSpeed = vehicle.MaxSpeed * player.stats.GetPlayerStat(StatsList.DrivingMaxSpeed);
        MainRigidbody.MaxAngularVelocity = MaxAngularVelocity;
        turnsLeft = new float[wheelsLeft.Length];
        turnsRight = new float[wheelsRight.Length];
        SetWheelColliders();
    }

    public override void DeInit(Action? callbackAfterDeInit = null)
    {
        engineEnabled = false;
        ResetWheelColliders();
        base.DeInit(callbackAfterDeInit);
        EngineAudioSource?.Stop();
        StopVisualEffects();
        // Comes last, because zeroing the torque and stopping the dust both walk this list.
        allWheels.Clear();
    }

    /// <summary>Leaves the wheels where they are: a burning tank is driven on once the engine is back.</summary>
    public override void DisableEngine()
    {
        base.DisableEngine();
        StopVisualEffects();
        ResetWheelColliders();
        EngineAudioSource?.Stop();
    }

    public override void Drowning()
    {
        // Must precede the braking: with the engine still enabled, the next physics step would
        // overwrite the brake torque set here.
        DisableEngine();
        foreach (var wheel in allWheels)
            wheel.BrakeTorque = BrakeTorque;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // From here on nothing rewrites the wheels while the engine is off, which is why
        // DisableEngine clears their torque itself.
        if (!IsInitialized || !engineEnabled)
            return;

        AnimateGears(gearsLeft, wheelsLeft, turnsLeft);
        AnimateGears(gearsRight, wheelsRight, turnsRight);
        Engine();
        Braking();
        Inputs();
        PerformVisualEffects();
    }

    protected override void OnFrame()
    {
        // A disabled engine does not stop this, so a coasting tank still rolls its wheels and
        // follows the ground.
        if (!IsInitialized)
            return;

        CalculateWheelsTransform(wheelsLeft, modelsLeft, bonesLeft, turnsLeft);
        CalculateWheelsTransform(wheelsRight, modelsRight, bonesRight, turnsRight);
        CalculateTextureOffset(trackLeft, turnsLeft);
        CalculateTextureOffset(trackRight, turnsRight);
        AudioSetup();
    }

    /// <summary>The value that every part of a side turns by, so that the whole track moves as one.</summary>
    static float Middle(float[] turns) => turns.Length == 0 ? 0 : turns[turns.Length / 2];

    void SoundInit()
    {
        currentVolume = SoundManager.instance.GetSoundValue();
        // DeInit does not unsubscribe, so the flag keeps a second Init from adding another
        // listener.
        if (!listensToVolume)
        {
            // The game's sounds are told the effects volume itself, or 0 while the game is paused.
            SoundManager.instance.AddValueChangeByType(SoundManager.SoundType.GameSound, value => currentVolume = value);
            listensToVolume = true;
        }
        if (EngineAudioSource is not { } engine)
            return;

        (engine.Loop, engine.Volume) = (true, currentVolume);
        engine.Play();
    }

    void SetWheelColliders()
    {
        allWheels.Clear();
        allWheels.AddRange(wheelsLeft);
        allWheels.AddRange(wheelsRight);
        // Also releases the parking brake that DrivableTank.StopVehicle leaves on.
        foreach (var wheel in allWheels)
            wheel.BrakeTorque = 0;
    }

    /// <summary>A tank left under throttle would otherwise drive on by itself.</summary>
    void ResetWheelColliders()
    {
        foreach (var wheel in allWheels)
            wheel.MotorTorque = 0;
    }

    void StopVisualEffects()
    {
        if (VisualEffectsManager.Instance is not { } effects)
            return;

        foreach (var wheel in allWheels)
            effects.StopEffect(WheelSlipVisualEffect, wheel.Transform);
        if (exhaust is not null)
            effects.StopEffect(ExhaustVisualEffect, exhaust);
    }

    static void AnimateGears(Transform[] gears, Wheel[] wheels, float[] turns)
    {
        float middle = Middle(turns);
        // The spin is multiplied on the right, so it turns about the wheel's own axis. Gears
        // without a wheel at the same index stay still.
        for (int i = 0; i < gears.Length && i < wheels.Length; i++)
            gears[i].Rotation = wheels[i].Transform.Rotation * Quaternion.Euler(middle, wheels[i].SteerAngle, 0);
    }

    void Engine()
    {
        // Past the limit the tank merely loses its pull and coasts down; the turning push below
        // still works.
        if (speed <= MaxSpeed)
        {
            ApplyingMotorTorque(wheelsLeft, 1);
            ApplyingMotorTorque(wheelsRight, -1);
        }
        else
        {
            foreach (var wheel in allWheels)
                wheel.MotorTorque = 0;
        }

        // Grip is judged by the third wheel of either side, so a side with fewer than three wheels
        // never counts.
        bool isGripping = wheelsLeft is [_, _, { IsGrounded: true }, ..] || wheelsRight is [_, _, { IsGrounded: true }, ..];
        float yawRate = MathF.Abs(Vector3.Dot(MainRigidbody.AngularVelocity, Transform.Up));
        if (isGripping && yawRate < SlowYaw)
            MainRigidbody.AddRelativeTorque((reversing ? Vector3.Down : Vector3.Up) * (steerInput * SteerTorque), ForceMode.Acceleration);
    }

    void ApplyingMotorTorque(Wheel[] wheels, float sign)
    {
        // With throttle 1, steer 0.5 and torque 250, the left side gets 250 and the right 125,
        // each times the curve. In reverse both sides pull alike without the curve, so steering is
        // left to the turning push in Engine.
        float pull = reversing
            ? speed < ReverseSpeedLimit ? EngineTorque * motorInput : 0
            : EngineTorque * Maths.Clamp(Maths.Clamp(motorInput, 0, 1) + Maths.Clamp(sign * steerInput, -1, 1), -1, 1) * EngineTorqueCurve(speed);
        // Going forward, a wheel in the air or at 1000 rpm gets no pull, which keeps it from
        // spinning up; reverse skips both checks.
        foreach (var wheel in wheels)
            wheel.MotorTorque = reversing || (wheel.IsGrounded && wheel.Rpm < MaxWheelRpm) ? pull : 0;
    }

    void Braking()
    {
        float firstRpm = allWheels is [var first, ..] ? first.Rpm : 0;
        // With the defaults, letting go of everything below speed 25 brakes with 250 / 5 = 50, and
        // above that the tank coasts. Pulling back at -0.8 while the first wheel exceeds 50 rpm
        // brakes with 200.
        float brake = MathF.Abs(motorInput) < 0.1f
            ? speed < SmoothBrakeSpeed && MathF.Abs(steerInput) < 0.1f ? BrakeTorque / SmoothBrakeTorqueReducer : 0
            : motorInput < -0.1f && firstRpm > MinSpeedToHardBrake ? BrakeTorque * MathF.Abs(motorInput) : 0;
        foreach (var wheel in allWheels)
            wheel.BrakeTorque = brake;
    }

    void Inputs()
    {
        motorInput = Controls.GetAxis(ThrottleAxeName);
        steerInput = Controls.GetAxis(SteerAxeName);
        float firstRpm = allWheels is [var first, ..] ? first.Rpm : 0;
        reversing = motorInput < 0 && firstRpm < SpeedToReversing;
        // Rolling backwards without reverse throttle, with both front wheels below -10 rpm,
        // mirrors the steering.
        if (wheelsLeft is [{ Rpm: < MoveDownRpm }, ..] && wheelsRight is [{ Rpm: < MoveDownRpm }, ..] && !reversing)
            steerInput = -steerInput;

        speed = MainRigidbody.Velocity.Length() * ToShowSpeedMultipler;
        float forward = Vector3.Dot(MainRigidbody.Velocity, Transform.Forward);
        acceleration = (forward - lastVelocity) / Time.Delta;
        lastVelocity = forward;
        // Gaining 5 m/s² gives a drag of 0.5, which softens hard starts; slowing down gives none.
        MainRigidbody.Drag = Maths.Clamp(acceleration / AccelerationReducer, 0, 1);

        float leftRpm = wheelsLeft is [var left, ..] ? left.Rpm : 0, rightRpm = wheelsRight is [var right, ..] ? right.Rpm : 0;
        // The signs are kept in the sum, so 100 rpm on both sides gives 2000, while 100 against
        // -100 on a spin in place cancels to the idle 1000.
        engineRPM = Maths.Clamp(MathF.Abs(leftRpm + rightRpm) * EngineRpmMultipler + MinEngineRPM, MinEngineRPM, MaxEngineRPM);
    }

    void PerformVisualEffects()
    {
        if (VisualEffectsManager.Instance is not { } effects)
            return;

        foreach (var wheel in allWheels)
        {
            // A speed of 10 is about 3.3 m/s.
            if (speed > DustInitMinSpeed && wheel.IsGrounded)
                effects.PlayEffect(WheelSlipVisualEffect, wheel.Transform);
            else
                effects.StopEffect(WheelSlipVisualEffect, wheel.Transform);
        }
        if (exhaust is not null)
        {
            bool isWorking = MathF.Abs(motorInput) > 0.1f || MathF.Abs(steerInput) > 0.1f;
            effects.PlayPhasedEffect(ExhaustVisualEffect, exhaust, isWorking ? MovingExhaustGrade : IdleExhaustGrade);
        }
    }

    void CalculateWheelsTransform(Wheel[] wheels, Transform[] models, Transform[] bones, float[] turns)
    {
        float middle = Middle(turns);
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            var centre = wheel.Transform.Position;
            var down = -wheel.Transform.Up;
            float reach = wheel.SuspensionDistance + wheel.Radius;
            bool isOnGround = wheel.GetGroundHit(out var hit);
            // A wheel off the ground hangs at full stretch: with a suspension of 0.3 and a radius
            // of 0.5, the ground is taken 0.8 below its centre and the model sits 0.3 below.
            var ground = isOnGround ? hit.Point : centre + down * reach;
            if (i < models.Length)
            {
                models[i].Position = ground - down * wheel.Radius;
                models[i].Rotation = wheel.Transform.Rotation * Quaternion.Euler(middle, 0, 0);
            }
            if (i < bones.Length)
                bones[i].Position = ground - down * TrackOffset;
            // Added after use, so the pose shows the total up to the previous frame.
            turns[i] += wheel.Rpm * RpmMultipler * Time.Delta;
        }
    }

    void CalculateTextureOffset(Renderer? track, float[] turns)
    {
        if (track is not null)
            track.Material.TextureOffset = new(Middle(turns) / OffsetReducer * TrackScrollSpeedMultipler, 0);
    }

    void AudioSetup()
    {
        if (EngineAudioSource is not { } engine)
            return;

        // Reverse throttle adds nothing to the pitch's load, whereas effort below takes its
        // absolute value and so raises the volume.
        float load = Maths.Clamp(Maths.Clamp(motorInput, 0, 1) + Maths.Clamp(MathF.Abs(steerInput), 0, 0.5f), 0.35f, 0.85f);
        float pitch = Maths.Lerp(0.4f, 1, (engineRPM - MinEngineRPM / 1.5f) / (MinEngineRPM + MaxEngineRPM) + load);
        float effort = Maths.Clamp(Maths.Clamp(MathF.Abs(motorInput), 0, 1) + Maths.Clamp(MathF.Abs(steerInput), 0, 1), 0.35f, 0.85f);
        float ease = 2 * Time.Delta;
        // Closes a share of the gap each frame, 4% at 0.02 seconds, so pitch and volume glide.
        engine.Pitch = Maths.Lerp(engine.Pitch, pitch, ease);
        engine.Volume = Maths.Lerp(engine.Volume, effort * currentVolume, ease);
        // Muting stops the source outright, and it resumes with the volume only if the engine is
        // enabled, so a dead engine stays silent.
        if (currentVolume == 0 && engine.IsPlaying)
            engine.Stop();
        else if (currentVolume > 0 && !engine.IsPlaying && engineEnabled)
            engine.Play();
    }
}
