/*
 * Fills in the two steps that Projectile leaves open, turning the nose along the velocity during
 * flight and sizing the blast at the end.
 */
using Game.Character;
using Game.Effects;

namespace Game.Weapons;

/// <summary>A projectile that physics alone moves. The player's blasts grow with the player's stats.</summary>
public sealed class BallisticProjectile : Projectile
{
    protected override void SetOff(Explosion explosion, HitEntity? owner)
    {
        // Null for an owner who is not a Player, which leaves both multipliers at 1.
        var stats = (owner as Player)?.stats;
        float damage = ExplosionDamage * (stats?.GetPlayerStat(StatsList.ExplosionDamageMult) ?? 1);
        float force = ExplosionForce * (stats?.GetPlayerStat(StatsList.ExplosionForceMult) ?? 1);
        explosion.Init(owner, damage, ExplosionRange, force, ignored: []);
    }

    protected override void Fly()
    {
        if (RigidBody.Velocity != Vector3.Zero)
            Transform.Forward = RigidBody.Velocity;
    }
}
