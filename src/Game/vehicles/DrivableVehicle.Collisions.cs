using Game.Character;
using Game.UI;

namespace Game.Vehicle;

// What hitting something does, and sounds like. Speeds are in m/s along the contact's normal.
public partial class DrivableVehicle
{
    const float QuietestHit = 1, RelativeSpeedForPropHit = 2, RelativeSpeedForBodyHit = 7, RelativeSpeedForStrongHit = 30;

    /// <summary>In kilograms. Only props lighter than this are heard.</summary>
    const float LightPropMass = 5;

    /// <summary>Seconds between two sounds of light props.</summary>
    const float PropHitInterval = 0.5f;

    public float DamagePerSpeed = 10;

    /// <summary>Any slower hit is harmless.</summary>
    public float SpeedForImpact = 7;

    /// <summary>Walls and the ground hurt it.</summary>
    public bool DamagingFromCollision = true;

    float hitTimer = PropHitInterval;

    public virtual void OnCollision(in Contact contact)
    {
        float speed = contact.ImpactSpeed;
        Effects(contact, speed);
        if (MathF.Abs(speed) < SpeedForImpact)
            return;

        // A negative speed would heal.
        if (speed > 0)
            DealImpactDamage(contact, speed * DamagePerSpeed);
        if (Object.IsActive)
            OnCollisionSpecific(contact);
    }

    public void Effects(in Contact contact, float relativeSpeed)
    {
        var sound = relativeSpeed < QuietestHit ? TypeOfSound.None : SoundOfHitting(contact.Other, relativeSpeed);
        if (sound != TypeOfSound.None)
            PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, sound);
    }

    protected sealed override void OnContactEnter(in Contact contact) => OnCollision(contact);

    /// <summary>After a hit that was hard enough to count.</summary>
    protected virtual void OnCollisionSpecific(in Contact contact) { }

    void CountDownHitTimer() => hitTimer = MathF.Max(hitTimer - Time.Delta, 0);

    /// <summary>Two vehicles hurt each other; against scenery it hurts itself; people reckon their own damage.</summary>
    void DealImpactDamage(in Contact contact, float damage)
    {
        var other = contact.Other.Object;
        if (other.Layer == Layers.BigDynamic && (other.GetInChildren<VehicleStatus>() ?? other.GetInParents<VehicleStatus>()) is { } struck)
            struck.OnHit(DamageType.Collision, CurrentDriver, damage, contact.Point, (contact.Point - Transform.Position).Normalized);
        else if (DamagingFromCollision && Layers.Scenery.Contains(other.Layer))
            GetVehicleStatus().OnHit(DamageType.Collision, CurrentDriver, damage, contact.Point, contact.Normal);
    }

    TypeOfSound SoundOfHitting(Collider other, float speed)
    {
        return other.Object.Layer switch
        {
            Layers.Character when speed > RelativeSpeedForBodyHit => IsPlayersRobot(other) ? TypeOfSound.CarHitCar : TypeOfSound.CarHitHuman,
            Layers.SimpleStaticObject or Layers.ComplexStaticObject => UnlessStrong(TypeOfSound.CarHit),
            Layers.BigDynamic when speed > RelativeSpeedForBodyHit => UnlessStrong(TypeOfSound.CarHitCar),
            Layers.Default => UnlessStrong(TypeOfSound.CarHitCar),
            Layers.SmallDynamic when speed > RelativeSpeedForPropHit =>
                other.Get<RigidBody>() is { } prop ? SoundOfLooseProp(prop) : UnlessStrong(TypeOfSound.CarHit),
            _ => TypeOfSound.None,
        };

        TypeOfSound UnlessStrong(TypeOfSound sound) => speed >= RelativeSpeedForStrongHit ? TypeOfSound.StrongCarHit : sound;
    }

    static bool IsPlayersRobot(Collider other) => other.Object.Tag == Player.Tag && PlayerManager.Instance.Player.IsTransformer;

    TypeOfSound SoundOfLooseProp(RigidBody prop)
    {
        if (prop.Mass >= LightPropMass || hitTimer > 0)
            return TypeOfSound.None;

        hitTimer = PropHitInterval;
        return TypeOfSound.CarHitHuman;
    }
}
