using Content.Sounds;
using Game.Character;
using Game.Character.CharacterController;
using Game.UI;

namespace Content.People;

/// <summary>Watches the hero and makes the sounds of what happens: leaps, splashes, the rope's pull, rushing air and pain.</summary>
sealed class HeroFoley : Component
{
    /// <summary>The speed of a fall, in m/s, that is heard on arrival in water.</summary>
    const float LandingSpeed = 3.5f;

    /// <summary>The speeds between which the wind of a fall or a pull swells, in m/s.</summary>
    const float BreezeSpeed = 9, GaleSpeed = 40;

    /// <summary>Less damage than this at once is borne in silence, as drowning is.</summary>
    const float PainfulDamage = 3;

    public required AudioSource Voice, Wind;

    Player hero = null!;
    bool wasInWater, wasPulled;
    float fallSpeed, windLevel;

    AnimationController Motor => hero.animController;

    protected override void OnCreate()
    {
        hero = Require<Player>();
        Wind.Loop = true;
        Motor.JumpEvent += () => Voice.PlayOneShot(HeroSounds.Jump);
        hero.DamageEvent += (damage, _) => Cry(damage);
    }

    protected override void OnActivate() => (fallSpeed, windLevel) = (0, 0);

    protected override void OnPhysicsStep()
    {
        bool isPulled = Motor.RopeState == AnimationController.RopeShootState.Flying;
        if (isPulled && !wasPulled)
            Voice.PlayOneShot(HeroSounds.RopePull);

        // Landings on firm ground are heard from the landing's own states.
        if (hero.IsInWater && !wasInWater && fallSpeed > LandingSpeed)
            Voice.PlayOneShot(Dice.Shared.Pick(WaterSounds.Splashes));

        (wasInWater, wasPulled, fallSpeed) = (hero.IsInWater, isPulled, -hero.rigidbody.Velocity.Y);
        BlowWind();
    }

    /// <summary>From a point in the world, since the blow may put the hero's own speakers away with the model.</summary>
    void Cry(float damage)
    {
        if (damage >= PainfulDamage)
            PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, Dice.Shared.Pick(HeroSounds.Hurt), 1);
    }

    /// <summary>Super flight has a wind of its own.</summary>
    void BlowWind()
    {
        float wanted = hero.IsFlying || Motor.AnimOnGround ? 0 : Maths.InverseLerp(BreezeSpeed, GaleSpeed, hero.rigidbody.Velocity.Length());
        windLevel = Maths.MoveTowards(windLevel, wanted, 3 * Time.Delta);
        (Wind.Volume, Wind.Pitch) = (windLevel * SoundManager.instance.GetSoundValue(), 0.7f + 0.6f * windLevel);
        if (windLevel == 0)
            Wind.Stop();
        else if (!Wind.IsPlaying)
            Wind.Play();
    }
}
