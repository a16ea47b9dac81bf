using Game.GlobalComponent;
using Game.UI;

namespace Game.Vehicle;

// What is heard and seen of the driving: the engine, the brakes and sparks.
public partial class CarController
{
    const float StartPitch = 0.7f;

    /// <summary>Less throttle than this counts as none.</summary>
    const float IdleThrottle = 0.1f;

    /// <summary>The rate at which the pitch falls and recovers, per second, and how near counts as there.</summary>
    const float PitchRate = 5, PitchTolerance = 0.01f;

    /// <summary>A hit is a scrape if it slides faster than this many m/s, and if that is this share of its whole speed.</summary>
    const float MinScratchVelocity = 3, NormalizedImpactAngle = 0.7f;

    const float ScratchSeconds = 1;

    public Template? ScratchParticles;

    /// <summary>Added to the engine's pitch. Null for an interior that says nothing of the engine.</summary>
    protected virtual float? EnginePitchOffset => carSpecific?.PitchOffset;

    float averageSpeed;

    /// <summary>The pitch has fallen away, and is not yet back at the speed's.</summary>
    bool reducePitch;

    public override void Particles(in Contact contact)
    {
        var motion = contact.RelativeVelocity;
        var along = motion.ProjectOnPlane(contact.Normal).Normalized;
        bool isScrape = Vector3.Dot(along, motion) > MinScratchVelocity && Vector3.Dot(along, motion.Normalized) > NormalizedImpactAngle;
        if (!isScrape || ScratchParticles is null)
            return;

        var sparks = PoolManager.Instance.GetFromPool(ScratchParticles, contact.Point, Quaternion.Look(along + motion));
        PoolManager.Instance.ReturnToPoolWithDelay(sparks, ScratchSeconds);
    }

    protected virtual void ProceedEnginePitchSound(float throttle)
    {
        if (EngineAudioSource is not { } engine || EnginePitchOffset is not { } offset)
            return;

        averageSpeed = Maths.Lerp(averageSpeed, speed, Time.Delta);
        var (low, high, target) = PitchRange(offset);
        bool isReleased = MathF.Abs(throttle) < IdleThrottle;
        if (!isReleased)
            ProceedEngineSound(engine, Gearbox.CurrGear);

        if (isReleased || isBraking)
        {
            reducePitch = true;
            engine.Pitch = Maths.Lerp(engine.Pitch, low, PitchRate * Time.Delta);
        }
        else if (reducePitch)
        {
            engine.Pitch = Maths.Clamp(Maths.Lerp(engine.Pitch, target, PitchRate * Time.Delta), low, high);
            reducePitch = MathF.Abs(engine.Pitch - target) > PitchTolerance;
        }
        else
        {
            engine.Pitch = OnGround() ? Maths.Clamp(target, low, high) : Maths.Lerp(engine.Pitch, high / 2, high * Time.Delta);
        }
    }

    protected virtual void BrakeEffect()
    {
        if (carSpecific is not { Taillights.Length: > 0 } car)
            return;

        car.ShowTaillights(isBraking);
        if (!isBraking || !OnGround())
            BrakeAudioSource?.Stop();
        else if (BrakeAudioSource is { IsPlaying: false } squeal && MathF.Abs(speed) > Gearbox.SpeedToNextGear)
            squeal.Play();
    }

    (float Low, float High, float Target) PitchRange(float offset)
    {
        float gears = averageSpeed / Gearbox.SpeedToNextGear;
        if (Gearbox.CurrGear >= 2)
            return (offset + 0.45f, offset + 2, offset + gears / Gearbox.CurrGear);

        float low = offset + 0.4f;
        return (low, offset + 1.5f, low + (MathF.Abs(gears) + offset) * low);
    }

    void ProceedEngineSound(AudioSource engine, int gear)
    {
        if (DrivableVehicle.SoundsPrefab is not { EngineSounds: [_, ..] clips } sounds)
            return;

        var wanted = clips[Math.Min(gear, clips.Length - 1)];
        if (engine.Clip != wanted)
        {
            PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, sounds.GearShiftSound, soundVolume: 1);
            engine.Clip = wanted;
        }
        if (!engine.IsPlaying)
            engine.Play();
    }

    /// <summary>The interior's own clips go into the shared set, and stay there.</summary>
    void SetUpSounds()
    {
        if (carSpecific is not { } car)
            return;

        if (DrivableVehicle.SoundsPrefab is { } sounds)
        {
            sounds.EngineSounds = car.EngineSounds.Length > 0 ? car.EngineSounds : sounds.EngineSounds;
            sounds.GearShiftSound = car.GearShiftSound ?? sounds.GearShiftSound;
        }
        if (car.BrakeSound is not null && BrakeAudioSource is { } squeal)
            (squeal.Clip, squeal.Loop) = (car.BrakeSound, true);
        EngineAudioSource?.Pitch = StartPitch;
    }

    void Silence()
    {
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        carSpecific?.ShowTaillights(false);
    }
}
