using Game.Character.CameraEffects;
using Game.UI;

namespace Game.Character;

// What the world does to the player: heights, water, falls and collisions.
public sealed partial class Player
{
    /// <summary>A faster landing than this, in m/s, hurts.</summary>
    const float FallVelocityTreshhold = 10;

    /// <summary>The mass, in kilograms, that loses the square of the excess speed in health.</summary>
    const float ReferenceMass = 75;

    /// <summary>Seconds into a scene before a landing, and a superhero's, shakes the camera: the first is only the player arriving.</summary>
    const float QuietSeconds = 5, SuperheroQuietSeconds = 2;

    /// <summary>A swimmer floats at the very depth at which swimming starts, and needs this many metres of margin.</summary>
    const float SwimMargin = 0.01f;

    /// <summary>The speed of a super landing, in m/s, once each axis has been weighted.</summary>
    public float TriggerSpeed = 5;
    public Vector3 TriggerSpeedMults = Vector3.Up;

    public bool ToHighToFly => IsFlying && Transform.Position.Y > animController.MaxHigh;

    /// <summary>Call this after switching superhero landings on or off.</summary>
    public void UpdateOnFallImpact() =>
        animController.OnFallImpactCallback = animController.useSuperheroLandings ? OnFallImpactSuperhero : OnFallImpact;

    /// <summary>Deals one step's damage if it is drowning.</summary>
    public bool CheckDrowning()
    {
        bool isDrowning = Sensor.InWater && !IsFlying && (IsTransformer || (IsSwiming && !IsInVehicle && Stamina.Current <= 0));
        if (isDrowning)
            HurtOverTime(DamageType.Water, DamagePerDrow);
        return isDrowning;
    }

    protected override void Swim()
    {
        float depth = Sensor.CurrWaterSurfaceHeight - Transform.Position.Y;
        IsSwiming = IsInWater && !IsFlying && !IsTransformer && depth > MathF.Abs(SwimOffset) - (IsSwiming ? SwimMargin : 0);
        if (IsSwiming)
            base.Swim();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        int layer = contact.Other.Object.Layer;
        bool isShrugged = layer == Layers.SmallDynamic || IsSwiming || (animController.useSuperheroLandings && layer != Layers.BigDynamic);

        // A flier who pulls up from the ground brushes it with his heels.
        bool isPullingAway = IsFlying && contact.ImpactSpeed < 0;
        if (!isShrugged && !isPullingAway)
            base.OnContactEnter(contact);
    }

    protected override void OnCollisionSpecific(in Contact contact)
    {
        if (!IsTransformer && animController.NeedCollisionCheckInCurrentState)
            base.OnCollisionSpecific(contact);
    }

    protected override void VelocityCheck()
    {
        if (animController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
    }

    static void JoltCamera(float impactSpeed)
    {
        if (EffectManager.Current?.Create<Fall>() is not { } jolt)
            return;

        jolt.ImpactVelocity = impactSpeed;
        jolt.Play();
    }

    void SufferSurroundings()
    {
        if (ToHighToFly)
            HurtOverTime(DamageType.Instant, animController.OverHighDamagePerTic);
        Swim();
        ShowSwimEffect();
        IsDrowning = CheckDrowning();
        ControllDangerIndicator();
    }

    void ControllDangerIndicator()
    {
        if (!Dead && ToHighToFly)
            DangerIndicator.Current?.Activate(LocalizationManager.Pick("你飞得太高了！快下来！", "You are too hight! Come down!"));
        else if (!Dead && IsDrowning)
            DangerIndicator.Current?.Activate(LocalizationManager.Pick("你正在溺水！", "You are drowning!"));
        else
            DangerIndicator.Current?.Deactivate();
    }

    void OnFallImpact(Vector3 velocity)
    {
        float speed = MathF.Abs(velocity.Y), excess = speed - FallVelocityTreshhold;
        if (excess > 0 && !IsInWater)
        {
            OnHit(DamageType.Collision, null, excess * excess * rigidbody.Mass / ReferenceMass, Transform.Position, Transform.Up);
            KnockDown();
        }

        if (Time.SinceSceneLoad > QuietSeconds)
            JoltCamera(speed);
    }

    void OnFallImpactSuperhero(Vector3 velocity)
    {
        float speed = (velocity * TriggerSpeedMults).Length();
        if (Time.SinceSceneLoad <= SuperheroQuietSeconds || speed < TriggerSpeed || IsInWater)
            return;

        JoltCamera(speed);
        LandingExplosion();
    }
}
