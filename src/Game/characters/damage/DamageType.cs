/*
 * Selects the Defence entry that reduces a hit; MeleeHit alone skips a body part's DamageCounter.
 */
namespace Game.Character;

public enum DamageType
{
    Instant,
    MeleeHit,
    Bullet,
    Explosion,
    Water,
    Collision,
    Energy,
}
